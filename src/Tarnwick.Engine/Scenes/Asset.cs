namespace Tarnwick.Engine;

/// <summary>Content that copies of a level object share instead of cloning: meshes, materials, clips, curves.</summary>
public abstract class Asset
{
    public string Name { get; set; } = "";

    public override string ToString() => Name;
}
