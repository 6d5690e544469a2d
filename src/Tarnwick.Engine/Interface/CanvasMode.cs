namespace Tarnwick.Engine;

/// <summary>Where a canvas that lies in no other is drawn.</summary>
public enum CanvasMode
{
    /// <summary>Over the whole screen, after every camera. World positions under it are screen pixels.</summary>
    Screen,

    /// <summary>At its object's pose, as large as its rectangle's size delta, by every camera that sees its layer.</summary>
    World,
}
