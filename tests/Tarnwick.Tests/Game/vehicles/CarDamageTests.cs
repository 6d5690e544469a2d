/*
 * Checks what hits do to dented meshes, hanging parts, glass, lamps and armour, and what a repair
 * brings back. The constructor prepares a car with a damage hub and lights; tests hang parts on it
 * and strike one component directly or go through the hub. For meshes, Diformation only accepts a
 * hit and later Update calls carry it out, so the two are called in that order.
 */
using static Tarnwick.Game.KV_CarDamageMeshs;

namespace Tarnwick.Tests;

public class CarDamageTests : DrivingTest
{
    readonly KV_CarControl car;
    readonly KV_CarDamage hub;

    public CarDamageTests()
    {
        car = AddCar();
        hub = car.Owner.Add<KV_CarDamage>();
        car.Owner.Add<KV_CarLights>();
        Host.RunSeconds(2);
    }

    /// <summary>
    /// Collisions mark in red, rockets and mines in green. A collision of 1000 marks without moving
    /// the vertex, and at 1.125 even one of 9000 does nothing, though a mine still leaves a mark
    /// there.
    /// </summary>
    [Theory]
    [InlineData(CarDamageType.cdt_Collision, 1000, 0.5f, 0, 127, 0)]
    [InlineData(CarDamageType.cdt_Collision, 9000, 0.5f, 0.11f, 255, 0)]
    [InlineData(CarDamageType.cdt_Roket, 3000, 0.5f, 0.06f, 0, 127)]
    [InlineData(CarDamageType.cdt_Mine, 3000, 1.125f, 0, 0, 63)]
    [InlineData(CarDamageType.cdt_Collision, 9000, 1.125f, 0, 0, 0)]
    public void ADentMovesAndMarksAVertexByItsDistance(CarDamageType kind, float value, float distance, float moved, int red,
        int green)
    {
        // The part is turned and offset, so that a mistake between its frame and the car's shows.
        var (dents, mesh) = Dentable([new Vector3(1 - distance, 0, 0)], new Vector3(0, 0, 1), Quaternion.Euler(0, -90, 0));

        // The hit is given in the car's frame. The panel's turn sends its X axis along the car's
        // Z, so a vertex at local X 0.5 lies at Z 1.5, which is 0.5 from the hit; a push backwards
        // then lowers its local X.
        dents.Diformation(kind, new Vector3(0, 0, 2), value, Vector3.Back);
        dents.Update();

        AssertNear(new Vector3(1 - distance - moved, 0, 0), mesh.Positions[0]);
        Assert.Equal((red, green), (mesh.Colors[0].R, mesh.Colors[0].G));
    }

    [Fact]
    public void ADentIsSpreadOverFramesShownWholeAndFollowedByASecondOfPeace()
    {
        // Two updates do not get through 200 vertices. The mesh stays unchanged until the third
        // has finished them, so a half-made dent is not shown.
        var (dents, mesh) = Dentable([.. Enumerable.Repeat(Vector3.Forward, 200)], default, Quaternion.Identity);
        bool Hit() => dents.Diformation(CarDamageType.cdt_Collision, Vector3.Forward, 4000, Vector3.Back) != default;

        Assert.True(Hit());
        dents.Update();
        dents.Update();
        Assert.All(mesh.Positions, at => Assert.Equal(1, at.Z));
        dents.Update();
        Assert.All(mesh.Positions, at => Assert.Equal(0.69f, at.Z, 0.001f));

        // A default return value means the hit was refused, as happens within a second of the last
        // dent.
        Assert.False(Hit());
        Host.RunSeconds(1.1f);
        Assert.True(Hit());
        dents.Update();
        // The second dent is still being worked on here; the updates that follow must not finish
        // it after the repair.
        dents.Fix();
        dents.Update();
        dents.Update();
        Assert.All(mesh.Positions, at => Assert.Equal(1, at.Z));
    }

