namespace Tarnwick.Game;

/// <summary>A door that swings open while someone gets in or out.</summary>
public class KV_CarDoor : Component
{
    /// <summary>The template of the animation that moves the door.</summary>
    public KV_CarDoorAnim anim;

    public Quaternion initRot;
    public Vector3 initPos;

    public void StartOpen(bool isEnter)
    {
        var detail = Get<KV_CarDetail>();
        if (!detail.isOnCar)
            return;

        var item = KV_CachObj.me.Get(Transform.Position, Transform.Rotation, anim.Owner);
        var swing = item.obj.Get<KV_CarDoorAnim>();
        swing.cachItem = item;
        Transform.SetLocalPose(initPos, initRot);
        swing.Init(detail.first.pos, Transform, detail.car.Transform, isEnter);
    }

    protected override void OnCreate() => (initPos, initRot) = (Transform.LocalPosition, Transform.LocalRotation);
}
