/*
 * Works out by reflection what TreeCopy does with instances of a type. TreeCopy asks For, which
 * builds a plan on first demand and caches it. The constructor settles IsClosure, then Fields,
 * then IsShared, each using what came before. The cache is concurrent because templates may be
 * copied on any thread.
 */
using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Tarnwick.Engine;

/// <summary>How one type is copied: which fields, and whether its instances are shared instead.</summary>
sealed class CopyPlan
{
    const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
    const string BackingFieldSuffix = ">k__BackingField";

    static readonly ConcurrentDictionary<Type, CopyPlan> plans = [];

    CopyPlan(Type type)
    {
        IsClosure = type.IsDefined(typeof(CompilerGeneratedAttribute));
        // Structs take private fields too, because TreeCopy fills a blank one and a field left out
        // would stay zero.
        Fields = [.. FieldsOf(type).Where(field => IsClosure || type.IsValueType || IsDesignerSet(field))];
        // Primitives are settled first: Int32 itself holds an int field, so examining its fields
        // would recurse without end.
        IsShared = type.IsValueType
            ? type.IsPrimitive || Fields.All(field => field.FieldType.IsValueType && For(field.FieldType).IsShared)
            : type.IsAssignableTo(typeof(Asset)) || Fields.Length == 0 && !type.Namespace!.StartsWith(nameof(Tarnwick))
                || type.GetConstructor(Declared, Type.EmptyTypes) is null || IsClosure && Fields.Length == 0;
    }

    public FieldInfo[] Fields { get; }

    /// <summary>The value can be handed to the copy as it is.</summary>
    public bool IsShared { get; }

    /// <summary>The variables that a lambda captured.</summary>
    public bool IsClosure { get; }

    public static CopyPlan For(Type type) => plans.GetOrAdd(type, static type => new CopyPlan(type));

    /// <summary>
    /// Stopping at SceneElement leaves out Owner and Transform, which LevelObject.Add sets on the
    /// copy.
    /// </summary>
    static IEnumerable<FieldInfo> FieldsOf(Type? type) =>
        type is null || type == typeof(SceneElement) ? [] : type.GetFields(Declared).Concat(FieldsOf(type.BaseType));

    static bool IsDesignerSet(FieldInfo field)
    {
        if (!field.Name.EndsWith(BackingFieldSuffix, StringComparison.Ordinal))
        {
            return field.IsDefined(typeof(CopiedAttribute))
                || field is { IsPublic: true, IsInitOnly: false } && !field.IsDefined(typeof(NotCopiedAttribute));
        }
        // Dropping the first character and the 16 of the suffix leaves the property name. An init
        // accessor counts as a public setter.
        var property = field.DeclaringType!.GetProperty(field.Name[1..^BackingFieldSuffix.Length], Declared);
        return field.IsDefined(typeof(CopiedAttribute))
            || property is { SetMethod.IsPublic: true } && !property.IsDefined(typeof(NotCopiedAttribute));
    }
}
