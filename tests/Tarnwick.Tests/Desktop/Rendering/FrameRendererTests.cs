using System.Collections.Concurrent;

namespace Tarnwick.Tests;

/// <summary>Draws a white floor from above through the real OpenGL renderer, and looks at single pixels.</summary>
public sealed class FrameRendererTests : EngineTest
{
    const int Size = 96;

    // An OpenGL context belongs to one thread, and tests run on many.
    static readonly BlockingCollection<Task> GlWork = StartGlThread();

    static readonly Mesh Square = new()
    {
        Positions = [new(-1, 0, -1), new(-1, 0, 1), new(1, 0, 1), new(1, 0, -1)],
        Triangles = [0, 1, 2, 0, 2, 3],
    };

    static readonly Vector3 Left = new(-3, 0, 0), Right = new(3, 0, 0);

    readonly Camera camera;

    public FrameRendererTests()
    {
        (Lighting.Fog, Lighting.Sky, Lighting.AmbientMode) = (false, null, AmbientMode.Flat);
        (Lighting.AmbientLight, Lighting.AmbientIntensity) = (Color.Grey(0.4f), 1);
        camera = Scene.Create("Camera").Add(new Camera { RenderPath = RenderPath.Deferred });
        var sun = Scene.Create("Sun").Add(new Light { Kind = LightKind.Directional, Intensity = 0.6f });
        camera.Aspect = 1;
        camera.Transform.SetPose(new Vector3(0, 12, 0), Quaternion.Euler(90, 0, 0));
        sun.Transform.Rotation = Quaternion.Euler(new Vector3(45, 0, 0));
        Lay(Vector3.Zero, Materials.Lit(Color.White), halfSize: 20);
    }

    [Theory]
    [InlineData(RenderPath.Deferred, true)]
    [InlineData(RenderPath.Deferred, false)]
    [InlineData(RenderPath.Forward, false)]
    public void A_shadow_follows_its_caster_and_leaves_no_trace(RenderPath path, bool isStatic)
    {
        camera.RenderPath = path;
        var towardsSun = new Vector3(0, 2, -2);
        var caster = Lay(Left + towardsSun, Materials.Lit(Color.White), isStatic: isStatic);
        caster.Shadows = ShadowCasting.Only;
        var before = Draw();

        caster.Enabled = false;
        caster.Transform.Position = Right + towardsSun;
        caster.Enabled = true;
        var after = Draw();

        Assert.True(At(before, Left).G < At(before, Right).G - 50);
        Assert.InRange(At(after, Left).G - At(before, Right).G, -3, 3);
        Assert.InRange(At(after, Right).G - At(before, Left).G, -3, 3);
    }

    [Fact]
    public void Both_paths_show_the_same_picture_but_only_the_deferred_one_has_small_lights()
    {
        Scene.Create("Lamp").Add(new Light { Color = Color.Red, Range = 3 }).Transform.Position = Left + Vector3.UnitY;
        var deferred = Draw();
        camera.RenderPath = RenderPath.Forward;
        var forward = Draw();

        Assert.InRange(At(deferred, Right).R - At(forward, Right).R, -3, 3);
        Assert.True(At(deferred, Left).R > At(forward, Left).R + 30);
    }

    [Fact]
    public void Decals_are_painted_while_their_system_is_on_and_again_after_it_was_off()
    {
        var system = Scene.Create("Decals").Add<KV_GRendererSystem>();
        Lay(Left, Materials.Decal(Color.Red)).Owner.Add(new KV_GRenderer { m_Material = Materials.Decal(Color.Blue) });
        foreach (bool isOn in (bool[])[true, false, true])
        {
            system.Enabled = isOn;
            var pixel = At(Draw(), Left);
            Assert.Equal((isOn, true), (pixel.R < 20, pixel.B > 150));
        }

        camera.RenderPath = RenderPath.Forward;
        Assert.True(At(Draw(), Left) is { R: > 150, B: < 20 }, "Forward cameras draw the decal's renderer instead.");
    }

