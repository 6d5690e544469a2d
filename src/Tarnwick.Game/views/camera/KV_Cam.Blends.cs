namespace Tarnwick.Game;

// Glides from one view to another, and the view that is left behind by a wrecked car.
public partial class KV_Cam
{
    const float RecoveryMs = 600;

    /// <summary>The pose that the running blend started from.</summary>
    public SwithControlData blend = new();

    /// <summary>The length of the running blend.</summary>
    public float blend_time;

    /// <summary>The followed car is a wreck.</summary>
    public bool is_freeze;

    public bool is_init_freeze;
    public Vector3 freeze_pos;
    public Quaternion freeze_quat = Quaternion.Identity;

    /// <summary>Metres from the camera to the wreck.</summary>
    public float add_freeze_fov;

    public float freeze_init_fov;

    /// <summary>0 once the view has recovered.</summary>
    public float last_use_freeze_time;

    public void ApplyBlend(float milliseconds, bool isPos, bool isRot)
    {
        blend = last_set_tr.Clone();
        (blend.time, blend.is_pos, blend.is_rot) = (KV_CityTime.Game, isPos, isRot);
        blend_time = milliseconds;
    }

    public void ResetBlend() => blend_time = blend.time = 0;

    public void Blend()
    {
        if (blend.time <= float.Epsilon)
            return;

        float progress = (KV_CityTime.Game - blend.time) / blend_time;
        if (!(progress <= 1))
        {
            blend.time = 0;
            return;
        }

        var pose = blend.tr.Blend(progress, world.GetGlobalTransform());
        if (blend.is_pos)
            world.SetPosW(pose.pos);

        if (blend.is_rot)
            world.SetRotW(pose.rot);

        use_fovy = Maths.Lerp(blend.fov_y, use_fovy, progress);
    }

    /// <summary>Drifts on, rises and watches the wreck.</summary>
    public void UpFreeze()
    {
        if (!is_init_freeze)
            (is_init_freeze, freeze_pos, freeze_init_fov) = (true, world.GetPosW(), last_set_tr.fov_y);

        freeze_pos += speed_vec * -0.5f + Vector3.Up * 0.025f;
        speed_vec *= 0.99f;
        add_freeze_fov = Vector3.Distance(freeze_pos, to_pos);

        LookAt(to_pos);
        freeze_quat = world.GetRotW();
        float shake = 0.1f / (add_freeze_fov * 0.01f + 1);
        world.SetPosW(freeze_pos + freeze_quat * new Vector3(jolt_random * shake, 0));
        last_use_freeze_time = KV_CityTime.Game;
    }

    public void UpFreezeInterpolate()
    {
        float progress = (KV_CityTime.Game - last_use_freeze_time) / RecoveryMs;
        if (progress > 1)
        {
            last_use_freeze_time = 0;
            return;
        }

        world.SetPosW(Vector3.Lerp(freeze_pos, world.GetPosW(), progress));
        world.SetRotW(KV_CityHelp.Slerp(freeze_quat, world.GetRotW(), progress));
    }

    /// <summary>A pose and a field of view at one moment.</summary>
    public class SwithControlData
    {
        public KV_CityNode.mTr tr = new() { scale = Vector3.One, rot = Quaternion.Identity };
        public float fov_y;

        /// <summary>A blend from here moves the camera.</summary>
        public bool is_pos = true;

        /// <summary>A blend from here turns the camera.</summary>
        public bool is_rot = true;

        /// <summary>When the blend started; 0 while none runs.</summary>
        public float time;

        public SwithControlData Clone() => (SwithControlData)MemberwiseClone();
    }
}
