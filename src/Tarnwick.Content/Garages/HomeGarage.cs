/*
 * Builds the home's objects: the spot for the first car, the doorstep that saves, and a garage
 * with a sectional door. Build makes the garage while it fills in the doorstep's component, which
 * needs a reference to the door. OnTrack is the one source of the door's poses: AddGarage uses it
 * to place the shut sections and DoorMoves to animate them. Sections are matched by their names,
 * "Section 0" and up, beneath the object that holds the animator.
 */
namespace Tarnwick.Content;

/// <summary>The door and the contents of the garage at home, the doorstep that saves its cars, and the first car.</summary>
static class HomeGarage
{
    /// <summary>The stretch of the drive, in metres, that opens the door and whose cars are kept too.</summary>
    const float Forecourt = 9;

    /// <summary>
    /// Used for the objects, the clips and the section height, which must agree or parts of the
    /// door would stay still or leave gaps.
    /// </summary>
    const int Sections = 5;
    const float TravelSeconds = 1.1f;

    static readonly Material Plain = Materials.Lit(Color.White, gloss: 0.3f);

    public static LevelObject Build(Places places)
    {
        var home = new LevelObject("Home");
        var firstCar = home.AddChild("First car").PlacedAt(places.HomeDrive);
        // Must follow PlacedAt, which sets the whole pose and would undo the lift.
        firstCar.Transform.Position += Vector3.Up * CarModel.OriginHeight;

        var doorstep = home.AddChild("Doorstep").PlacedAt(places.HomeDoor.Moved(0, 0.6f));
        // Centred 0.8 m up, the sphere is only 0.6 m in radius at ground level, less than the 0.9
        // m of the drawn circle, and reaches its full metre at 0.8 m.
        doorstep.Add(new SphereCollider { IsTrigger = true, Center = Vector3.Up * 0.8f, Radius = 1 });
        FloorMarkers.Fill(doorstep.AddChild("Marker"), 0.9f, Theme.Accent, GarageIcons.Save, iconHeight: 2.2f, iconSize: 0.5f);
        doorstep.Add(new KV_HomeSave
        {
            garage = AddGarage(home, places.HomeGarage),
            defCar = CarTemplates.Of(CarModels.Hatchback).Get<KV_CarControl>(),
            DefCarTransform = firstCar.Transform,
        });
        return home;
    }

    static KV_GarageDoor AddGarage(LevelObject home, Hall hall)
    {
        var garage = home.AddChild("Garage").PlacedAt(hall.Door);
        // Runs from 8.9 m in front of the door to 0.1 m short of the back wall. For a hall 12 m
        // deep, the centre is at 1.5 and the length 20.8.
        garage.Add(new BoxCollider
        {
            IsTrigger = true,
            Center = new Vector3(0, hall.Height / 2, (hall.Depth - Forecourt) / 2),
            Size = new Vector3(hall.Width - 0.2f, hall.Height, hall.Depth + Forecourt - 0.2f),
        });
        var section = DoorSection(hall);
        for (int i = 0; i < Sections; i++)
        {
            // Places the door shut. The "Shut" state has no clip, so this pose is what shows until
            // the first opening.
            var (position, rotation) = OnTrack(hall, i, raised: 0);
            garage.AddChild($"Section {i}", position, rotation).AddMesh(section, Plain).MaxDistance = 200;
        }
        var motor = garage.AddChild("Motor", Vector3.Up * hall.DoorHeight);
        // Kept as an object of its own, so that the door component can hide it without touching
        // the sections.
        var contents = garage.AddChild("Contents");
        contents.AddMesh(Contents(hall), Plain).Shadows = ShadowCasting.Off;
        return garage.Add(new KV_GarageDoor
        {
            doorAnimator = garage.Add(new Animator { Controller = DoorMoves(hall) }),
            hideContent = contents.Transform,
            openSound = Sounds.Attach(motor, Sounds.GarageDoorOpen),
            closeSound = Sounds.Attach(motor, Sounds.GarageDoorClose),
        });
    }

