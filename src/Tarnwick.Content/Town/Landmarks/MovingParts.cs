/*
 * Builds the windmill's sails and the big wheel as objects of their own, under one root. Mount
 * makes an axle at the landmark's hub and a child on it, Show fills an object with meshes from a
 * recipe, and Turning then rotates the child.
 */
namespace Tarnwick.Content;

/// <summary>The parts of the landmarks that move, and so cannot be merged into a cell.</summary>
internal static class MovingParts
{
    public static LevelObject Build()
    {
        var root = new LevelObject("Moving parts");
        Mount(root, Landmarks.Windmill, Follies.SailHub, "Sails", Follies.Sails).Add(new Turning { DegreesPerSecond = 22 });

        var wheel = Mount(root, Landmarks.BigWheel, Beach.WheelHub, "Big wheel", Beach.Wheel);
        // Select is lazy: the gondolas are created when the list for Hanging is filled, and going
        // through it twice would add them twice.
        var gondolas = Outlines.Circle(Beach.WheelRadius, Beach.Gondolas).Select((pivot, i) =>
            Show(wheel.AddChild("Gondola", new(pivot, 0)),
                works => Beach.Gondola(works, TownPalette.Trade[i % 3 * 2 + i % 2])).Transform);
        wheel.Add(new Turning { DegreesPerSecond = 3, Hanging = [.. gondolas] });
        return root;
    }

    /// <summary>
    /// Turning overwrites the local rotation, so the landmark's heading is kept on the axle above.
    /// </summary>
    static LevelObject Mount(LevelObject root, Spot foot, Vector3 hub, string name, Action<Works> recipe) =>
        Show(root.AddChild("Axle", foot.At(hub.X, hub.Y, hub.Z), foot.Rotation).AddChild(name), recipe);

    static LevelObject Show(LevelObject owner, Action<Works> recipe)
    {
        var works = new Works(null);
        recipe(works);
        owner.AddMesh(works.Mesh.ToMesh(owner.Name), TownMaterials.Solid);
        // Cut-outs need another material, hence a child, made only if there is something to show.
        if (works.CutOuts.VertexCount > 0)
        {
            owner.AddChild("Cut-outs").AddMesh(works.CutOuts.ToMesh(owner.Name), TownMaterials.CutOut);
        }

        return owner;
    }
}