    // A box seen from afar is drawn by its near side, one round the eye by its far side.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_projector_paints_only_what_is_inside_its_box(bool isAroundTheEye)
    {
        (Vector3 Place, float HalfSize, float Depth)[] boxes = isAroundTheEye
            ? [(new Vector3(-2, 13, 0), 2.5f, 26)]
            : [(Left + Vector3.UnitY, 1, 2), (Right + 5 * Vector3.UnitY, 1, 2)];
        foreach (var (place, halfSize, depth) in boxes)
        {
            var projector = Scene.Create("Projector").Add(new Projector
            {
                Material = Materials.UnlitTransparent(Color.Blue),
                OrthographicSize = halfSize,
                Far = depth,
            });
            projector.Transform.SetPose(place, Quaternion.Euler(90, 0, 0));
        }

        var picture = Draw();

        Assert.True(At(picture, Left).R < 20 && At(picture, Right).R > 150);
    }

    [Fact]
    public void Changes_to_meshes_and_textures_show_once_they_are_uploaded()
    {
        var texture = new Texture(1, 1, 1, [Color.Red]);
        var mesh = Lay(Left + Vector3.UnitY / 10, Materials.Unlit(Color.White, texture)).Get<MeshHolder>().OwnMesh;
        Assert.Equal(Color.Red, (Color)At(Draw(), Left));

        texture[0, 0] = Color.Green;
        texture.Upload();
        mesh.Positions = Array.ConvertAll(mesh.Positions, position => position + Right - Left);
        mesh.Upload();

        Assert.Equal(Color.Green, (Color)At(Draw(), Right));
    }

    // Normals reach the driver in fewer bits than floats; signs and axes must come through as they were.
    [Fact]
    public void Surfaces_are_lit_as_their_own_normals_point()
    {
        var towardsSun = Vector3.Normalize(new Vector3(0, 1, -1));
        Vector3?[] normals = [null, Vector3.UnitY, towardsSun, new(0.6f, 0.8f, 0), new(-0.6f, 0.8f, 0), towardsSun * new Vector3(1, 1, -1)];
        var places = normals.Select((_, i) => new Vector3(-5 + (2 * i), 0.1f, 0)).ToArray();
        for (int i = 0; i < normals.Length; i++)
        {
            var mesh = new Mesh { Positions = Square.Positions, Triangles = Square.Triangles };
            if (normals[i] is { } normal)
                mesh.Normals = [normal, normal, normal, normal];
            var square = new LevelObject("Square") { Transform = { Position = places[i], LocalScale = new Vector3(0.6f) } };
            square.AddMesh(mesh, Materials.Lit(Color.White));
            Scene.Add(square);
        }

        var picture = Draw();
        int[] light = [.. places.Select(place => (int)At(picture, place).G)];

        Assert.InRange(light[1] - light[0], -2, 2);
        Assert.InRange(light[3] - light[4], -2, 2);
        Assert.True(light[2] > light[1] + 10 && light[1] > light[5] + 10, string.Join(", ", light));
    }

    [Fact]
    public void A_picture_packed_twice_shows_as_it_was()
    {
        var texture = new Texture(1, 1, 1, [Color.Red]).Pack().Pack();
        Lay(Left + Vector3.UnitY / 10, Materials.Unlit(Color.White, texture));
        Assert.Equal(Color.Red, (Color)At(Draw(), Left));
    }

    [Fact]
    public void Each_sub_mesh_is_drawn_with_its_own_material_and_a_new_split_replaces_the_old()
    {
        var renderer = Lay(Vector3.UnitY / 10, Materials.Unlit(Color.White));
        var mesh = new Mesh
        {
            Positions = [.. Square.Positions.Select(corner => corner + Left), .. Square.Positions.Select(corner => corner + Right)],
            SubMeshes = [[0, 1, 2, 0, 2, 3], [4, 5, 6, 4, 6, 7]],
        };
        renderer.Get<MeshHolder>()!.SharedMesh = mesh;
        renderer.SharedMaterials = [Materials.Unlit(Color.Red), Materials.Unlit(Color.Green)];
        var picture = Draw();
        Assert.Equal((Color.Red, Color.Green), ((Color)At(picture, Left), (Color)At(picture, Right)));

        mesh.SubMeshes = [[4, 5, 6, 4, 6, 7], [0, 1, 2]];
        mesh.Upload();
        picture = Draw();
        Assert.Equal((Color.Red, Color.Green), ((Color)At(picture, Right), (Color)At(picture, Left + new Vector3(-0.5f, 0, 0.5f))));
        Assert.NotEqual(Color.Green, (Color)At(picture, Left + new Vector3(0.5f, 0, -0.5f)));
    }

