/*
 * Arms a car that enters the trigger while its input reports AI racing, after letting the first
 * user-driven one call Open, which sets a shared flag so that later cars skip that step.
 */
namespace Tarnwick.Game;

/// <summary>A route's combat zone: arms every racer who passes, and the first player to do so makes the pickups appear.</summary>
public sealed class KV_RaceFireZone : Component
{
    /// <summary>
    /// Static, so the zones share it, and creating a zone resets it.
    /// </summary>
    public static bool isOpened;

    public LevelObject TakeParticles;

    protected override void OnCreate() => isOpened = false;

    protected override void OnTriggerEnter(Collider other)
    {
        if (!IsRunning || other.Body == null || other.Get<KV_Control>() is not { } racer
            || racer.input == null || !racer.input.ai.isAiRacing())
        {
            return;
        }

        if (!isOpened && racer.isInputFromUser())
        {
            Open();
        }

        // A second pass must not add the component twice, though the mounts are asked again each
        // time.
        if (racer.Get<KV_CarToFire>() == null)
        {
            racer.Owner.Add<KV_CarToFire>();
        }

        foreach (var mount in racer.GetAllInChildren<KV_WeaponeSetup>())
        {
            mount.Create();
        }
    }

    void Open()
    {
        if (TakeParticles != null)
        {
            KV_CachParticles.me.PlayAll(Transform, TakeParticles);
        }

        if (Get<MeshRenderer>() is { } mesh)
        {
            mesh.Enabled = false;
        }

        isOpened = true;
    }
}
