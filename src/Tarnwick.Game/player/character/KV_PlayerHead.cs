/*
 * Swaps the materials listed in HideMaterials for an empty one on the renderers below the
 * character, and puts the saved arrays back to show the head again. SetVisibleHead calls Hide or
 * Show only when the state changes, so a repeated call can't save the emptied materials over the
 * real ones. Between the two calls wasMats holds what Show needs.
 */
namespace Tarnwick.Game;

/// <summary>Hides a character's head while a camera sits inside it. The component is enabled exactly that long.</summary>
public sealed class KV_PlayerHead : Component
{
    public Material[] HideMaterials = [];
    public bool isHeadVisible = true;
    public Dictionary<Renderer, Material[]> wasMats = [];
    public KV_PlayerControl player;
    public Transform headTr;
    public Transform SpineTr;

    public void SetVisibleHead(bool visible)
    {
        if (isHeadVisible && !visible)
            Hide();
        else if (!isHeadVisible && visible)
            Show();
        isHeadVisible = visible;
        Enabled = !visible;
    }

    public bool isExists(Material material) => Array.IndexOf(HideMaterials, material) >= 0;

    /// <summary>A development switch, labelled by <see cref="GetTextForButton"/>.</summary>
    public void Next() => SetVisibleHead(!isHeadVisible);

    public string GetTextForButton() => isHeadVisible ? "Hide Head" : "Show Head";

    protected override void OnStart()
    {
        player = Get<KV_PlayerControl>();
        headTr = player.animator.Bone(HumanBone.Head);
        SpineTr = player.animator.Bone(HumanBone.Spine);
        Enabled = false;
    }

    void Hide()
    {
        var empty = KV_Tarnwick.me.materials.empty;
        foreach (var renderer in GetAllInChildren<Renderer>())
        {
            // Saved before the swap. ConvertAll builds a new array, so the swap doesn't write into
            // the saved one.
            wasMats[renderer] = renderer.SharedMaterials;
            renderer.SharedMaterials = Array.ConvertAll(renderer.SharedMaterials, slot => isExists(slot) ? empty : slot);
        }
    }

    void Show()
    {
        foreach (var (renderer, materials) in wasMats)
        {
            // A renderer may be gone by the time the head is shown again; its entry is then
            // skipped.
            if (renderer != null)
                renderer.SharedMaterials = materials;
        }
        wasMats.Clear();
    }
}
