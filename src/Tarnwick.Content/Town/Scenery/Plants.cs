/*
 * Builds trees, bushes and flowers at a given foot, with the leaves in works.CutOuts and the
 * trunks in works.Mesh. Each tree method has two forms: from afar Picture lays a single quad, and
 * near by there is a trunk with a solid post and modelled foliage. Poplar, Broadleaf and Bush
 * share Crown for their leaves, while Conifer stacks cones and Palm spreads strips made by Frond.
 * A near form that changes its outline needs the width and height in its Picture call changed to
 * match.
 */
namespace Tarnwick.Content;

/// <summary>Trees, bushes and flowers. From afar a tree is one picture that turns to the eye.</summary>
internal static class Plants
{
    /// <summary>
    /// In radians, about 137.5 degrees. Turning by this much each time keeps successive sprays or
    /// fronds from lining up, whatever their number.
    /// </summary>
    const float GoldenAngle = 2.39996f;

    static readonly Color Pine = Color.Hex(0x3F7F55);
    static readonly Color PalmGreen = Color.Hex(0x62A443);

    /// <summary>A tree of any of the kinds that lose their leaves.</summary>
    public static void AnyTree(Works works, Vector3 foot, Random random, float shareInColour)
    {
        // The second chance applies only to what the first leaves over. With a share of 0.13,
        // about 13 % are blossom trees, 0.87 * 0.15 or another 13 % are poplars, and the remaining
        // 74 % are green broadleaf trees.
        if (random.Chance(shareInColour))
        {
            Broadleaf(works, foot, random.Between(6.5f, 9), random.OneOf(TownPalette.Blossoms), random);
        }
        else if (random.Chance(0.15f))
        {
            Poplar(works, foot, random.Between(12, 17), random);
        }
        else
        {
            Broadleaf(works, foot, random.Between(8, 14), random.OneOf(TownPalette.Greens), random);
        }
    }

    public static void Poplar(Works works, Vector3 foot, float height, Random random)
    {
        const int Tiers = 5;
        // Drawn before the near test, so both forms take their colour from the same draw.
        var color = random.OneOf(TownPalette.Greens).Shaded(0.92f);
        if (!works.IsNear)
        {
            Picture(works.CutOuts.Wear(Tile.FarTree, color), foot, height * 0.3f, height);
            return;
        }

        works.SolidPost(foot, 0.25f, height * 0.4f);
        works.Mesh.Wear(TownPalette.Bark).Beam(foot + Vector3.Down * 0.5f, foot + Vector3.Up * height * 0.5f, 0.36f);
        for (int tier = 0; tier < Tiers; tier++)
        {
            // The square makes the crown narrow faster towards the top: for a height of 15 m the
            // radius falls from 1.88 m at the lowest tier to 0.80 m at the fifth.
            float radius = height * (0.125f - 0.0045f * tier * tier);
            Crown(works.CutOuts, foot + Vector3.Up * height * (0.3f + 0.14f * tier), new(radius, height * 0.11f, radius),
                color.Shaded(0.88f + 0.05f * tier), 9, random);
        }
    }

    public static void Broadleaf(Works works, Vector3 foot, float height, Color color, Random random)
    {
        const int Boughs = 4;
        if (!works.IsNear)
        {
            Picture(works.CutOuts.Wear(Tile.FarTree, color), foot, height * 0.84f, height * 1.04f);
            return;
        }

        var fork = foot + Vector3.Up * height * 0.3f;
        var top = foot + Vector3.Up * height * 0.76f;
        float trunk = 0.07f + height * 0.016f, start = random.Between(0, 2);
        works.SolidPost(foot, trunk, height * 0.4f);
        works.Mesh.Wear(TownPalette.Bark).Cylinder(foot + Vector3.Down * 0.4f, top, trunk * 1.2f, 5, trunk * 0.3f, caps: false);
        Crown(works.CutOuts, top, new Vector3(0.24f, 0.2f, 0.24f) * height, color.Shaded(1.08f), 9, random);
        for (int bough = 0; bough < Boughs; bough++)
        {
            // Angles are in half turns, so 2 is a full circle. The four boughs stand 0.5 apart,
            // each shifted by up to 0.12, about 22 degrees.
            var (sin, cos) = float.SinCosPi(start + 2f * bough / Boughs + random.Between(-0.12f, 0.12f));
            var end = foot + new Vector3(sin * 0.21f, random.Between(0.46f, 0.6f), cos * 0.21f) * height;
            works.Mesh.Spike(fork, end, trunk * 0.7f);
            Crown(works.CutOuts, end, new Vector3(0.19f, 0.16f, 0.19f) * height, color.Shaded(random.Between(0.86f, 1)), 6,
                random);
        }
    }

