/*
 * Turns hits on one pane into a state, and shows that state through the colour of the pane's own
 * material. SetUp enters the pane in the car's window list and among the points of KV_CarDamage,
 * whose hits come in through the long Damage overload. That overload filters by state and
 * distance, the short one applies the thresholds, and SetState changes state and colour together.
 * Opacity shares the same colour, so CheckCameraInside must follow each change of it.
 */
namespace Tarnwick.Game;

/// <summary>A pane that cracks and shatters. Its shader reads cracks from the red channel and breakage from the green.</summary>
public sealed class KV_CarWindow : KV_FixIt, KV_CarDamage.IPoint
{
    const float CrackValue = 50;
    const float ShatterValue = 120;
    const float Reach = 1;
    const float SmallPaneRadius = 0.3f;
    const float LargePaneRadius = 0.6f;
    const float OpacityFromInside = 0.1f;
    const float OpacityFromOutside = 0.4f;

    public float strength = 1;
    public State state;
    public Material mat;

    /// <summary>In the car's frame.</summary>
    public KV_AABB aabb;

    public bool isFront;
    public KV_CarControl car;
    public float matAlpha;

    public enum State
    {
        Normal,
        Damaget,
        Destroed,
    }

    public void Damage(Vector3 world_pos, Vector3 local_pos, Vector3 local_normal, float val,
        KV_CarDamageMeshs.CarDamageType type)
    {
        if (state != State.Destroed && aabb.intersectSphere(local_pos, Reach))
        {
            Damage(val);
        }
    }

    public void Deform(Vector3 local_pos, float val, Vector3 point_to_dir, Vector3 local_normal)
    {
    }

    public void Damage(float val)
    {
        // Hits are judged singly and do not add up. At strength 1 a hit of 60 cracks the pane, a
        // second 60 changes nothing, and a hit of 121 shatters it whether it was cracked or not.
        if (val > ShatterValue * strength)
        {
            SetState(State.Destroed);
        }
        else if (val > CrackValue * strength && state == State.Normal)
        {
            SetState(State.Damaget);
        }
    }

    public void SetState(State set)
    {
        // Without this, calling DestroyIfFront on a pane that is already broken would play the
        // burst of glass again.
        if (state == set)
        {
            return;
        }
        state = set;
        // This replaces the alpha as well, which is why the method ends with CheckCameraInside.
        mat.Color = state == State.Destroed ? Color.Green : state == State.Damaget ? Color.Red : Color.Black;
        // A pane of radius 0.3 or less breaks without particles, one of 0.5 plays the medium set
        // and one of 0.7 the big set.
        if (state == State.Destroed && aabb.GetRadius() > SmallPaneRadius)
        {
            var effects = KV_Tarnwick.me.destruction.CrashCarWindows;
            var centre = car.Transform.TransformPoint(aabb.GetCenter());
            KV_CachParticles.me.PlayAll(
                centre, car.Transform.Rotation, aabb.GetRadius() > LargePaneRadius ? effects.big : effects.medium);
        }
        CheckCameraInside();
    }

    public void CheckCameraInside()
    {
        bool isInside = car.input != null && car.input.cam != null && car.input.cam.isFirstPerson;
        matAlpha = isInside ? OpacityFromInside : OpacityFromOutside;
        mat.Color = mat.Color.WithAlpha(matAlpha);
    }

    public void DestroyIfFront()
    {
        if (isFront)
        {
            SetState(State.Destroed);
        }
    }

    public override void Fix() => SetState(State.Normal);

    protected override void OnCreate()
    {
        // The filter needs car, which SetUp assigns first: a later failure is logged under the
        // car's name, while one that leaves car null goes on to the caller.
        try
        {
            SetUp();
        }
        catch (Exception error) when (car != null)
        {
            Log.Info($"Car error[{car.Name}] {error}", this);
        }
    }

    void SetUp()
    {
        car = GetInParents<KV_CarControl>();
        car.windows.Add(this);
        GetInParents<KV_CarDamage>().points.Add(this);
        mat = Get<Renderer>().OwnMaterial;
        mat.Color = Color.Black;
        var bounds = Get<MeshHolder>().SharedMesh.Bounds;
        aabb.SetMinMax(Transform.LocalRotation * bounds.Min, Transform.LocalRotation * bounds.Max);
        // Needs aabb from the step before. A pane centred at Z 0.9 with radius 0.7 counts as
        // front; one of radius 0.4 in the same place does not.
        isFront = aabb.GetCenter().Z > 0.2f && aabb.GetRadius() > 0.5f;
        CheckCameraInside();
    }
}
