namespace Tarnwick.Game;

/// <summary>Meshes made at run time.</summary>
public static class KV_Game_Generate
{
    const float Depth = 0.01f;

    /// <summary>A quad that reaches <paramref name="width"/> and <paramref name="height"/> to either side.</summary>
    public static Mesh CreateMesh(float width, float height)
    {
        var mesh = new Mesh("ScriptedMesh")
        {
            Positions =
                [new(-width, -height, Depth), new(width, -height, Depth), new(width, height, Depth), new(-width, height, Depth)],
            Uvs = [new(0, 0), new(0, 1), new(1, 1), new(1, 0)],
            Triangles = [0, 2, 1, 0, 3, 2],
        };
        mesh.RecalculateNormals();
        return mesh;
    }
}
