namespace Tarnwick.Engine;

/// <summary>Shows one of several versions of a thing by its distance from each camera, and none beyond the last.</summary>
public sealed class LodGroup : Component
{
    /// <summary>Nearest first. A renderer may be in several. Set them before the object enters the scene.</summary>
    public LodLevel[] Levels { get; set; } = [];

    /// <summary>The local point that distances are measured to.</summary>
    public Vector3 Center { get; set; }

    internal int LevelBit(Vector3 eye, float detail)
    {
        float distance = Vector3.Distance(eye, Vector3.Transform(Center, Transform.LocalToWorld));
        for (int level = 0; level < Levels.Length; level++)
        {
            if (distance <= Levels[level].MaxDistance * detail)
                return 1 << level;
        }

        return 0;
    }

    protected internal override void OnCreate()
    {
        for (int level = 0; level < Levels.Length; level++)
        {
            foreach (var renderer in Levels[level].Renderers)
            {
                renderer.Group = this;
                renderer.GroupLevels |= 1 << level;
            }
        }
    }
}
