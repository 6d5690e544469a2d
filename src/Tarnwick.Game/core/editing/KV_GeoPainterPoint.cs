namespace Tarnwick.Game;

/// <summary>One object that the painting tool placed.</summary>
public sealed class KV_GeoPainterPoint
{
    public LevelObject go;
    public Vector3 pos;
    public Vector3 scale;
    public Vector3 normal;
    public bool useNormal;
}
