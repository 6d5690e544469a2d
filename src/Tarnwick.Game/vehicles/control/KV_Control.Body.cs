namespace Tarnwick.Game;

// The state of the physics body as of the current step, for drivers, cameras and weapons to read.
public partial class KV_Control
{
    public Body body;

    [NotCopied] public KV_CarLines2D bbox;

    /// <summary>A narrow, long footprint.</summary>
    [NotCopied] public KV_CarLines2D bbox_h;

    [NotCopied] public KV_CarLines2D temp_bbox;

    /// <summary>A footprint with room to pass on every side.</summary>
    [NotCopied] public KV_CarLines2D temp_offset_bbox;

    public Quaternion body_rot = Quaternion.Identity;
    public Vector3 body_pos;
    public Vector3 body_dir;

    /// <summary>Metres per second along the control's own axes.</summary>
    public Vector3 body_linear;

    public Vector3 body_linearW;
    public Vector3 body_angularW;

    /// <summary>The length of <see cref="body_linearW"/>.</summary>
    public float linM;

    /// <summary>The length of <see cref="body_angularW"/>.</summary>
    public float angM;

    /// <summary>Game time in ms.</summary>
    public float timeChangeBodySleep;

    public bool isBodySleep;

    public void UpBodyInfo()
    {
        body_pos = body.Position;
        if (body_pos.Y < KV_WaterSettings.fallDown && parent_control == null)
        {
            ContolFallDown();
            body_pos = body.Position;
        }

        body_rot = body.Rotation;
        body_dir = body_rot * Vector3.Forward;
        body_linearW = body.Velocity;
        body_angularW = body.AngularVelocity;
        body_linear = Transform.InverseTransformDirection(body_linearW);
        linM = body_linearW.Length();
        angM = body_angularW.Length();
    }

    public Vector3 GetBodyVelocityAtPointW(Vector3 point) => body_linearW + Vector3.Cross(body_angularW, point - body_pos);

    public Vector3 GetBodyVelocityAtPoint(Vector3 localPoint) => GetBodyVelocityAtPointW(body_pos + body_rot * localPoint);

    public void CheckBodySleep()
    {
        if (body.IsSleeping != isBodySleep)
            NoteSleep(!isBodySleep);
    }

    public virtual void WakeUpBody()
    {
        if (!isBodySleep)
            return;

        body.WakeUp();
        NoteSleep(false);
    }

    public void StartBodyFreeze(float alpha) { }

    /// <summary>Controls never count as overlapping; only their footprints are ever tested.</summary>
    public bool Intersection(KV_Control other) => false;

    public void UpdateBBOX() { }

    void NoteSleep(bool isAsleep)
    {
        isBodySleep = isAsleep;
        timeChangeBodySleep = KV_CityTime.GameThisFrame;
    }

    void CreateFootprints()
    {
        bbox = new KV_CarLines2D(this);
        bbox_h = new KV_CarLines2D(this) { offset_w = -0.5f, offset_h = 2 };
        temp_bbox = new KV_CarLines2D(this);
        temp_offset_bbox = new KV_CarLines2D(this) { offset_w = 1.5f, offset_h = 1.5f };
    }
}
