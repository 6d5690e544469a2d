namespace Tarnwick.Content;

/// <summary>The darkness right under a car, which keeps it on the ground where the sun throws no shadow.</summary>
public sealed class ContactShadow : Component
{
    /// <summary>Metres above the road, enough to clear pads and markings.</summary>
    const float Lift = 0.045f;

    const float Range = 45;

    KV_CarControl car = null!;
    Renderer patch = null!;

    public static void AddTo(LevelObject car, CarModel model)
    {
        var mesh = new MeshBuilder()
            .Panel(Vector3.Zero, Vector3.Right * (model.Width / 2 + 0.28f), Vector3.Forward * (model.Length / 2 + 0.22f))
            .ToMesh("Contact shadow");
        var patch = car.AddChild(mesh.Name, Vector3.Down * (CarModel.OriginHeight - Lift));
        patch.AddMesh(mesh, CarMaterials.ContactShadow).MaxDistance = Range;
        patch.Add<ContactShadow>();
    }

    protected override void OnCreate() => (car, patch) = (GetInParents<KV_CarControl>()!, Get<Renderer>()!);

    // The body leans and dives on its springs, so the patch follows the wheels instead.
    protected override void OnAfterFrame()
    {
        if (car.distToCam > Range || car.wheels.Count < 4)
        {
            return;
        }
        patch.Enabled = car.ph_car.num_wheel_contacts >= 3 && car.resp == null;
        if (patch.Enabled && !car.isBodySleep)
        {
            var (rising, falling) = (Hub(1) - Hub(2), Hub(0) - Hub(3));
            var up = Vector3.Cross(falling, rising).Normalized();
            var middle = (Hub(0) + Hub(1) + Hub(2) + Hub(3)) / 4 - up * (car.wheels[0].ph_wheel.Radius_cm / 100 - Lift);
            var origin = car.Transform.Position;
            Transform.SetPose(origin - up * Vector3.Dot(origin - middle, up), Quaternion.LookRotation(rising + falling, up));
        }
    }

    Vector3 Hub(int wheel) => car.wheels[wheel].Transform.Position;
}
