namespace Tarnwick.Engine;

/// <summary>One particle as it is to be drawn: a quad that faces the camera.</summary>
public struct Billboard
{
    /// <summary>The centre, in the world.</summary>
    public Vector3 Position;

    /// <summary>Full width in metres.</summary>
    public float Size;

    /// <summary>Radians about the line of sight.</summary>
    public float Rotation;

    /// <summary>Unless zero, the quad lies along this world vector and is longer by its length.</summary>
    public Vector3 Stretch;

    /// <summary>May exceed 1, for things that glow.</summary>
    public Color Color;

    /// <summary>Which picture of the emitter's sheet, counted along the rows from the texture's origin.</summary>
    public int Cell;

    /// <summary>Lies level instead of facing the camera.</summary>
    public bool Flat;
}