    public static void Bush(Works works, Vector3 foot, float size, Random random) => Crown(
        works.CutOuts, foot + Vector3.Up * size * 0.3f, new Vector3(0.55f, 0.45f, 0.55f) * size, random.OneOf(TownPalette.Greens),
            8, random);

    public static void Conifer(Works works, Vector3 foot, float height, Random random)
    {
        const int Tiers = 4, Sides = 7;
        var color = Pine.Shaded(random.Between(0.85f, 1.15f));
        if (!works.IsNear)
        {
            Picture(works.CutOuts.Wear(Tile.FarConifer, color), foot, height * 0.5f, height);
            return;
        }

        works.SolidPost(foot, 0.25f, height * 0.4f);
        works.Mesh.Wear(TownPalette.Bark).Beam(foot + Vector3.Down * 0.5f, foot + Vector3.Up * height * 0.4f, 0.4f);
        var mesh = works.CutOuts;
        for (int tier = 0; tier < Tiers; tier++)
        {
            float skirt = height * (0.1f + tier * 0.19f), radius = height * (0.27f - tier * 0.052f), turn = random.Between(0, 2);
            // The skirts start at 0.1, 0.29, 0.48 and 0.67 of the height and each cone is 0.45
            // high, so the tiers overlap. The last would end at 1.12 and is cut off at the tree's
            // height.
            var tip = foot + Vector3.Up * MathF.Min(height, skirt + height * 0.45f);
            int Hem(int side)
            {
                var outward = new Vector3(float.SinPi(turn + 2f * side / Sides), 0, float.CosPi(turn + 2f * side / Sides));
                return mesh.Wear(Tile.Needles, color)
                    .Vertex(foot + outward * radius + Vector3.Up * skirt, outward + Vector3.Up * 0.9f,
                    new(side * 2f / Sides, 0.02f));
            }

            for (int side = 0; side < Sides; side++)
            {
                int top = mesh.Wear(Tile.Needles, color.Shaded(tier == Tiers - 1 ? 1 : 0.62f))
                    .Vertex(tip, Vector3.Up, new((side + 0.5f) * 2 / Sides, 0.96f));
                // The index is not wrapped at the last side: the sine and cosine close the ring by
                // themselves, while the texture coordinate has to run on to 2. Wrapped to 0, it
                // would drag the texture backwards across the last face.
                mesh.Face(Hem(side + 1), top, Hem(side));
            }
        }
    }

    public static void Palm(Works works, Vector3 foot, float height, Random random)
    {
        const int Fronds = 13;
        if (!works.IsNear)
        {
            Picture(works.CutOuts.Wear(Tile.FarPalm, PalmGreen), foot, 7, height * 1.22f);
            return;
        }

        var lean = new Vector3(random.Between(-0.8f, 0.8f), 0, random.Between(-0.8f, 0.8f));
        var top = foot + lean + Vector3.Up * height;
        works.SolidPost(foot, 0.22f, 3);
        // The middle of the trunk takes a fifth of the lean, not half, which bends the trunk into
        // a curve.
        works.Mesh.Wear(Tile.Boards, Color.Hex(0xA68B68)).Repeat(1, 3)
            .Tube([foot + Vector3.Down * 0.3f, foot + lean * 0.2f + Vector3.Up * height / 2, top], [0.27f, 0.18f, 0.15f], 5,
                caps: false);
        for (int frond = 0; frond < Fronds; frond++)
        {
            var outward = new Vector3(MathF.Sin(frond * GoldenAngle), 0, MathF.Cos(frond * GoldenAngle));
            Frond(works.CutOuts.Wear(Tile.Frond, PalmGreen.Shaded(0.8f + 0.25f * frond / Fronds)), top, outward,
                rise: 2.6f * frond / Fronds - 0.2f);
        }
    }

    public static void Flowers(Works works, Vector3 foot, Accent blooms, float size = 1.3f)
    {
        Vector3 x = new(size / 2, 0, size / 6), z = x.RightOnPlan();
        works.CutOuts.Wear(Tile.Flowers, TownPalette.Greens[0], blooms)
            .Screen(foot - x, foot + x, size * 0.5f, size).Screen(foot - z, foot + z, size * 0.5f, size);
    }

