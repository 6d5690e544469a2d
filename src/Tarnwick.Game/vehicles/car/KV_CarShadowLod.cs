/*
 * Switches a car between one shadow-only mesh and the shadows of its detailed meshes. It starts on
 * the single mesh, and lod.Enabled holds the state that Next flips.
 */
namespace Tarnwick.Game;

/// <summary>Lets one simple mesh cast a car's shadow in place of all its detailed ones.</summary>
public class KV_CarShadowLod : Component
{
    public MeshRenderer lod;
    public KV_Control control;
    [NotCopied] public MeshRenderer[] arr;

    public void SetEnable(bool set)
    {
        if (lod == null || control == null)
        {
            control = GetInParents<KV_Control>();
            lod = Get<MeshRenderer>();
            lod.Shadows = ShadowCasting.Only;
        }

        // Gathered anew on each call, so renderers added since the last switch are covered.
        arr = control.GetAllInChildren<MeshRenderer>();
        lod.Enabled = set;
        foreach (var renderer in arr)
        {
            if (renderer == lod || renderer.SharedMaterial is not { } material)
                continue;

            // Switching off spares no shader, but switching back leaves windows and lights as they
            // are, so they don't start casting shadows.
            if (set)
                renderer.Shadows = ShadowCasting.Off;
            else if (material.Shader.Name is not ("Custom/Car/Window" or "Custom/Car/Light" or "Custom/Car/LightOverlay"))
                renderer.Shadows = ShadowCasting.On;
        }
    }

    public void Next() => SetEnable(!lod.Enabled);

    public string GetTextForButton() => lod.Enabled ? "All meshs" : "Only Lod";

    protected override void OnCreate() => SetEnable(true);
}
