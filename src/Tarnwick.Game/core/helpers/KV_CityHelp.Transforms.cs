/*
 * Moves poses between transforms and copies components by reflection. A pose travels as a
 * KV_CityNode.mTr, which GetGlobalTr fills with world position and rotation but local scale, and
 * which SetGlobalTr writes back the same way. The conversions into another transform's frame rest
 * on worldPositionToLocal and worldRotationToLocal; the ByTransform methods call these on Main.
 * AddComponent creates a component and passes it to GetCopyOf, which fills it from the given one.
 */
using System.Reflection;

namespace Tarnwick.Game;

public static partial class KV_CityHelp
{
    public static void SetParentResetLocal(this Transform tr, Transform parent)
    {
        tr.SetParent(parent, keepWorldPose: false);
        tr.ResetLocal();
    }

    public static void ResetLocal(this Transform tr)
    {
        tr.SetLocalPose(Vector3.Zero, Quaternion.Identity);
        tr.LocalScale = Vector3.One;
    }

    public static void ResetGlobal(this Transform tr) => tr.SetGlobalTr(KV_CityNode.mTr.Identity);

    public static void SetPosRotScaleFromLocal(this Transform tr, Transform of)
    {
        tr.SetLocalPose(of.LocalPosition, of.LocalRotation);
        tr.LocalScale = of.LocalScale;
    }

    public static void SetPosRotFrom(this Transform tr, Transform of) => tr.SetPose(of.Position, of.Rotation);

    /// <summary>World position and rotation, with the local scale.</summary>
    public static KV_CityNode.mTr GetGlobalTr(this Transform tr) =>
        new() { scale = tr.LocalScale, rot = tr.Rotation, pos = tr.Position };

    public static void SetGlobalTr(this Transform tr, KV_CityNode.mTr t)
    {
        tr.SetPose(t.pos, t.rot);
        tr.LocalScale = t.scale;
    }

    /// <summary>Ignores scale, as do the four operations below.</summary>
    public static Vector3 worldPositionToLocal(this Transform tr, Vector3 wPos) =>
        tr.InverseTransformDirection(wPos - tr.Position);

    /// <summary>
    /// Inverse is the conjugate here, so the transform's rotation must have unit length.
    /// </summary>
    public static Quaternion worldRotationToLocal(this Transform tr, Quaternion wRot) => Inverse(tr.Rotation) * wRot;

    public static Vector3 localPositionByTransform(this Transform tr, Transform Main) => Main.worldPositionToLocal(tr.Position);

    public static Quaternion localRotationByTransform(this Transform tr, Transform Main) =>
        Main.worldRotationToLocal(tr.Rotation);

    /// <summary>
    /// Assigns position and rotation only; the scale is not taken from either transform.
    /// </summary>
    public static KV_CityNode.mTr LocalByTransform(this Transform tr, Transform Main) =>
        new() { pos = tr.localPositionByTransform(Main), rot = tr.localRotationByTransform(Main) };

    public static void RemoveChildsIgnoreIt(this Transform tr, Transform ignore)
    {
        // The loop runs over a snapshot, because removing a child can change the list being
        // walked.
        foreach (var child in tr.Children.ToArray())
        {
            if (child != ignore)
                child.Owner.Remove();
        }
    }

    public static T GetChildByName<T>(this SceneElement obj, string name) where T : class => obj.Transform.Find(name)?.Get<T>();

    /// <summary>
    /// The given component must be exactly of class T, since GetCopyOf compares run-time classes
    /// and returns null for a derived one, after the new component was added.
    /// </summary>
    public static T AddComponent<T>(this LevelObject go, T toAdd) where T : Component, new() => go.Add<T>().GetCopyOf(toAdd);

    /// <summary>Takes over the values that the component's own class declares; null when the two differ in class.</summary>
    public static T GetCopyOf<T>(this Component comp, T other) where T : Component
    {
        const BindingFlags Own = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        var type = comp.GetType();
        if (type != other.GetType())
            return null;
        foreach (var property in type.GetProperties(Own).Where(property => property.CanWrite && property.CanRead))
        {
            // Reflection wraps what a getter or setter throws in TargetInvocationException; other
            // errors still reach the caller.
            try
            {
                property.SetValue(comp, property.GetValue(other));
            }
            catch (TargetInvocationException)
            {
                // A value that the new component refuses stays at its default.
            }
        }
        // Fields come last, so they end equal to the source's even where a property setter altered
        // them. Objects held by reference are shared, not cloned.
        foreach (var field in type.GetFields(Own))
            field.SetValue(comp, field.GetValue(other));
        if (comp is MeshRenderer renderer)
            renderer.SharedMaterials = [.. (other as MeshRenderer).SharedMaterials];
        return comp as T;
    }
}