    [Fact]
    public void A_mesh_of_more_vertices_than_two_bytes_count_is_drawn_as_fully_as_a_small_one_its_buffers_served()
    {
        var renderer = Lay(Vector3.UnitY / 10, Materials.Unlit(Color.Red));
        const int Count = 70_000;
        var positions = new Vector3[Count];
        Square.Positions.Select(corner => corner + Left).ToArray().CopyTo(positions, Count - 4);
        var mesh = new Mesh { Positions = positions, SubMeshes = [[], [.. Square.Triangles.Select(index => index + Count - 4)]] };
        renderer.Get<MeshHolder>()!.SharedMesh = mesh;
        renderer.SharedMaterials = [Materials.Unlit(Color.Green), Materials.Unlit(Color.Red)];
        Assert.Equal(Color.Red, (Color)At(Draw(), Left));

        (mesh.Positions, mesh.SubMeshes) = ([.. Square.Positions.Select(corner => corner + Right)], [[], Square.Triangles]);
        mesh.Upload();
        var picture = Draw();
        Assert.Equal(Color.Red, (Color)At(picture, Right));
        Assert.NotEqual(Color.Red, (Color)At(picture, Left));
    }

    // Scenery keeps its positions and indices packed, two bytes an index where the vertices allow it and four where not.
    [Theory]
    [InlineData(8)]
    [InlineData(70_000)]
    public void A_packed_mesh_and_its_copies_draw_each_sub_mesh_where_it_was_and_keep_its_box(int count)
    {
        var renderer = Lay(Vector3.UnitY / 10, Materials.Unlit(Color.White));
        var positions = new Vector3[count];
        Square.Positions.Select(corner => corner + Left).ToArray().CopyTo(positions, count - 8);
        Square.Positions.Select(corner => corner + Right).ToArray().CopyTo(positions, count - 4);
        var mesh = new Mesh
        {
            Positions = positions,
            SubMeshes = [[.. Square.Triangles.Select(index => index + count - 8)], [.. Square.Triangles.Select(index => index + count - 4)]],
        };
        var box = mesh.Bounds;
        var copy = mesh.Pack().Pack().Copy();
        Assert.Equal((count, 2, box), (copy.VertexCount, copy.SubMeshes.Length, copy.Bounds));

        renderer.Get<MeshHolder>()!.SharedMesh = copy;
        renderer.SharedMaterials = [Materials.Unlit(Color.Red), Materials.Unlit(Color.Green)];
        var picture = Draw();
        Assert.Equal((Color.Red, Color.Green), ((Color)At(picture, Left), (Color)At(picture, Right)));
    }

    // Far larger than the few pixels it covers, so that only its smaller levels are read; an odd size drops a row or
    // column at each step.
    [Theory]
    [InlineData(256, 256)]
    [InlineData(255, 129)]
    public void A_picture_shrunk_far_below_its_size_keeps_its_halves_apart(int width, int height)
    {
        var texture = new Texture(width, height);
        for (int y = 0; y < height; y++)
        {
            for (int x = 0; x < width; x++)
                texture[x, y] = x < width / 2 ? Color.Red : Color.Blue;
        }

        Picture(texture, Materials.Unlit(Color.White, texture));

        var picture = Draw();

        Assert.True(At(picture, new Vector3(-0.5f, 0, 0)) is { R: > 200, B: < 40 });
        Assert.True(At(picture, new Vector3(0.5f, 0, 0)) is { R: < 40, B: > 200 });
    }

    // The driver keeps such pictures in one channel; the picture on screen must not change, and a later upload of
    // colours must bring all channels back.
    [Fact]
    public void Pictures_of_greys_or_of_white_opacity_look_as_they_were_and_take_colours_again()
    {
        var grey = new Color32(128, 128, 128);
        var texture = new Texture(2, 1, 1, [grey, grey]) { Smooth = false, Mipmaps = false };
        Picture(texture, Materials.Unlit(Color.White, texture), halfSize: 4);
        Assert.Equal((grey, grey), (At(Draw(), Left), At(Draw(), Right)));

        texture[1, 0] = new Color32(200, 40, 10);
        texture.Upload();
        Assert.Equal((grey, new Color32(200, 40, 10)), (At(Draw(), Left), At(Draw(), Right)));

        var white = new Texture(2, 1, 1, [new Color32(255, 255, 255, 0), new Color32(255, 255, 255, 255)])
        {
            Smooth = false,
            Mipmaps = false,
        };
        Picture(white, Materials.UnlitTransparent(Color.Blue, white), halfSize: 4, height: 0.2f);
        var picture = Draw();
        Assert.Equal((grey, new Color32(0, 0, 255)), (At(picture, Left), At(picture, Right)));
    }

