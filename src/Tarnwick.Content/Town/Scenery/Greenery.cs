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
                Consider(scenery, new Vector2(x + random.Between(0, Step * 0.8f), z + random.Between(0, Step * 0.8f)), random.NextSingle());
            }
        }

        for (int i = 0; i < Island.Shore.Count; i++)
        {
            var place = Island.Shore[i] + Island.Landward(i) * random.Between(-2, 4);
            if (place.Y > -320 && random.Chance(0.55f))
            {
                scenery.Add(place, (works, chance) => Furnishings.Rock(works, Vector3.Zero, chance.Between(1.5f, 5), chance));
            }
        }
    }

    static void Consider(Scenery scenery, Vector2 place, float draw)
    {
        var cover = TownPlan.Ground.CoverAt(place);
        if (cover is not (GroundCover.Grass or GroundCover.Paving) || !TownPlan.Survey.IsFree(place, 3.5f) || Landmarks.IsNear(place))
        {
            return;
        }

        float clearance = TownPlan.Ground.Clearance(place), height = TownPlan.Ground.HeightAt(place);
        if (clearance < (cover == GroundCover.Paving ? 6 : 2.5f) || height < 2.4f)
        {
            return;
        }

        float wood = Maths.SmoothStep(0.38f, 0.62f, Noise.Fractal(place / WoodSize, 2, seed: 3));
        float density = TownPlan.DistrictAt(place) switch
        {
            _ when cover == GroundCover.Paving => 0.25f,
            District.Park => 0.08f + 0.72f * wood,
            District.Coast => Island.Inland(place) < 22 ? 0 : 0.04f + 0.3f * wood,
            _ => clearance < 14 ? 0.6f : 0.2f + 0.35f * wood,
        };
        if (draw < density)
        {
            bool isPineWood = place.Y > 230 && Noise.Smooth(place / WoodSize, seed: 8) + height / 70 > 0.85f;
            scenery.Add(place, (works, random) => Tree(works, isPineWood, random));
        }
        else if (draw > 0.72f && cover == GroundCover.Grass && clearance < 25)
        {
            scenery.Add(place, Undergrowth);
        }
    }

    static void Tree(Works works, bool isPineWood, Random random)
    {
        if (random.Chance(isPineWood ? 0.85f : 0.1f))
        {
            Plants.Conifer(works, Vector3.Zero, random.Between(10, 17), random);
            return;
        }

        bool isInColour = random.Chance(0.14f);
        float height = isInColour ? random.Between(6.5f, 9) : random.Between(8, 13.5f);
        Plants.Broadleaf(works, Vector3.Zero, height, random.OneOf(isInColour ? TownPalette.Blossoms : TownPalette.Greens), random);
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
            Plants.Flowers(works, works.Ground(random.Between(-2.2f, 2.2f), random.Between(-2.2f, 2.2f)), blooms);
        }
    }
}
