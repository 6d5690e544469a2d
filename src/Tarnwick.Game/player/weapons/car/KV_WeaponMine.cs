namespace Tarnwick.Game;

/// <summary>A mine on the road. It goes live once its layer has driven off it, and is disabled when it has blown up.</summary>
public sealed class KV_WeaponMine : Component
{
    const float DropMetres = 10;
    const float BlastRadius = 15;

    public static readonly List<KV_WeaponMine> mines = [];

    public SoundSource enterSound;
    public LevelObject bumParticle;
    public MeshRenderer[] meshRenderers = [];

    /// <summary>The car that laid the mine, for as long as it is still over it.</summary>
    public KV_Control creator;

    public string templateName;

    public static KV_WeaponMine Create(KV_Control activator, string name)
    {
        var mine = FindFree(name) ?? CopyTemplate(name);
        if (mine != null)
            mine.Activate(activator);
        return mine;
    }

    public bool CanReUse(string name) => !Enabled && templateName == name;

    public void Activate(KV_Control activator)
    {
        var down = new Ray(activator.body_pos, Vector3.Down);
        if (!Kv_Game_Physics.RaycastNoTriggers(down, out var ground, DropMetres, activator.body))
            return;
        creator = activator;
        var along = Vector3.Cross(Vector3.Right, ground.Normal);
        Transform.SetPose(ground.Point, KV_CityHelp.FromAxes(Vector3.Right, ground.Normal, along));
        if (enterSound != null)
            enterSound.Play();
        SetLaid(true);
    }

    public void SetVisibleMeshs(bool visible)
    {
        foreach (var mesh in meshRenderers)
            mesh.Enabled = visible;
    }

    protected override void OnCreate()
    {
        mines.Add(this);
        meshRenderers = GetAllInChildren<MeshRenderer>();
        SetLaid(false);
    }

    // A car that drops a mine in mid-air never enters its trigger, and so never leaves it either.
    protected override void OnStep()
    {
        if (creator != null && Vector3.Distance(creator.body_pos, Transform.Position) > DropMetres)
            creator = null;
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (creator != null && !other.IsTrigger && other.Body == creator.body)
            creator = null;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        // A control's sensor volume reaches far ahead of it and must not count as driving over the mine.
        if (creator != null || !Enabled || other.IsTrigger || other.Body == null || other.Body.Get<KV_Control>() == null)
            return;
        SetLaid(false);
        if (bumParticle != null)
            KV_CachParticles.me.PlayAll(Transform.Position + Vector3.Up, Transform.Rotation, bumParticle);
        Kv_Game_Physics.Explosion(Transform.Position, BlastRadius, null);
    }

    protected override void OnRemove() => mines.Remove(this);

    static KV_WeaponMine FindFree(string name)
    {
        foreach (var mine in mines)
        {
            if (mine.CanReUse(name))
                return mine;
        }
        return null;
    }

    static KV_WeaponMine CopyTemplate(string name)
    {
        var template = Array.Find(KV_Tarnwick.me.weapones.mines, candidate => candidate.Name == name);
        if (template == null)
            return null;
        var mine = template.Copy(KV_Created.me.WeaponeItems).Get<KV_WeaponMine>();
        mine.templateName = name;
        return mine;
    }

    void SetLaid(bool laid)
    {
        SetVisibleMeshs(laid);
        Enabled = laid;
    }
}