    // The driver keeps an opaque picture of flat colours, as the map, in 16 bits a pixel, whose rows of an odd width are
    // not padded; one with a see-through pixel keeps all its channels.
    [Fact]
    public void Pictures_of_flat_colours_show_within_the_rounding_of_their_shorter_bits()
    {
        Color32[] colours = [new(200, 40, 10), new(18, 54, 70), new(230, 205, 150)];
        var texture = new Texture(3, 3, 1, [.. colours, .. colours, .. colours])
        {
            Smooth = false,
            Mipmaps = false,
            FlatColours = true,
        };
        Picture(texture, Materials.Unlit(Color.White, texture), halfSize: 4.5f);
        var picture = Draw();
        for (int i = 0; i < colours.Length; i++)
        {
            var shown = At(picture, new Vector3(3 * (i - 1), 0, 0));
            Assert.True(Near(shown.R, colours[i].R, 4) && Near(shown.G, colours[i].G, 2) && Near(shown.B, colours[i].B, 4), $"{i}: {shown}");
        }

        var under = At(picture, Left);
        var seeThrough = new Texture(2, 1, 1, [new Color32(255, 0, 0, 0), new Color32(0, 0, 255, 255)])
        {
            Smooth = false,
            Mipmaps = false,
            FlatColours = true,
        };
        Picture(seeThrough, Materials.UnlitTransparent(Color.White, seeThrough), halfSize: 4, height: 0.2f);
        picture = Draw();
        Assert.Equal((under, new Color32(0, 0, 255)), (At(picture, Left), At(picture, Right)));

        static bool Near(byte shown, byte wanted, int by) => Math.Abs(shown - wanted) <= by;
    }

    [Fact]
    public void A_colour_table_grades_the_picture()
    {
        int plain = At(Draw(), Left).R;
        camera.Owner.Add(new ColorLookup { Table = ColorLookup.MakeTable(color => color * new Vector3(0.5f, 1, 1)) });

        var graded = At(Draw(), Left);

        Assert.InRange(graded.R - plain / 2, -6, 6);
        Assert.InRange(graded.G - plain, -3, 3);
    }

    [Fact]
    public void A_translucent_panel_tints_the_picture_evenly()
    {
        camera.Enabled = false;
        var screen = Kit.Screen("Screen", 0);
        screen.Shape("Veil", Color.White.WithAlpha(0.25f)).At(Anchor.BottomLeft, 0, 0, Size, Size);
        Scene.Add(screen.Owner);

        Assert.All(Draw().Pixels.Distinct(), pixel => Assert.InRange(pixel.G, 62, 66));
    }

    [Fact]
    public void A_view_behind_a_backdrop_is_drawn_once_each_time_the_backdrop_comes()
    {
        int drawn = 0;
        camera.Rendered += () => drawn++;
        var screen = Kit.Screen("Title", 0);
        var backdrop = screen.Shape("Backdrop", Color.Black).At(Anchor.BottomLeft, 0, 0, Size, Size);
        backdrop.IsBackdrop = true;
        Scene.Add(screen.Owner);

        List<int> counts = [];
        foreach (bool isShown in (bool[])[true, true, true, false, false, true, true])
        {
            backdrop.Enabled = isShown;
            var picture = Draw();
            Assert.Equal(isShown, At(picture, Left).G < 10);
            counts.Add(drawn);
        }

        Assert.Equal([1, 1, 1, 2, 3, 4, 4], counts);
    }

    // It also lights the picture as it would be with small lights and without, and draws every material at no size.
    [Fact]
    public void A_frame_that_makes_ready_for_what_may_come_into_sight_shows_the_same_picture()
    {
        Scene.Create("Lamp").Add(new Light { Color = Color.Green, Range = 3 }).Transform.Position = Left + Vector3.UnitY;
        Lay(Right + Vector3.UnitY / 10, Materials.UnlitTransparent(Color.Blue.WithAlpha(0.5f)));
        Lay(Left + (20 * Vector3.UnitZ), Materials.Lit(Color.Red));
        var plain = Draw();
        PrepareAll();

        var prepared = Draw();

        Assert.All(plain.Pixels.Zip(prepared.Pixels), pair => Assert.InRange(pair.First.G - pair.Second.G, -2, 2));
        Assert.True(At(prepared, Right).R < At(prepared, Left).R - 50, "The panel shows.");
    }