    [Fact]
    public void APartSwingsFromItsLastPointFallsOffAndIsPutBack()
    {
        var part = AddPart("Bumper").Add(new KV_CarDetail
        {
            first = { pos = new Vector3(-1, 0, 2), AxisZ = { use = true, ang_add = -10 } },
            second = { pos = new Vector3(1, 0, 2) },
        });
        void Hit(float x, float value, CarDamageType kind) => part.Damage(default, new Vector3(x, 0, 2), default, value, kind);

        // The hit is 0.5 from the second point and 1.5 from the first, so only the second gathers
        // damage.
        Hit(0.5f, 3000, CarDamageType.cdt_Roket);
        Assert.Equal((0, 200), (part.first.destroy_val, part.second.destroy_val));
        Hit(0.8f, 5000, CarDamageType.cdt_Collision);
        Host.RunFrames(1);
        AssertNear(car.Transform.TransformPoint(part.first.pos), part.Transform.TransformPoint(part.first.pos));
        // The points are 2 apart, so once the second gives way a turn of -10 degrees about the
        // first lowers it by 2 sin 10° = 0.347.
        Assert.Equal(-0.347f, car.Transform.InverseTransformPoint(part.Transform.TransformPoint(part.second.pos)).Y, 0.01f);

        Hit(-0.5f, 3000, CarDamageType.cdt_Roket);
        // The same rocket at the same distance of 0.5 adds 100 to the last point, where the other
        // took 200.
        Assert.Equal(100, part.first.destroy_val);
        Hit(-1, 3000, CarDamageType.cdt_Mine);
        Assert.False(part.isOnCar || part.Get<Renderer>()!.Enabled);
        // The fallen piece is an object of its own, while the part itself is only hidden, which
        // lets FixIt show it again.
        var loose = Scene.Find("Dettached Bumper")!;

        car.FixIt();
        Assert.True(part.isOnCar && part.Get<Renderer>()!.Enabled && part.Transform.LocalPosition == default);
        // With the camera 60 away, the loose piece is gone a little after five seconds.
        KV_Game_Camera.firstCamPos = new Vector3(60, 0, 0);
        Host.RunSeconds(5.2f);
        Assert.True(loose == null);
    }

    [Fact]
    public void GlassCracksAndThenShatters()
    {
        var pane = AddPart("Pane").Add<KV_CarWindow>();
        Color After(float value)
        {
            pane.Damage(value);
            return pane.mat.Color;
        }

        // Red means cracked and green shattered: 120 still only cracks the pane, 121 shatters it,
        // and a weaker hit afterwards does not turn it back.
        Assert.Equal(new Color(0, 0, 0, 0.4f), After(50));
        Assert.Equal(new Color(1, 0, 0, 0.4f), After(60));
        Assert.Equal(new Color(1, 0, 0, 0.4f), After(120));
        Assert.Equal(new Color(0, 1, 0, 0.4f), After(121));
        Assert.Equal(new Color(0, 1, 0, 0.4f), After(60));
    }

    [Fact]
    public void OneHitReachesEveryLampAndRepairedOnesBrakeAgain()
    {
        // The lamps share one position and differ only in how far their Oreol sits from it, so
        // reach is measured to the Oreol; at 1.6 the mine leaves the lamp braking in red.
        KV_CarLight[] lamps = [AddLamp(0.2f), AddLamp(0.3f), AddLamp(1.6f)];
        Drive(car).SetValExternal(KV_InputControl.But.Car_HandBreak, 1);

        hub.Mine(car.Transform.Position);
        Host.RunSeconds(0.2f);
        Assert.Equal([Color.Green, Color.Green, Color.Red], lamps.Select(lamp => lamp.mesh.SharedMaterial!.Color));

        car.FixIt();
        Host.RunSeconds(0.2f);
        Assert.All(lamps, lamp => Assert.True(lamp.mesh.SharedMaterial!.Color == Color.Red && lamp.oreol.Owner.ActiveSelf));
    }

