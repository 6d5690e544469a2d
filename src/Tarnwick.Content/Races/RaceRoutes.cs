/*
 * Builds inactive object trees for races from a RaceLine, on which start, finish, arrows, grid and
 * pickups are distances in metres that its At method turns into places. A lap race gets its route
 * nodes first, because the route component takes its start and finish from them; grid, arrows,
 * guides, gantries and any combat pickups follow. A time race is split over two trees, one with
 * the start and the guides, the other with the checkpoints. RaceArrows, RaceSigns and Pickups make
 * the visible parts.
 */
namespace Tarnwick.Content;

/// <summary>
/// Makes the templates that races are copied from: nodes, grid, arrows, signs and whatever there is to pick up.
/// </summary>
static class RaceRoutes
{
    // Metres.
    const float GridRowSpacing = 7;
    /// <summary>
    /// Cars stand this far to either side of the line, so the two columns are 4.4 metres apart.
    /// </summary>
    const float GridColumnOffset = 2.2f;
    const float LongestArrowGap = 150;
    const float CombatZoneAfter = 70;
    const float PickupRowSpacing = 120;
    const float PickupSpacing = 2.8f;

    static readonly Lazy<Material> MapRibbon = new(() => new Material(Shaders.Overlay) { Color = RaceColors.Lap });

    public static LevelObject Of(LapRace race)
    {
        var root = Template(race.Name);
        var nodes = RivalCorridor.Add(root.AddChild("Nodes"), race);
        root.AddMesh(null, MapRibbon.Value).Shadows = ShadowCasting.Off;
        // The nodes of a closed line form a ring without a second node at the start line, so the
        // first node is also the finish. An open line finishes on its last node.
        root.Add(new KV_AI_Trassa
        {
            type = KV_AI_Trassa.Type.Race,
            start_id = nodes[0],
            finish_id = race.Line.IsClosed ? nodes[0] : nodes[^1],
            lap_count = race.Laps,
            startRacePoses = [.. GridPlaces(race).Select(place => root.AddAt("Grid place", place))],
        });

        root.Add(new StartMarshal { StartLine = race.Line.At(race.StartAt).Position });
        foreach (float distance in ArrowPlaces(race))
        {
            RaceArrows.Add(root, "Arrow", race.Line, distance, RaceColors.Lap);
        }

        RaceSigns.AddGuides(root, race.Line, race.StartAt, race.FinishAt, RaceColors.Lap);
        RaceSigns.AddGantry(root, race.Line, race.StartAt);
        if (!race.Line.IsClosed)
        {
            RaceSigns.AddGantry(root, race.Line, race.FinishAt);
        }

        if (race.HasCombat)
        {
            AddCombat(root, race);
        }

        return root;
    }

    public static LevelObject Of(TimeRace race)
    {
        var root = Template(race.Name);
        root.Add<KV_RaceTime>();
        root.AddAt("Start", race.Marker.Moved(race.Line.KindAt(TimeRace.StartAt).LaneOffset(0), 0)).Add<KV_StartPos>();
        RaceSigns.AddGuides(root, race.Line, TimeRace.StartAt, race.Checkpoints.Last(), RaceColors.Time);
        RaceSigns.AddGantry(root, race.Line, race.Checkpoints.Last());
        return root;
    }

    /// <summary>A time race's checkpoints, whose names give their order.</summary>
    public static LevelObject CourseOf(TimeRace race)
    {
        var root = Template(race.Name);
        root.Add<KV_RaceCourse>();
        foreach (var (index, distance) in race.Checkpoints.Index())
        {
            // Two digits keep the names in driving order when they are sorted as text: 01, 02, 03.
            RaceArrows.Add(root, $"Checkpoint {index + 1:00}", race.Line, distance, RaceColors.Time);
        }

        return root;
    }

    public static LevelObject AddAt(this LevelObject parent, string name, Spot spot) =>
        parent.AddChild(name, spot.Position, spot.Rotation);

    static LevelObject Template(string name)
    {
        var root = new LevelObject(name);
        // Switched off before anything is added, so that components such as StartMarshal, which
        // clears traffic as it starts, stay idle in the template.
        root.SetActive(false);
        return root;
    }

    /// <summary>
    /// Players take the first places. On a circuit those are at the back; before a sprint's start line a car counts as off
    /// the route, so there they are at the front.
    /// </summary>
    static IEnumerable<Spot> GridPlaces(LapRace race)
    {
        // Each place is half a row further back and on the other side. Place 0 is 5 metres behind
        // the line, place 1 is 8.5 behind in the other column, and place 2 is 12 behind, a full
        // row after place 0.
        var places = Enumerable.Range(0, race.Racers).Select(place =>
            race.Line.At(race.StartAt - 5 - place * GridRowSpacing / 2).Moved(GridColumnOffset * (place % 2 == 0 ? 1 : -1), 0));
        return race.Line.IsClosed ? places.Reverse() : places;
    }

    /// <summary>One arrow in every junction, and more between those that lie far apart.</summary>
    static IEnumerable<float> ArrowPlaces(LapRace race)
    {
        const float ClearOfLine = 25;

        var junctions = race.Line.Crossings.Select(crossing => race.Line.DistanceOf(crossing.Entry.Junction.Position));
        float previous = race.StartAt;
        // The appended finish closes the last stretch. It is the only value that can equal
        // FinishAt, which the loop below relies on to leave out the arrow there.
        foreach (float next in junctions.Where(at => at > race.StartAt + ClearOfLine && at < race.FinishAt).Append(race.FinishAt))
        {
            // Rounding up keeps each gap within the limit: 400 metres give 3 gaps, with arrows at
            // 133, 267 and 400. A last stretch of up to 150 metres gets none.
            int gaps = (int)MathF.Ceiling((next - previous) / LongestArrowGap);
            for (int i = 1; i <= gaps && !(i == gaps && next == race.FinishAt); i++)
            {
                yield return float.Lerp(previous, next, (float)i / gaps);
            }

            previous = next;
        }
    }

    static void AddCombat(LevelObject root, LapRace race)
    {
        float zone = race.StartAt + CombatZoneAfter;
        Pickups.AddCombatZone(root.AddAt("Combat zone", race.Line.At(zone)), race.Line.KindAt(zone).OuterHalfWidth);

        var kinds = Enum.GetValues<KV_Bonus.BonusType>();
        int placed = 0;
        // The first row lies 190 metres after the start, so a shorter race has a zone but no
        // pickups.
        for (float distance = zone + PickupRowSpacing; distance < race.FinishAt - 20; distance += PickupRowSpacing)
        {
            for (int across = -1; across <= 1; across++)
            {
                // Shifting every second row moves each kind through all three lanes in turn.
                var kind = kinds[(placed + placed / kinds.Length) % kinds.Length];
                Pickups.Add(root, kind, race.Line.At(distance).At(across * PickupSpacing, 0, 0));
                placed++;
            }
        }
    }
}
