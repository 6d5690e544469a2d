namespace Tarnwick.Engine;

/// <summary>
/// Deep copies of templates and live objects. Each operation copies the whole level object and returns the counterpart of
/// the element that it was called on. See <see cref="TreeCopy"/> for what is taken over.
/// </summary>
public static class Copying
{
    /// <summary>A copy with the source's local pose, under a parent or else as a root of the scene.</summary>
    public static T Copy<T>(this T source, Transform? parent = null) where T : SceneElement =>
        Place(source.CopyAsTemplate(), parent);

    /// <summary>A copy that already has its world pose when its hooks run.</summary>
    public static T Copy<T>(this T source, Vector3 position, Quaternion rotation, Transform? parent = null) where T : SceneElement
    {
        var copy = source.CopyAsTemplate();
        if (parent == null)
            copy.Transform.SetLocalPose(position, rotation);
        else
            copy.Transform.SetLocalPose(parent.InverseTransformPoint(position), Quaternion.Conjugate(parent.Rotation) * rotation);
        return Place(copy, parent);
    }

    /// <summary>A copy that stays outside the scene. Templates may be copied so on any thread.</summary>
    public static T CopyAsTemplate<T>(this T source) where T : SceneElement => TreeCopy.Of(source);

    static T Place<T>(T copy, Transform? parent) where T : SceneElement
    {
        if (parent == null)
            Scene.Add(copy.Owner);
        else
            copy.Transform.SetParent(parent, keepWorldPose: false);
        return copy;
    }
}
