namespace Tarnwick.Game;

/// <summary>A trigger volume under a control that knows which other controls are near, and which of them is next ahead.</summary>
public class KV_ControlTriggers : Component
{
    const float NoDistance = 9999;

    // The cone ahead narrows with distance, so that it stays about a lane wide.
    const float NarrowingPerMetre = 0.008f;

    public Collider[] ourColliders;
    public KV_Control control;

    /// <summary>The controls whose own volumes overlap this one, once for each of their colliders.</summary>
    [NotCopied] public List<KV_Control> inside = [];

    /// <summary>The nearest control in a narrow cone ahead.</summary>
    public KV_Control GetForwardNear(out float distance) => NearestInCone(0.9f, 0.98f, out distance);

    /// <summary>The nearest control in a cone wide enough for a punch.</summary>
    public KV_Control GetForwardNearPlayer(out float distance) => NearestInCone(0.7f, 0.9f, out distance);

    protected override void OnStart()
    {
        ourColliders = GetAll<Collider>();
        control = GetInParents<KV_Control>();
        if (control != null)
            control.triggers = this;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (ControlOf(other) is { } entering)
            inside.Add(entering);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (ControlOf(other) is { } leaving)
            KV_CityHelp.RemoveFast(inside, leaving);
    }

    // Not the volume's own field: one that was made in this step has not started yet, and it enters only once.
    static KV_Control ControlOf(Collider other) =>
        other.IsTrigger && other.Get<KV_ControlTriggers>() is { } volume ? volume.GetInParents<KV_Control>() : null;

    KV_Control NearestInCone(float widestCosine, float narrowestCosine, out float distance)
    {
        KV_Control nearest = null;
        distance = NoDistance;
        for (int i = 0; i < inside.Count; i++)
        {
            var other = inside[i];
            if (other == null || !other.Owner.ActiveInScene)
            {
                KV_CityHelp.RemoveFast(inside, i--);
                continue;
            }

            if (other.parent_control != null)
                continue;

            var offset = other.body_pos - control.body_pos;
            float gap = offset.Length();
            float cosine = Maths.Clamp(widestCosine + NarrowingPerMetre * gap, widestCosine, narrowestCosine);
            if (gap < distance && Vector3.Dot(control.body_dir, offset.Normalized()) > cosine)
                (nearest, distance) = (other, gap);
        }

        return nearest;
    }
}
