/*
 * Walks a jittered grid over the island and then the shoreline, and hands the scenery a place and
 * a builder for each plant or rock. Consider decides whether a grid point gets nothing, a tree, or
 * something low near a street. It asks TownPlan for the survey and the ground, so the buildings
 * are settled before anything is planted. The builders draw from the generator they are handed,
 * not from the one that chose the place.
 */
namespace Tarnwick.Content;

/// <summary>Scatters trees, flowers and rocks over the land that nothing else has taken.</summary>
internal static class Greenery
{
    const float Step = 11.5f;
    const float WoodSize = 90;

    public static void AddTo(Scenery scenery)
    {
        var random = new Random(41);
        for (float z = -Island.HalfSize; z < Island.HalfSize; z += Step)
        {
            for (float x = -Island.HalfSize; x < Island.HalfSize; x += Step)
            {
                // The jitter covers 80 % of a cell, which keeps points of neighbouring cells at
                // least 2.3 m apart. Three numbers are drawn per cell whether or not anything
                // grows, so a changed rule in Consider leaves the other places where they were.
                Consider(scenery, new Vector2(x + random.Between(0, Step * 0.8f), z + random.Between(0, Step * 0.8f)),
                    random.NextSingle());
            }
        }

        for (int i = 0; i < Island.Shore.Count; i++)
        {
            var place = Island.Shore[i] + Island.Landward(i) * random.Between(-2, 4);
            if (place.Y > -320 && random.Chance(0.55f))
            {
                scenery.Add(place, (works, chance) => Furnishings.Rock(works, Vector3.Zero, chance.Between(1.5f, 5), chance));
            }

            if (place.Y > 150 && random.Chance(0.06f))
            {
                var stack = new Spot((place - Island.Landward(i) * random.Between(20, 60)).AtHeight(Island.SeaLevel), 0);
                scenery.Add(stack, (works, chance) => Furnishings.Rock(works, Vector3.Zero, chance.Between(6, 13), chance));
            }
        }
    }

    static void Consider(Scenery scenery, Vector2 place, float draw)
    {
        var cover = TownPlan.Ground.CoverAt(place);
        if (cover is not (GroundCover.Grass or GroundCover.Paving) || !TownPlan.Survey.IsFree(place, 3.5f)
            || Landmarks.IsNear(place))
        {
            return;
        }

        float clearance = TownPlan.Ground.Clearance(place), height = TownPlan.Ground.HeightAt(place);
        if (clearance < 2.5f || height < 2.4f)
        {
            return;
        }

        float wood = Maths.SmoothStep(0.38f, 0.62f, Noise.Fractal(place / WoodSize, 2, seed: 3));
        // Paving is settled before the district counts. In the park, at a clearance of 30 m and
        // with wood at 0.5, the density is 0.12 + 0.4 = 0.52; on grass less than 22 m inland on
        // the coast it is 0, so no draw gives a tree.
        float density = TownPlan.DistrictAt(place) switch
        {
            _ when cover == GroundCover.Paving => clearance < 14 ? 0.55f : 0.3f,
            District.Park => clearance < 16 ? 0.75f : 0.12f + 0.8f * wood,
            District.Coast => Island.Inland(place) < 22 ? 0 : 0.1f + 0.45f * wood,
            _ => clearance < 14 ? 0.6f : 0.2f + 0.35f * wood,
        };
        if (draw < density)
        {
            // Height favours pines: at 35 m the noise has to exceed only 0.35, at 7 m it has to
            // exceed 0.75.
            bool isPineWood = place.Y > 230 && Noise.Smooth(place / WoodSize, seed: 8) + height / 70 > 0.85f;
            scenery.Add(place, (works, random) => Tree(works, isPineWood, random));
        }
        else if (clearance < 20)
        {
            scenery.Add(place, cover == GroundCover.Grass ? Undergrowth : Terrace);
        }
    }

    static void Tree(Works works, bool isPineWood, Random random)
    {
        if (random.Chance(isPineWood ? 0.75f : 0))
        {
            Plants.Conifer(works, Vector3.Zero, random.Between(10, 17), random);
        }
        else
        {
            Plants.AnyTree(works, Vector3.Zero, random, shareInColour: 0.13f);
        }
    }

    static void Terrace(Works works, Random random)
    {
        if (random.Chance(0.5f))
        {
            Furnishings.CafeTable(works, Vector3.Zero, random.OneOf(TownPalette.Trade));
        }
        else
        {
            Furnishings.Planter(works, Vector3.Zero, random.OneOf(Accent.Red, Accent.Pink, Accent.Mustard));
        }
    }

    static void Undergrowth(Works works, Random random)
    {
        if (!works.IsNear)
        {
            return;
        }

        Plants.Bush(works, Vector3.Zero, random.Between(1.4f, 2.8f), random);
        var blooms = random.OneOf(Accent.Mustard, Accent.Red, Accent.Pink, Accent.Cream);
        for (int i = 0; i < 4; i++)
        {
            // Each patch asks for the ground at its own offset, so the flowers follow a slope.
            Plants.Flowers(works, works.Ground(random.Between(-2.2f, 2.2f), random.Between(-2.2f, 2.2f)), blooms);
        }
    }
}