    // Sprays of leaves all over a ball, each turned its own way but lit as a part of the ball.
    static void Crown(MeshBuilder mesh, Vector3 middle, Vector3 radii, Color color, int sprays, Random random)
    {
        // Fewer sprays are made larger to cover the same ball: half a side is 0.9 of the larger
        // radius with 9 sprays and about 1.01 with 6.
        float half = MathF.Max(radii.X, radii.Y) * (0.4f + 1.5f / MathF.Sqrt(sprays)), start = random.Between(0, MathF.Tau);
        for (int spray = 0; spray < sprays; spray++)
        {
            // The sprays step down evenly, from 0.9 to -0.7 when there are 9, which leaves the
            // very bottom bare. The level part is chosen so that outward has unit length.
            float up = 1 - 1.8f * (spray + 0.5f) / sprays, around = start + spray * GoldenAngle, level = MathF.Sqrt(1 - up * up);
            var outward = new Vector3(MathF.Sin(around) * level, up, MathF.Cos(around) * level);
            var centre = middle + outward * radii * random.Between(0.55f, 0.85f);
            var facing = outward + new Vector3(random.Between(-1, 1), random.Between(-1, 1), random.Between(-1, 1)) * 0.65f;
            var turn = Quaternion.LookRotation(facing);
            float light = random.Between(0.92f, 1.08f);
            int Corner(float x, float y)
            {
                var at = centre + turn * new Vector3(x, y, 0) * half;
                // The corner's place relative to the ball, with length 1 on its surface, serves as
                // both normal and shade. Corners can stick out of the ball, hence the clamp below.
                var onBall = (at - middle) / radii;
                var shade = color.Shaded(light * (0.92f + 0.14f * Maths.Clamp(onBall.Y, -1, 1)));
                return mesh.Wear(Tile.Leaves, shade).Vertex(at, onBall + Vector3.Up * 0.6f, new Vector2(x + 1, y + 1) / 2);
            }

            mesh.Face(Corner(-1, -1), Corner(-1, 1), Corner(1, 1), Corner(1, -1));
        }
    }

    static void Spike(this MeshBuilder mesh, Vector3 from, Vector3 to, float radius)
    {
        using var _ = mesh.At(from, Quaternion.FromTo(Vector3.Up, to - from));
        // Overshoots the end by 15 %, so the thin point disappears into the crown that Broadleaf
        // puts there.
        mesh.Spire(Masonry.Round(radius, 3), 0, Vector3.Distance(from, to) * 1.15f);
    }

    static void Frond(MeshBuilder mesh, Vector3 root, Vector3 outward, float rise)
    {
        const int Pieces = 3;
        const float Length = 3.7f, Half = 0.75f;
        int first = mesh.VertexCount;
        for (int i = 0; i <= Pieces; i++)
        {
            float along = (float)i / Pieces;
            // A parabola whose tip ends at rise - 1.6 m from the root's height. The palm's first
            // frond, with a rise of -0.2, ends 1.8 m below the root; the last, with about 2.2,
            // ends 0.6 m above it.
            var spine = root + outward * Length * along + Vector3.Up * ((rise + 1.2f) * along - 2.8f * along * along);
            mesh.Vertex(spine - outward.RightOnPlan() * Half, Vector3.Up + outward * 0.4f, new(0.01f, 0.02f + along * 0.96f));
            mesh.Vertex(spine + outward.RightOnPlan() * Half, Vector3.Up + outward * 0.4f, new(0.99f, 0.02f + along * 0.96f));
        }

        for (int i = first; i < first + 2 * Pieces; i += 2)
        {
            // Relies on the vertices having been added in left and right pairs from first onwards:
            // i and i + 1 are one pair, i + 2 and i + 3 the next.
            mesh.Face(i, i + 2, i + 3, i + 1);
        }
    }

    static void Picture(MeshBuilder mesh, Vector3 foot, float width, float height)
    {
        int Corner(float side, float up)
        {
            // The corners all stand on the vertical through the foot, so the quad has no width of
            // its own. The signed half width travels in Uv2.Y instead and has to be set before the
            // vertex is added.
            mesh.Uv2 = mesh.Uv2 with { Y = side * width / 2 };
            return mesh.Vertex(foot + Vector3.Up * (up * height - 0.2f), Vector3.Up, new((side + 1) / 2, 0.02f + up * 0.97f));
        }

        mesh.Face(Corner(-1, 0), Corner(-1, 1), Corner(1, 1), Corner(1, 0));
    }
}
