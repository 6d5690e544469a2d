/*
 * Runs a pickup through a cycle of hidden, fading in, ready and fading out, driven by time stamps
 * that Fade compares with the game time. An enabled useCollider marks the ready phase:
 * OnTriggerEnter reacts in it, and Fade runs outside it. OnCreate starts the pickup invisible, the
 * opening of KV_RaceFireZone begins the first fade-in, and a successful HandTo starts the
 * fade-out. On the final lap a pickup that the leading player has left behind is switched off.
 */
namespace Tarnwick.Game;

/// <summary>
/// A spinning pickup on a race route. It appears when the combat zone opens, and again after each time it is taken.
/// </summary>
public sealed class KV_Bonus : Component
{
    public enum BonusType
    {
        BonusMine = 0,
        BonusRoket = 1,
        BonusBullet = 2,
        BonusKey = 3,
        BonusBron = 4,
        BonusAzot = 5,
    }

    const int Healing = 30;
    const int CheckEverySteps = 60;
    const float FadeOutMs = 150;
    const float HiddenMs = 3000;
    const float FadeInMs = 800;

    /// <summary>Metres behind the leading player at which a pickup goes for good on the last lap.</summary>
    const float PassedBy = 40;

    static bool isFlashNoted;

    public BonusType type;

    /// <summary>Degrees about its own z axis per physics step.</summary>
    public float rotateSpeed;

    public LevelObject TakeParticles;
    public Vector3 g_pos;
    public Vector2 pos;
    public float dist_to_start, temp_value_need, dist_to_wanted;
    public Color color;

    // Game times in ms; 0 when not in that phase.
    public float time_hide, start_hide_time, start_show_time;

    public Collider useCollider;
    public Light useLight;
    public float baseLightRange;
    public KV_DistanceViewLight distanceLight;
    public Material mat;
    public MeshRenderer meshRenderer;
    public Quaternion rot;
    /// <summary>
    /// The countdown must drop below zero, so from 300 the first check comes on step 301 and later
    /// ones 61 steps apart, unless IsLeftBehind shortens the wait.
    /// </summary>
    public int skipUpFrames = 300;

    /// <summary>Metres along the route, worked out on the last lap.</summary>
    public float distToStart = -1;

    public bool wasOpened;

    public void SetAlpha(float setAlpha)
    {
        bool shown = setAlpha > float.Epsilon;
        mat.Color = mat.Color.WithAlpha(setAlpha);
        meshRenderer.Enabled = shown;
        if (useLight != null)
        {
            useLight.Range = baseLightRange * setAlpha;
        }

        if (distanceLight != null)
        {
            distanceLight.Enabled = shown;
        }
    }

    /// <summary>Gives one unit to the first weapon that this pickup fits; false when there is none or it is full.</summary>
    public bool PlusOne(KV_Control control)
    {
        foreach (var weapon in control.weapones)
        {
            if (weapon != null && weapon.isType(type))
            {
                // The first fitting weapon decides: if it is full, later ones are not tried and
                // the pickup stays.
                return weapon.AddOne();
            }
        }

        return false;
    }

    protected override void OnCreate()
    {
        g_pos = Transform.Position;
        pos = g_pos.xz();
        useCollider = Get<Collider>();
        useLight = GetInChildren<Light>();
        // Kept because SetAlpha overwrites Range, and the SetAlpha(0) below would already lose the
        // full value.
        baseLightRange = useLight != null ? useLight.Range : 0;
        distanceLight = GetInChildren<KV_DistanceViewLight>();
        meshRenderer = Get<MeshRenderer>();
        mat = meshRenderer.OwnMaterial;
        // Computed once, so changing rotateSpeed later has no effect.
        rot = Quaternion.Euler(0, 0, rotateSpeed);
        useCollider.Enabled = false;
        SetAlpha(0);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        // A car's sensor volume reaches far ahead of it and must not collect anything.
        if (!useCollider.Enabled || other.IsTrigger || other.Body == null
            || other.Body.Get<KV_Control>() is not { } control || !HandTo(control))
        {
            return;
        }

        if (!isFlashNoted)
        {
            isFlashNoted = true;
            Log.Info("imp it Bonus - SetFullScreenFlashVisible");
        }

        // Both stamps start now, so the HiddenMs wait includes the fade-out.
        time_hide = start_hide_time = KV_CityTime.Game;
        start_show_time = 0;
        useCollider.Enabled = false;
        if (TakeParticles != null)
        {
            KV_CachParticles.me.PlayAll(Transform, TakeParticles);
        }
    }

    protected override void OnStep()
    {
        if (--skipUpFrames < 0)
        {
            skipUpFrames = CheckEverySteps;
            if (KV_RaceFireZone.isOpened && !wasOpened)
            {
                // Nothing here resets wasOpened, so the cycle goes on even if the zone closes
                // again.
                wasOpened = true;
                start_show_time = KV_CityTime.Game;
            }

            if (IsLeftBehind())
            {
                Owner.SetActive(false);
                return;
            }
        }

        // Normalising stops rounding errors from building up over many multiplications.
        Transform.LocalRotation = Quaternion.Normalize(Transform.LocalRotation * rot);
        if (wasOpened && !useCollider.Enabled)
        {
            Fade(KV_CityTime.Game);
        }
    }

    /// <summary>
    /// A false result leaves the pickup ready to be taken; BonusBron gives it when the taker is not
    /// a car or the car has no bron.
    /// </summary>
    bool HandTo(KV_Control control)
    {
        switch (type)
        {
            case BonusType.BonusBron when control is KV_CarControl car && car.bron != null:
                car.bron.Use();
                return true;
            case BonusType.BonusBron:
                return false;
            case BonusType.BonusKey:
                return control.AddLive(Healing);
            default:
                return PlusOne(control);
        }
    }

    bool IsLeftBehind()
    {
        if (KV_Race.me == null || !KV_Race.isFinalLap)
        {
            return false;
        }

        if (distToStart == -1)
        {
            distToStart = KV_Race.me.trassa_select.blocks.GetDistByPos(pos, true);
            // The distance is worked out once; a zero countdown brings the comparison on the next
            // step instead of 61 steps later.
            skipUpFrames = 0;
            return false;
        }

        // With the leader 500 m into the lap, pickups before 460 m go.
        return distToStart < KV_Race.complite_player_CurLap - PassedBy;
    }

    /// <summary>
    /// Taken at 10000 ms, a pickup is at half alpha at 10075, invisible at 10150, starts to
    /// reappear at about 13000 and can be collected again just after 13800. The start_hide_time
    /// branch comes first, so a fade-out finishes before the wait is tested.
    /// </summary>
    void Fade(float now)
    {
        if (start_hide_time > 0)
        {
            SetAlpha(Maths.Clamp01(1 - (now - start_hide_time) / FadeOutMs));
            if (now - start_hide_time > FadeOutMs)
            {
                start_hide_time = 0;
            }
        }
        else if (start_show_time > 0)
        {
            SetAlpha(Maths.Clamp01((now - start_show_time) / FadeInMs));
            if (now - start_show_time > FadeInMs)
            {
                start_show_time = 0;
                useCollider.Enabled = true;
            }
        }
        else if (now - time_hide >= HiddenMs)
        {
            time_hide = 0;
            start_show_time = now;
        }
    }
}