    [Fact]
    public void Programs_built_behind_a_backdrop_leave_a_broken_shader_to_be_reported_where_it_is_used()
    {
        var typo = new Shader("Typo behind", "void surface(inout Surface s) { s.albdo = 1; }");
        var screen = Kit.Screen("Title", 0);
        var backdrop = screen.Shape("Backdrop", Color.Black).At(Anchor.BottomLeft, 0, 0, Size, Size);
        backdrop.IsBackdrop = true;
        Scene.Add(screen.Owner);
        Draw();
        Assert.DoesNotContain(Logged, line => line.Contains(typo.Name));

        backdrop.Enabled = false;
        Lay(Left + Vector3.UnitY / 10, new Material(typo));
        Assert.True(At(Draw(), Left).G < 20);
        AssertLoggedError(typo.Name);
    }

    [Fact]
    public void A_material_switch_builds_its_code_in_or_leaves_it_out_and_copies_keep_it()
    {
        var tinted = new Shader("Tinted", """
            void surface(inout Surface s)
            {
            #if RED
                s.albedo.gb = vec2(0.0);
            #endif
            #if BLUE
                s.albedo.rg = vec2(0.0);
            #endif
            }
            """)
        { Switches = ["RED", "BLUE"] };
        var red = new Material(tinted).SetSwitch("RED", true);
        var blue = red.Copy().SetSwitch("RED", false).SetSwitch("BLUE", true);
        Lay(Left + Vector3.UnitY / 10, red);
        Lay(Right + Vector3.UnitY / 10, blue);

        var picture = Draw();
        Assert.True(At(picture, Left).R > At(picture, Left).B + 50 && At(picture, Right).B > At(picture, Right).R + 50);
        Assert.Throws<ArgumentException>(() => red.SetSwitch("GREEN", true));

        red.SetSwitch("RED", false);
        Assert.InRange(At(Draw(), Left).R - At(Draw(), Left).B, -3, 3);
    }

    [Fact]
    public void A_shader_that_does_not_compile_is_reported_and_the_frame_goes_on()
    {
        Lay(Left + Vector3.UnitY / 10, new Material(new Shader("Typo", "void surface(inout Surface s) { s.albdo = 1; }")));

        var picture = Draw();

        AssertLoggedError("Typo");
        Assert.True(At(picture, Left).G < 20 && At(picture, Right).G > 150);
    }

    static BlockingCollection<Task> StartGlThread()
    {
        BlockingCollection<Task> work = [];
        new Thread(() =>
        {
            foreach (var task in work.GetConsumingEnumerable())
                task.RunSynchronously();
        })
        { IsBackground = true }.Start();
        return work;
    }

    static MeshRenderer Lay(Vector3 place, Material material, float halfSize = 1, bool isStatic = false)
    {
        var square = new LevelObject("Square");
        square.Transform.Position = place;
        square.Transform.LocalScale = new Vector3(halfSize);
        square.AddMesh(Square, material).IsStatic = isStatic;
        return Scene.Add(square).Get<MeshRenderer>();
    }

    /// <summary>A square with the whole picture on it, its left half towards -x.</summary>
    static void Picture(Texture texture, Material material, float halfSize = 1, float height = 0.1f)
    {
        var square = new LevelObject("Picture");
        square.Transform.Position = Vector3.UnitY * height;
        square.Transform.LocalScale = new Vector3(halfSize);
        var mesh = new Mesh { Positions = Square.Positions, Uvs = [new(0, 0), new(0, 1), new(1, 1), new(1, 0)] };
        mesh.Triangles = Square.Triangles;
        square.AddMesh(mesh, material);
        Scene.Add(square);
    }

    static void PrepareAll()
    {
        var preparing = new Task(() => Snapshot.Renderer.PrepareAll());
        GlWork.Add(preparing);
        preparing.Wait();
    }

    Texture Draw()
    {
        Host.RunFrame();
        var drawing = new Task<Texture>(() => Snapshot.Renderer.Capture(Size, Size));
        GlWork.Add(drawing);
        return drawing.Result;
    }

    Color32 At(Texture picture, Vector3 point)
    {
        var place = camera.WorldToViewport(point) * Size;
        return picture[(int)place.X, (int)place.Y];
    }
}
