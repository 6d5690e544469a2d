/*
 * Copies a level object's tree in two passes that share the counterparts map. BuildTree first
 * makes the level objects, transforms and components; only then does CopyFields fill the
 * components, so a reference to one later in the tree already finds its counterpart. CopyValue
 * picks the treatment of a value and recurses through the other methods. Each call of Of has its
 * own instance, so copies made on several threads share no map.
 */
using System.Collections;
using System.Runtime.CompilerServices;

namespace Tarnwick.Engine;

/// <summary>
/// One deep copy. Components and plain records are constructed afresh and take over their public writable fields, the
/// hidden fields of publicly settable properties, and fields marked <see cref="CopiedAttribute"/>. Arrays, lists and
/// dictionaries are cloned. References and bound actions that point into the tree point into the new tree. Assets, classes
/// without a parameterless constructor and elements outside the tree are shared.
/// </summary>
sealed class TreeCopy
{
    /// <summary>
    /// Keyed by identity, so an object reached twice is copied once and both references still meet
    /// in one copy.
    /// </summary>
    readonly Dictionary<object, object> counterparts = new(ReferenceEqualityComparer.Instance);
    readonly List<Component> sourceComponents = [];

    public static T Of<T>(T source) where T : SceneElement
    {
        var copy = new TreeCopy();
        copy.BuildTree(source.Owner, null).Name += "(Clone)";
        foreach (var component in copy.sourceComponents)
            copy.CopyFields(component, copy.counterparts[component]);
        return (T)copy.counterparts[source];
    }

    LevelObject BuildTree(LevelObject source, LevelObject? parent)
    {
        var copy = new LevelObject(source.Name, parent) { Layer = source.Layer, Tag = source.Tag };
        copy.SetActive(source.ActiveSelf);
        copy.Transform.SetLocalPose(source.Transform.LocalPosition, source.Transform.LocalRotation);
        copy.Transform.LocalScale = source.Transform.LocalScale;
        counterparts[source] = copy;
        counterparts[source.Transform] = copy.Transform;
        foreach (var component in source.components)
        {
            // OnAttach runs inside Add, before the component's fields have been taken over.
            counterparts[component] = copy.Add((Component)Activator.CreateInstance(component.GetType(), nonPublic: true)!);
            sourceComponents.Add(component);
        }
        foreach (var child in source.Transform.Children)
            BuildTree(child.Owner, copy);
        return copy;
    }

    object CopyFields(object source, object copy)
    {
        var plan = CopyPlan.For(source.GetType());
        foreach (var field in plan.Fields)
        {
            object? value = field.GetValue(source);
            // A lambda may have captured anything; only what it took from the tree is redirected.
            bool keep = plan.IsClosure && value is not (null or SceneElement or Delegate)
                && !CopyPlan.For(value.GetType()).IsClosure;
            // A closure that captured a component of the tree and a list gets the new component
            // but keeps the same list.
            field.SetValue(copy, keep ? value : CopyValue(value));
        }
        return copy;
    }

    /// <summary>
    /// The order of the arms matters. Arrays are also IList, so they come first. Lists and
    /// dictionaries precede the IsShared test, which List would pass because its own fields are
    /// private. A SceneElement without a counterpart lies outside the tree.
    /// </summary>
    object? CopyValue(object? value) => value switch
    {
        null or string => value,
        _ when counterparts.TryGetValue(value, out object? counterpart) => counterpart,
        SceneElement => value,
        Delegate action => Delegate.Combine([.. action.GetInvocationList().Select(Rebind)]),
        Array array => CopyArray(array),
        IList list => CopyList(list),
        IDictionary map => CopyDictionary(map),
        _ when CopyPlan.For(value.GetType()).IsShared => value,
        ValueType => CopyFields(value, RuntimeHelpers.GetUninitializedObject(value.GetType())),
        _ => CopyFields(value, NewCounterpart(value)),
    };

    /// <summary>
    /// Registers the copy before it is filled, so cycles end: if A points to B and B back to A, the
    /// second visit finds A's copy.
    /// </summary>
    object NewCounterpart(object source) => counterparts[source] = Activator.CreateInstance(source.GetType(), nonPublic: true)!;

    /// <summary>
    /// A static method has no target, and a shared target comes back unchanged; in both cases the
    /// delegate itself is reused.
    /// </summary>
    Delegate Rebind(Delegate action)
    {
        object? target = CopyValue(action.Target);
        return ReferenceEquals(target, action.Target) ? action : Delegate.CreateDelegate(action.GetType(), target, action.Method);
    }

    Array CopyArray(Array source)
    {
        var copy = (Array)source.Clone();
        counterparts[source] = copy;
        var elementType = source.GetType().GetElementType()!;
        // Clone has already copied the elements, which is enough for an int array; the loop below
        // uses a single index and so handles one dimension.
        if (source.Rank > 1 || elementType.IsValueType && CopyPlan.For(elementType).IsShared)
            return copy;
        for (int i = 0; i < source.Length; i++)
            copy.SetValue(CopyValue(source.GetValue(i)), i);
        return copy;
    }

    IList CopyList(IList source)
    {
        if (source.IsReadOnly)
            return source;
        var copy = (IList)NewCounterpart(source);
        foreach (object? item in source)
            copy.Add(CopyValue(item));
        return copy;
    }

    IDictionary CopyDictionary(IDictionary source)
    {
        var copy = (IDictionary)NewCounterpart(source);
        // Keys are copied too, so an entry keyed by a component of the tree is found under its
        // counterpart.
        foreach (DictionaryEntry entry in source)
            copy[CopyValue(entry.Key)!] = CopyValue(entry.Value);
        return copy;
    }
}
