namespace Tarnwick.Content;

/// <summary>Turns a car that only has its looks into one that drives: body, wheels, engine, doors and camera slots.</summary>
public static class CarRigging
{
    // How far the springs are compressed on average while the car rests. The softer they are, the more it dives and leans.
    const float RestCompression = 0.54f;

    // Most of a car's mass sits near its middle; with less inertia than its outline gives, it answers the steering sooner.
    const float Nimbleness = 0.85f;

    // Slippery, so that a car glances off a wall instead of being spun round by it.
    static readonly PhysicsMaterial Bodywork = new() { Name = "Bodywork", Friction = 0.08f, Bounciness = 0.1f };

    public static void Fit(CarAssembly car)
    {
        var (model, root) = (car.Model, car.Root);
        var handling = Handling.Of(model);
        float balance = Maths.Lerp(model.RearAxleZ, model.FrontAxleZ, handling.Front);
        var centerOfMass = new Vector3(0, handling.MassHeight - CarModel.OriginHeight, balance);

        root.Layer = Kv_Game_Physics.carLayer;
        root.Add(new Body { Mass = model.MassKg, InertiaScale = Nimbleness });
        root.Add(new MeshCollider { Mesh = car.Hull, Convex = true, Material = Bodywork });
        root.Add(new KV_CenterOfMassPosition { CenterOfMass = centerOfMass });
        root.Add(new KV_CarControl { CostK = model.CostK });
        root.AddChild("Bottom", Vector3.Down * CarModel.OriginHeight);

        var engine = root.AddChild("Engine", model.BonnetMount with { Y = 0 });
        engine.Add(new KV_CarSound { engineType = handling.Engine.Clip.Name });
        root.Add(new KV_CarPh { engine = Engines.Fit(engine, handling, model.WheelRadius), paramCar = root.Add(DriverAids()) });

        FitWheels(car, handling);
        FitCameras(car);
        car.Doors[0].Add(new KV_CarDoor { anim = CarDoorSwing.Template });
        car.Shadow.Add<KV_CarShadowLod>();
    }

    // Tuned for keys, which can only steer fully or not at all: the car straightens by itself once they are let go.
    static KV_ParamCar DriverAids() => new()
    {
        antySlide = { dist_cm = 3 },
        vsc = { val = 20 },
        yaw_control = { damping = 0.06f, after_up = true },
    };

    static void FitWheels(CarAssembly car, Handling handling)
    {
        // Each of the four springs hands half its force to the car in every step.
        float restingForce = Physics.Gravity * Time.Step / 2;
        car.Root.Add(new KV_ParamWheel
        {
            susp_cm = handling.Travel * 100,
            stiffness = restingForce / RestCompression,
            damper = 0.16f,
            friction = handling.Grip,
        });

        for (int i = 0; i < car.Wheels.Length; i++)
        {
            var wheel = car.Wheels[i];
            bool isFront = i < 2;
            float compression = RestCompression * 2 * (isFront ? handling.Front : 1 - handling.Front);
            wheel.Transform.LocalPosition += Vector3.Up * handling.Travel * (1 - compression);
            wheel.Add(new KV_CarPhWheel
            {
                Radius_cm = car.Model.WheelRadius * 100,
                Width_cm = car.Model.WheelWidth * 100,
                is_steering = isFront,
            });
            wheel.Add(new KV_CarWheel { is_leading = handling.Driven != (isFront ? DrivenWheels.Rear : DrivenWheels.Front) });
        }
    }

    static void FitCameras(CarAssembly car)
    {
        var (model, root) = (car.Model, car.Root);

        // The chase views stand back by the hull's bounds; a little extra keeps the whole tail in the picture at rest.
        car.Hull.Bounds = car.Hull.Bounds.Including(Vector3.Back * (model.Length / 2 + 0.4f));
        AddSlot(KV_Cam.Type.Cam_Hood, model.BonnetMount + new Vector3(0, 0.42f, -0.62f), pitch: 7);
        AddSlot(KV_Cam.Type.Bumper, new Vector3(0, 0.12f, model.Length / 2 + 0.05f), pitch: 0);
        AddSlot(KV_Cam.Type.Cam_Wheel, new Vector3(-model.Width / 2 - 0.35f, 0.05f, 0.05f), pitch: 2);

        void AddSlot(KV_Cam.Type kind, Vector3 position, float pitch) =>
            root.AddChild(kind.ToString(), position, Quaternion.Euler(pitch, 0, 0))
                .Add(new Camera { FieldOfView = 58, Enabled = false });
    }
}
