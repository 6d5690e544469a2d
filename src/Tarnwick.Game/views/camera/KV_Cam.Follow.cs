namespace Tarnwick.Game;

// The chase view: it swings in behind a moving body and tilts with the slope, unless the player has just turned it.
public partial class KV_Cam
{
    const float SteepestPitch = 38;
    const float HoldAfterTurnMs = 1000;
    const float OffsetBlendMs = 1000;

    /// <summary>The followed position, with its height smoothed.</summary>
    public Vector3 last_pos;

    /// <summary>How far <see cref="last_pos"/> moved in the last step, pointing backwards.</summary>
    public Vector3 speed_vec;

    /// <summary>When the player last turned the view hard.</summary>
    public float last_time_touch;

    /// <summary>Rises from 0 to 1 as the view is allowed to turn by itself again.</summary>
    public float alpha_touch;

    /// <summary>Degrees a step.</summary>
    public float touch_speed_yaw;

    /// <summary>Degrees a step.</summary>
    public float touch_speed_pitch;

    public float last_pitch;
    public Vector3 curOffset;
    public Vector3 offsetA;
    public Vector3 offsetB;

    /// <summary>-1 while the offset stands still.</summary>
    public float setOffsetTime = -1;

    public bool is_auto_rotate_by_speed = true;
    public bool is_auto_yaw_rotate = true;

    /// <summary>Glides the camera to this offset along its own axes.</summary>
    public Vector3 offset
    {
        set => (offsetA, offsetB, setOffsetTime) = (curOffset, value, KV_CityTime.Game);
    }

    public void turn(float addSpeedYaw, float speedPitch, bool fromJoy)
    {
        if (isFirstPerson)
        {
            FirstPerson.turn(addSpeedYaw, speedPitch, fromJoy);
            return;
        }

        float strength = MathF.Abs(addSpeedYaw * 5) + MathF.Abs(speedPitch * 5);
        if (!(strength > 0.0001f))
            return;

        touch_speed_yaw = addSpeedYaw * 5 * 0.025f;
        touch_speed_pitch = speedPitch * 5 * 0.05f;
        if (strength > 10)
            last_time_touch = KV_CityTime.Game;
    }

    /// <summary>Puts the view straight behind a body with this rotation.</summary>
    public void ResetRotation(Quaternion rotation)
    {
        root_node.SetRot(HeadingOf(rotation));
        pitch_node.SetRot(Quaternion.Identity);
    }

    public void UpAlphaJoyAndTouch() =>
        alpha_touch = Maths.Clamp01((KV_CityTime.Game - last_time_touch - HoldAfterTurnMs) / 1000);

    public Quaternion UpYaw(bool isForseRotate)
    {
        var heading = root_node.GetRot();
        if (!is_auto_yaw_rotate || !is_auto_rotate_by_speed || !(alpha_touch > 0 || isForseRotate))
            return heading;

        float moved = speed_vec.Length();
        float rate = isForseRotate || last_use_freeze_time > 0 ? 1
            : moved < 0.01f ? 0
            : MathF.Abs(Quaternion.Dot(heading, to_rot)) * 0.025f + moved * 0.1f * alpha_touch;
        return HeadingOf(KV_CityHelp.Slerp(heading, to_rot, rate));
    }

    public void UpPitch(Quaternion heading)
    {
        var nose = (to_rot * Vector3.Forward).Normalized();
        var level = (nose with { Y = 0 }).Normalized();
        float slope = MathF.Acos(Maths.Clamp(Vector3.Dot(nose, level), -1, 1)) * (nose.Y > 0 ? -60 : 60);

        // Looking back along the body reverses the slope.
        float target = slope * Vector3.Dot(level, heading * Vector3.Forward);
        float step = alpha_touch * speed_vec.Length() * 0.1f * MathF.Abs(last_pitch - target);
        float angle = KV_CityBase.FloatStep(last_pitch, target, step, 0) + touch_speed_pitch;

        last_pitch = float.IsNaN(angle) ? 0 : Maths.Clamp(angle, -SteepestPitch, SteepestPitch);
        pitch_node.SetRot(Quaternion.Euler(last_pitch, 0, 0));
    }

    public void UpWorldPos(Quaternion heading)
    {
        root_node.SetPos(last_pos);
        root_node.SetRot(heading);
        cam_pos_node.SetPos(cam_pos_node_pos);
        if (setOffsetTime >= 0)
        {
            float progress = Maths.Clamp01((KV_CityTime.Game - setOffsetTime) / OffsetBlendMs);
            curOffset = Vector3.Lerp(offsetA, offsetB, progress);
            if (progress >= 1)
                setOffsetTime = -1;
        }

        world.SetPosW(cam_pos_node.GetPosW() + cam_pos_node.GetRotW() * curOffset);
        world.SetRotW(cam_pos_node.GetRotW());
    }

    void Follow(bool isForseRotate)
    {
        touch_speed_yaw *= 0.9f;
        touch_speed_pitch *= 0.8f;
        root_node.SetYaw(touch_speed_yaw, KV_CityNode.TransformSpace.TS_LOCAL);

        var smoothed = to_pos with { Y = last_pos.Y + (to_pos.Y - last_pos.Y) * 0.25f };
        speed_vec = last_pos - smoothed;
        last_pos = smoothed;

        UpAlphaJoyAndTouch();
        var heading = UpYaw(isForseRotate);
        UpPitch(heading);
        UpWorldPos(heading);
    }
}
