namespace Tarnwick.Game;

/// <summary>The visible wheel of a car, with the smoke, dust, noise and marks that it makes near the camera.</summary>
public partial class KV_CarWheel : Component
{
    const float FarDistance = 70; // m
    const float SlidingSlip = 0.3f;

    /// <summary>The least upward share of a face's normal on which marks lie: faces steeper than 45 degrees get none.</summary>
    public const float Flattest = 0.7f;

    public KV_CarPhWheel ph_wheel;

    /// <summary>The surface whose effects run in this step.</summary>
    [NotCopied] public KV_PhysicMaterialData curPhMatData;

    /// <summary>The engine drives this wheel.</summary>
    public bool is_leading = true;

    public KV_CarControl car;

    /// <summary>One strip of marks for each mark material met so far.</summary>
    [NotCopied] public List<TireSledMaterial> mats = [];

    /// <summary>One set of effects for each surface met so far.</summary>
    [NotCopied] public List<OnPhMat> phMats = [];

    public bool isWasFar;

    public void Init(KV_CarControl owner)
    {
        car = owner;
        ph_wheel.Init(Transform, owner.ph_car);
    }

    public void UpdateFromCarControl()
    {
        Transform.SetPose(ph_wheel.GetFinalPosForView(), ph_wheel.GetFinalRotForView());
        bool isFar = car.distToCam > FarDistance;
        if (isFar && !isWasFar)
            NowFar();

        isWasFar = isFar;
        if (isFar)
            return;

        UpdateOnPhMat();
        UpdateSled();
    }

    public void NowFar()
    {
        curPhMatData = null;
        foreach (var effects in phMats)
            effects.SwitchOff();

        foreach (var strip in mats)
            strip.wasStarted = false;
    }

    public void UpdateOnPhMat()
    {
        var surface = ph_wheel.contactInfo.isInContact() ? ph_wheel.contactInfo.phMatData : null;
        bool slides = ph_wheel.m_frictionSlip > SlidingSlip;
        curPhMatData = surface != null && (surface.wheel.SledAllTimePaint || slides) ? surface : null;

        bool isKnown = curPhMatData == null;
        foreach (var effects in phMats)
        {
            effects.Update();
            isKnown |= effects.phMatData == curPhMatData;
        }

        if (!isKnown)
            phMats.Add(new OnPhMat(this, curPhMatData));
    }

    public void UpdateSled()
    {
        bool drivable = ph_wheel.mContactNormalWs.Y >= Flattest;
        var material = curPhMatData != null && drivable ? curPhMatData.wheel.SledMat : null;
        bool isKnown = material == null;
        foreach (var strip in mats)
        {
            strip.Update(material, ph_wheel.mContactPointWs);
            isKnown |= strip.fromMat == material;
        }

        if (isKnown)
            return;

        mats.Add(new TireSledMaterial(this, material));
        mats[^1].Update(material, ph_wheel.mContactPointWs);
    }

    public void RemoveIt()
    {
        RemoveMarks();
        phMats.Clear();
        (ph_wheel, curPhMatData, car) = (null, null, null);
        Remove();
    }

    protected override void OnCreate()
    {
        ph_wheel = Get<KV_CarPhWheel>() ?? Owner.Add<KV_CarPhWheel>();
        ph_wheel.is_leading = is_leading;
    }

    // The marks do not hang under the car, so they would outlive one that is simply removed.
    protected override void OnRemove() => RemoveMarks();

    void RemoveMarks()
    {
        foreach (var strip in mats)
        {
            if (strip.go != null)
                strip.go.Remove();
        }

        mats.Clear();
    }
}
