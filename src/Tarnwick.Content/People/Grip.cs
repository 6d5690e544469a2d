namespace Tarnwick.Content;

/// <summary>How the right hand holds a model whose origin is the middle of its grip, with its barrel along +z.</summary>
public static class Grip
{
    /// <summary>In the hand bone's axes.</summary>
    public static readonly Vector3 Position = new(0.085f, -0.03f, 0);

    /// <summary>Euler degrees in the hand bone's axes.</summary>
    public static readonly Vector3 Rotation = new(0, 90, 90);
}
