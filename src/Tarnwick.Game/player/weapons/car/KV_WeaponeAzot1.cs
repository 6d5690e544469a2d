namespace Tarnwick.Game;

/// <summary>The nitro: doubles the car's drive for a few seconds, with a flame at each exhaust.</summary>
public sealed class KV_WeaponeAzot1 : KV_Weapone
{
    const string NozzleName = "Azot";
    const float BoostMs = 2500;
    const float BoostFactor = 2;
    const float FlameFadePerStep = 0.06f;
    const float WideViewFromKmh = 10;

    /// <summary>The flame: a mesh with a light.</summary>
    public LevelObject view;

    public SoundSource StartSound;
    public SoundSource EndSound;
    public Material mat;
    public Light[] lights = [];
    public float baseLightRage = 1;
    public bool is_visible = true;

    /// <summary>The flame's strength, 0 to 1; negative until it is first set.</summary>
    public float curAlpha = -1;

    public KV_CarControl car;
    public ParticleEmitter[] systesm = [];

    public KV_WeaponeAzot1()
    {
        type = Type.CarAzot;
        canSelectIfOldWeaponeBeganEmpty = false;
    }

    public override void DestroyAfterRace() { }

    public override void Init()
    {
        base.Init();
        car = GetInParents<KV_CarControl>();
        if (view.Get<MeshRenderer>() is { } flame)
        {
            mat = flame.OwnMaterial;
            mat.Color = Color.Black;
        }
        baseLightRage = view.Get<Light>().Range;
        foreach (var sibling in Transform.Parent.Children)
        {
            if (sibling.Name == NozzleName)
                CopyFlameTo(sibling);
        }
        lights = GetAllInChildren<Light>();
        systesm = GetAllInChildren<ParticleEmitter>();
        SetAlpha(0);
    }

    public override int FillStepCount() => 5;

    public override int GetMaxCount() => 20;

    public override void Fire()
    {
        if (itemCount <= 0 || curAlpha >= float.Epsilon)
            return;
        MinusOneItem();
        OnStep();

        // Only now is the object active again, and an inactive source does not play.
        if (StartSound != null)
            StartSound.Play();
    }

    public void SetAlpha(float alpha)
    {
        if (MathF.Abs(alpha - curAlpha) > float.Epsilon)
        {
            curAlpha = alpha;
            mat?.Color = new Color(alpha, 0, 0);
            foreach (var light in lights)
                light.Range = baseLightRage * alpha;
        }

        if (is_visible == curAlpha > float.Epsilon)
            return;
        is_visible = !is_visible;
        Owner.SetActive(is_visible);
        car.azot_mul = is_visible ? BoostFactor : 1;

        // No step runs on an inactive object, so what is left of the wide view would stay for good.
        if (!is_visible)
            car.cam_add_fov = 0;
    }

    public void SetValue() { }

    public void UpdateValue() { }

    public void InitBalon() { }

    protected override void OnStep()
    {
        bool boosting = MsSinceShot < BoostMs && car.kill == null;
        if (!boosting)
            car.cam_add_fov *= 0.98f;
        else if (IsPullingAhead())
            car.cam_add_fov += (1 - car.cam_add_fov) * 0.01f + 0.005f;
        car.cam_add_fov = Maths.Clamp01(car.cam_add_fov);
        SetEmission(boosting);
        SetAlpha(Maths.Clamp01(curAlpha + (boosting ? FlameFadePerStep : -FlameFadePerStep)));
    }

    bool IsPullingAhead() =>
        !car.ph_car.is_fly && car.ph_car.speed * 3.6f > WideViewFromKmh
        && car.input != null && car.input.GetVal(KV_InputControl.But.Human_Up) > float.Epsilon;

    void SetEmission(bool on)
    {
        if (systesm.Length == 0 || systesm[0].Emitting == on)
            return;
        foreach (var emitter in systesm)
            emitter.Emitting = on;
    }

    // The copy sits on the nozzle as the original sits on the weapon.
    void CopyFlameTo(Transform nozzle)
    {
        var (position, rotation, scale) = (Transform.LocalPosition, Transform.LocalRotation, Transform.LocalScale);
        Transform.SetPosRotScaleFromLocal(nozzle);
        var (flamePosition, flameRotation) = (view.Transform.Position, view.Transform.Rotation);
        Transform.SetLocalPose(position, rotation);
        Transform.LocalScale = scale;
        view.Copy(flamePosition, flameRotation, view.Transform.Parent);
    }
}
