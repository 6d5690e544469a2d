using System.Reflection;
using System.Reflection.Emit;

namespace Tarnwick.Playtest;

/// <summary>
/// Lists the game's components that neither content nor code ever makes, and objects to any that should be in use.
/// </summary>
static class UnplacedComponents
{
    /// <summary>
    /// What a developer places by hand for a while, what only the editing tools keep, the older decals, and a
    /// box that nothing drops.
    /// </summary>
    static readonly Type[] Spare =
    [
        typeof(KV_FPS), typeof(KV_DisableBodyes), typeof(KV_TexSizes), typeof(KV_TestRotateLocal), typeof(KV_Test_RollingForCar),
        typeof(KV_GeoPainter), typeof(KV_GeoPainterGroup), typeof(KV_MeshSlicer), typeof(KV_ResourceValidator),
        typeof(KV_MatPicker), typeof(KV_Skin), typeof(KV_UserCar), typeof(KV_RemoveInGame),
        typeof(KV_SplitAlign), typeof(KV_CanvasToMainCamera), typeof(KV_ShadowsLod), typeof(KV_BonusBox),
        typeof(KV_Decal), typeof(KV_DecalDeffered), typeof(KV_DecalDefferedRenderer), typeof(KV_DecalDefferedRendererSystem),
    ];

    [Check("unplaced")]
    static IEnumerable<string> Find(Playthrough game)
    {
        var types = typeof(KV_Tarnwick).Assembly.GetTypes();
        var made = types.Concat(typeof(CityScene).Assembly.GetTypes()).SelectMany(MadeBy).ToHashSet();
        var unplaced = types
            .Where(type => type.IsSubclassOf(typeof(Component)) && !type.IsAbstract && !made.Any(type.IsAssignableFrom))
            .ToList();
        game.Note("Never placed: " + string.Join(", ", unplaced.Select(type => type.Name).Order()));
        return unplaced.Except(Spare).Select(type => $"nothing places {type.Name}")
            .Concat(Spare.Except(unplaced).Select(type => $"{type.Name} is placed, yet listed as spare"));
    }

    // Read from the compiled code, since much is only made in mid-play: by "new", or as the T of a method that needs new().
    static IEnumerable<Type> MadeBy(Type type) =>
        from method in type.GetMembers((BindingFlags)~0 & ~BindingFlags.FlattenHierarchy).OfType<MethodBase>()
        from call in CallsIn(method)
        from made in call.Code == OpCodes.Newobj.Value ? [call.Target.DeclaringType] : Constructed(call.Target)
        select made;

    static IEnumerable<Type> Constructed(MethodBase method) => method is MethodInfo { IsGenericMethod: true } generic
        ? generic.GetGenericArguments().Zip(generic.GetGenericMethodDefinition().GetGenericArguments())
            .Where(pair =>
                pair.Second.GenericParameterAttributes.HasFlag(GenericParameterAttributes.DefaultConstructorConstraint))
            .Select(pair => pair.First)
        : [];

    static IEnumerable<(short Code, MethodBase Target)> CallsIn(MethodBase method)
    {
        const int MethodDefinition = 0x06, MemberReference = 0x0A, GenericMethod = 0x2B;
        byte[] code = method.GetMethodBody()?.GetILAsByteArray() ?? [];
        for (int i = 0; i + 4 < code.Length; i++)
        {
            bool isCall = code[i] == OpCodes.Newobj.Value || code[i] == OpCodes.Call.Value || code[i] == OpCodes.Callvirt.Value;
            if (isCall && code[i + 4] is MethodDefinition or MemberReference or GenericMethod
                && Resolve(method.Module, BitConverter.ToInt32(code, i + 1)) is { } target)
                yield return (code[i], target);
        }
    }

    static MethodBase? Resolve(Module module, int token)
    {
        try
        {
            return module.ResolveMethod(token);
        }
        catch (Exception error) when (error is ArgumentException or BadImageFormatException)
        {
            // Bytes that only looked like a call, or a call that depends on a type parameter.
            return null;
        }
    }
}
