/*
 * Looks for empty public fields on the game's central records, and for library components that
 * lack what they need to work. Both kinds of finding go out as one sequence of problem texts.
 * IsMissing judges single values and is shared by the two searches, while IsIncomplete knows what
 * each kind of component needs.
 */
using System.Collections;
using System.Reflection;

namespace Tarnwick.Playtest;

/// <summary>Finds what a recipe forgot to fill in.</summary>
static class MissingReferences
{
    [Check("references")]
    static IEnumerable<string> Find(Playthrough game)
    {
        var manager = KV_Tarnwick.me;
        object[] records = [manager, manager.ui, manager.weapones, manager.destruction,
            manager.destruction.CrashCarWindows, manager.game,
            manager.materials, KV_Created.me, KV_Settings.me, KV_PlayerGlobalData.me];
        var unset =
            from record in records
            from field in record.GetType().GetFields(BindingFlags.Instance | BindingFlags.Public)
            where IsMissing(field.GetValue(record))
            select $"{record.GetType().Name}.{field.Name} is not set";
        return unset.Concat(
            Library.FindAll<Component>().Where(IsIncomplete).Select(part => $"{part.Path}: {part.GetType().Name} is incomplete"));
    }

    /// <summary>
    /// A list is missing when it is empty or holds a missing value at any depth, so [[a], []]
    /// counts. Elsewhere only null does: a number left at 0 or an empty string passes.
    /// </summary>
    static bool IsMissing(object? value) => value switch
    {
        SceneElement element => element == null,
        IList list => list.Count == 0 || list.Cast<object>().Any(IsMissing),
        _ => value == null,
    };

    /// <summary>
    /// The arms are tried in order, so the exemption for routes must stay above the general
    /// renderer arm.
    /// </summary>
    static bool IsIncomplete(Component component) => component switch
    {
        // A route makes its ribbon when it is prepared.
        Renderer when component.Get<KV_AI_Trassa>() != null => false,
        Renderer renderer =>
            renderer.SharedMaterials.Length > 0 && (renderer.DrawnMesh == null || IsMissing(renderer.SharedMaterials)),
        MeshCollider collider => collider.Mesh == null,
        Animator animator => animator.Controller == null,
        UiGraphic graphic => graphic.Get<UiRect>() == null,
        UiButton button => button.Clicked == null,
        _ => false,
    };
}
