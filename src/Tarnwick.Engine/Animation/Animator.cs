namespace Tarnwick.Engine;

/// <summary>
/// Plays a controller on the objects under it, in game time. Disabling it freezes it where it is; deactivating its object
/// makes it start afresh, without hooks and with cleared parameters.
/// </summary>
public sealed partial class Animator : Component
{
    static readonly string[] boneNames = Enum.GetNames<HumanBone>();

    readonly Transform?[] bones = new Transform?[boneNames.Length];
    StateHook[] hooks = [];
    LayerPlayer[] layers = [];

    /// <summary>Set it before the object enters the scene.</summary>
    public AnimationController Controller { get; set; } = null!;

    public AnimatorCulling Culling { get; set; }

    /// <summary>The name of the base layer's state; none before the first frame.</summary>
    public string? StateName => layers.Length == 0 ? null : layers[0].Current?.Name;

    public ReadOnlySpan<StateHook> StateHooks => hooks;

    float[] Parameters => field ??= new float[Controller.Parameters.Count];

    public Transform? Bone(HumanBone bone) => bones[(int)bone] ??= Transform.FindDeep(boneNames[(int)bone]);

    public void SetBool(string name, bool value) => SetFloat(name, value ? 1 : 0);

    public void SetInt(string name, int value) => SetFloat(name, value);

    public void SetFloat(string name, float value) => Parameters[SlotOf(name)] = value;

    public float GetFloat(string name) => Parameters[SlotOf(name)];

    internal void Advance(float seconds)
    {
        foreach (var layer in layers)
        {
            if (IsRunning)
                layer.Advance(seconds);
        }
    }

    protected internal override void OnCreate()
    {
        BindTargets();
        hooks = [.. Controller.Hooks.Select(create => create())];
        layers = [.. Controller.Layers.Select(layer => new LayerPlayer(this, layer, Parameters, hooks))];
    }

    protected internal override void OnEnable()
    {
        wasDisturbed = true;
        AnimationSystem.Add(this);
    }

    protected internal override void OnDisable()
    {
        AnimationSystem.Remove(this);
        if (Owner.ActiveInScene)
            return;
        Array.Clear(Parameters);
        foreach (var layer in layers)
            layer.Rewind();
    }

    int SlotOf(string name) => Controller.Parameters.TryGetValue(name, out int slot)
        ? slot
        : throw new ArgumentException($"The animation controller of {Path} has no parameter \"{name}\".");
}