    static AnimationController DoorMoves(Hall hall)
    {
        AnimationClip Travel(string name, float from, float to)
        {
            var clip = new AnimationClip(name, TravelSeconds);
            // A foreach gives each pass its own i for the functions of time to capture. The
            // counter of a for loop would be shared, and functions called later would all see 5.
            foreach (int i in Enumerable.Range(0, Sections))
            {
                (Vector3 Position, Quaternion Rotation) Pose(float time) =>
                    OnTrack(hall, i, float.Lerp(from, to, Maths.SmoothStep(0, TravelSeconds, time)));
                clip.Move($"Section {i}", time => Pose(time).Position).Turn($"Section {i}", time => Pose(time).Rotation);
            }
            return clip;
        }
        var controller = new AnimationController { Name = "Garage door" };
        var shut = controller.Base.Add("Shut");
        // The clip tells the door component when the movement starts and ends, so the marks at 0
        // and TravelSeconds must match the clip's length.
        var opening = controller.Base.Add("Opening", Travel("Opening", 0, 1)
            .At<KV_GarageDoor>(0, door => door.DoorStartOpen())
            .At<KV_GarageDoor>(TravelSeconds, door => door.DoorFullOppened()));
        var closing = controller.Base.Add("Closing", Travel("Closing", 1, 0)
            .At<KV_GarageDoor>(0, door => door.DoorStartClose())
            .At<KV_GarageDoor>(TravelSeconds, door => door.DoorFullClosed()));
        shut.To(opening).When("open");
        // A change of direction waits for the end of the clip, because each clip starts from a
        // fully shut or fully open door and would make a half-open one jump. Nothing leads back to
        // "Shut", as "Closing" ends in the same pose.
        opening.To(closing).When("close").AtEnd();
        closing.To(opening).When("open").AtEnd();
        return controller;
    }

    // The track runs up behind the doorway and then back under the ceiling; a section spans two points of it.
    static (Vector3 Position, Quaternion Rotation) OnTrack(Hall hall, int section, float raised)
    {
        const float Behind = 0.2f;
        // With a door 2.5 m high, sections are 0.5 m and the track bends at 2.65 m. When raised,
        // the top section has its foot 4.5 m along: it hangs at 2.65 m, 2.05 m behind the doorway,
        // turned 90 degrees to lie flat. The bottom one starts below the bend and stays tilted at
        // about 67 degrees.
        float height = hall.DoorHeight / Sections, bend = hall.DoorHeight + 0.15f;
        Vector3 At(float along) => new(0, MathF.Min(along, bend), Behind + MathF.Max(0, along - bend));
        float foot = section * height + raised * hall.DoorHeight;
        var up = At(foot + height) - At(foot);
        return (At(foot), Quaternion.Euler(MathF.Atan2(up.Z, up.Y) * Maths.RadToDeg, 0, 0));
    }

    static Mesh DoorSection(Hall hall)
    {
        const int Panels = 6;
        float height = hall.DoorHeight / Sections, pitch = hall.DoorWidth / Panels;
        // The slab stands on its origin, since OnTrack gives the pose of a section's foot.
        var mesh = new MeshBuilder().Tint(Color.Hex(0x2A8C8C))
            .Box(Vector3.Up * height / 2, new Vector3(hall.DoorWidth, height, 0.06f), bevel: 0.02f);
        for (int i = 0; i < Panels; i++)
        {
            // The raised panels sit on the side of the drive, at negative z, and stand out 1.5 cm
            // from the slab.
            var centre = new Vector3((i + 0.5f) * pitch - hall.DoorWidth / 2, height / 2, -0.03f);
            mesh.Tint(Color.Hex(0x339C9A)).Box(centre, new Vector3(pitch - 0.24f, height - 0.22f, 0.03f));
        }
        return mesh.ToMesh("Door section");
    }

    // Bay lines, a tool chest and a set of winter tyres.
    static Mesh Contents(Hall hall)
    {
        var mesh = new MeshBuilder().Tint(Color.Hex(0xF4BE32));
        foreach (float x in (float[])[-4.5f, -1.5f, 1.5f, 4.5f])
        {
            // Lifted 3 cm so that the lines do not coincide with the floor.
            mesh.Panel(new Vector3(x, 0.03f, hall.Depth * 0.5f), Vector3.Right * 0.05f, Vector3.Forward * hall.Depth * 0.34f);
        }
        var chest = new Vector3(1.6f, 0.6f, hall.Depth - 0.34f);
        mesh.Tint(Color.Hex(0xC9352B)).Box(chest, new Vector3(1.3f, 1.1f, 0.55f), bevel: 0.03f);
        for (int i = 0; i < 4; i++)
        {
            mesh.Tint(Color.Hex(0xD8DADD)).Box(chest + new Vector3(0, i * 0.24f - 0.34f, -0.28f), new Vector3(1, 0.03f, 0.03f));
            // Moves the origin only until the end of this pass, so the next drawer line is again
            // placed from the hall's origin. Each tyre is 0.24 m thick, the same as the step, so
            // the four stack without gaps.
            using var _ = mesh.At(new Vector3(hall.Width / 2 - 0.7f, i * 0.24f, hall.Depth - 0.6f));
            mesh.Tint(Color.Hex(0x232325))
                .Lathe([new(0.28f, 0), new(0.34f, 0.05f), new(0.34f, 0.19f), new(0.28f, 0.24f), new(0.2f, 0.2f)], 12);
        }
        return mesh.ToMesh("Garage contents");
    }
}
