using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;

namespace Tarnwick.Engine;

/// <summary>
/// A level object, its transform or one of its components. Once removed it compares equal to null wherever it is still
/// referred to; ask with <c>== null</c>, since <c>?.</c>, <c>??</c> and <c>is null</c> see only the reference.
/// </summary>
public abstract partial class SceneElement
{
    /// <summary>The level object that this element is or belongs to.</summary>
    public LevelObject Owner { get; internal set; } = null!;

    public Transform Transform { get; internal set; } = null!;

    /// <summary>The name of the level object.</summary>
    public string Name
    {
        get => Owner.name;
        set => Owner.name = value;
    }

    /// <summary>The names from the root down to the level object, for messages.</summary>
    public string Path => Transform.Parent is { } parent ? $"{parent.Path}/{Name}" : Name;

    internal bool IsRemoved { get; set; }

    public static bool operator ==(SceneElement? a, SceneElement? b) =>
        ReferenceEquals(a, b) || (a is null ? b!.IsRemoved : b is null && a.IsRemoved);

    public static bool operator !=(SceneElement? a, SceneElement? b) => !(a == b);

    public sealed override bool Equals([NotNullWhen(true)] object? obj) => ReferenceEquals(this, obj);

    public sealed override int GetHashCode() => RuntimeHelpers.GetHashCode(this);

    public override string ToString() => Owner is null ? GetType().Name : $"{Name} ({GetType().Name})";
}
