namespace Tarnwick.Game;

/// <summary>Dresses a character in one of its template's outfits, on a copy of the body material that is its own.</summary>
public sealed class KV_PlayerMaterial : Component, KV_RandomView
{
    public Material mat;
    public Texture texture;
    public Texture[] textures = [];
    public Material usedMatreial;

    public void ChangeView()
    {
        texture = textures[KV_mRandom.Range(0, textures.Length)];
        Apply();
    }

    public void Apply()
    {
        if (usedMatreial != null && texture != null)
            usedMatreial.SetTexture("_Main", texture);
    }

    public void ChangeDefMatToNewOnAll()
    {
        foreach (var renderer in GetAllInChildren<Renderer>())
            renderer.SharedMaterials = Array.ConvertAll(renderer.SharedMaterials, slot => slot == mat ? usedMatreial : slot);
    }

    protected override void OnStart()
    {
        if (mat != null)
            usedMatreial = mat.Copy();
        ChangeView();
        ChangeDefMatToNewOnAll();
    }
}