    [Fact]
    public void ArmourFadesInAndOutAndKeepsAllDamageOff()
    {
        var shield = AddPart("Shield").Add<KV_CarBron>();
        var lamp = AddLamp(0.2f);

        shield.Use();
        // The times add up: half visible at 0.3 seconds, full at 3.3, half again at 3.7 and gone
        // by 4.1. A mine goes off at each point, and only the last one kills the lamp.
        foreach (var (seconds, opacity) in (ReadOnlySpan<(float, float)>)[(0.3f, 0.5f), (3, 1), (0.4f, 0.5f)])
        {
            Host.RunSeconds(seconds);
            hub.Mine(car.Transform.Position);
            Assert.Equal(opacity, shield.mat.Color.R, 0.05f);
        }
        Assert.NotEqual(KV_CarLight.State.Dead, lamp.curState);

        Host.RunSeconds(0.4f);
        hub.Mine(car.Transform.Position);
        Assert.Equal((false, KV_CarLight.State.Dead), (shield.mesh.Enabled, lamp.curState));
    }

    [Fact]
    public void OnlyADentedCarDrawsItsDamageAndOnlyUntilItIsMended()
    {
        var paint = new Shader("Paint", "void surface(inout Surface s) { }") { Switches = [KV_CarDamage.ShowsDamage] };
        var box = new MeshBuilder().Box(default, new Vector3(1)).ToMesh();
        var root = new LevelObject("Dentable");
        root.Add<KV_CarDamage>();
        var body = root.AddChild("Body").AddMesh(box, new Material(paint));
        body.Owner.Add<KV_CarDamageMesh>();
        var lamp = root.AddChild("Lamp").AddMesh(box, Materials.Lit(Color.White));
        lamp.Owner.Add<KV_CarDamageMesh>();
        // The wheel has the same paint shader as the body but no KV_CarDamageMesh, so it must stay
        // without the switch.
        var wheel = root.AddChild("Wheel").AddMesh(box, new Material(paint));
        var dentable = Scene.Add(root).Get<KV_CarDamage>()!;
        bool Shows(Renderer part) => part.SharedMaterial!.IsOn(KV_CarDamage.ShowsDamage);
        Host.RunSeconds(1.1f);

        dentable.Roket(root.Transform.Position + new Vector3(3, 0, 0), Vector3.Left);
        Assert.False(Shows(body), "a blast out of reach leaves no mark");
        // Waiting over a second keeps the next blast from being refused as too soon.
        Host.RunSeconds(1.1f);
        dentable.Roket(root.Transform.Position, Vector3.Left);
        Assert.Equal((true, false), (Shows(body), Shows(wheel)));

        dentable.Fix();
        Assert.False(Shows(body));
    }

    (KV_CarDamageMeshs, Mesh) Dentable(Vector3[] vertices, Vector3 origin, Quaternion rotation)
    {
        var designed = new Mesh { Positions = vertices };
        // The earliest possible last dent time lets the first hit be accepted at once, and only
        // the copy is deformed while designed keeps the original shape.
        var (dents, copy) = (new KV_CarDamageMeshs { lastTimeDiformation = float.MinValue }, designed.Copy());
        dents.Add(copy, designed, car.Owner.AddChild("Panel", origin, rotation).Transform, car.Transform);
        return (dents, copy);
    }

    LevelObject AddPart(string name, LevelObject? parent = null, Vector3 at = default) => (parent ?? car.Owner).AddChild(name, at)
        .AddMesh(new MeshBuilder().Box(default, new Vector3(0.2f)).ToMesh(), Materials.Lit(Color.White)).Owner;

    /// <summary>
    /// The Oreol child is attached before the light component is added to the lamp.
    /// </summary>
    KV_CarLight AddLamp(float z)
    {
        var lamp = AddPart("Lamp");
        AddPart("Oreol", lamp, Vector3.Forward * z);
        return lamp.Add(new KV_CarLight { IsBack = true });
    }
}
