/*
 * Puts ready-made ground, boxes and crates into the current scene and hands back the component
 * that a test goes on to use. A crate is a box whose owner also gets a body, plus the lift that
 * cancels gravity where the test asks for it. A Witness added to an object collects contact and
 * trigger hooks there, for the test to compare afterwards.
 */
namespace Tarnwick.Tests;

/// <summary>Builds the small scenes that tests of physics share.</summary>
public abstract class PhysicsTest : EngineTest
{
    /// <summary>A level mesh of two triangles, whose shared edge runs through the origin.</summary>
    protected static MeshCollider AddGround(float halfSize = 500)
    {
        // Corners 0 and 2 are diagonally opposite, which puts the shared edge through the centre.
        // The order of the corners makes the cross product of each triangle's edges point up. With
        // the default half size the ground measures 1000 by 1000.
        Vector3[] corners = [new(-1, 0, -1), new(-1, 0, 1), new(1, 0, 1), new(1, 0, -1)];
        var mesh = new Mesh
        {
            Positions = Array.ConvertAll(corners, corner => corner * halfSize),
            Triangles = [0, 1, 2, 0, 2, 3],
        };
        return Scene.Create("Ground").Add(new MeshCollider { Mesh = mesh });
    }

    protected static BoxCollider AddBox(string name, Vector3 position, Vector3? size = null, bool isTrigger = false)
    {
        var box = Scene.Create(name);
        box.Transform.Position = position;
        return box.Add(new BoxCollider { Size = size ?? Vector3.One, IsTrigger = isTrigger });
    }

    protected static Body AddCrate(Vector3 position, float mass = 10, bool useGravity = true)
    {
        var crate = AddBox("Crate", position).Owner.Add(new Body { Mass = mass });
        return useGravity ? crate : crate.Weightless();
    }

    /// <summary>Writes down the physics hooks that reach its object.</summary>
    protected sealed class Witness : Component
    {
        public List<string> Seen { get; } = [];

        /// <summary>
        /// Contacts and triggers share this count.
        /// </summary>
        public int Stays { get; private set; }

        public (Vector3 RelativeVelocity, ContactPoint Contact) FirstTouch { get; private set; }

        protected override void OnContactBegin(Collision collision)
        {
            // Has to come before the entry is added, because an empty list is what marks the first
            // hook. A trigger entered earlier fills the list too and leaves FirstTouch at its
            // default.
            if (Seen.Count == 0)
                FirstTouch = (collision.RelativeVelocity, collision.Contacts[0]);

            Seen.Add($"touch {collision.Collider.Name}");
        }

        protected override void OnContactStay(Collision collision) => Stays++;

        protected override void OnTriggerEnter(Collider other) => Seen.Add($"enter {other.Name}");

        protected override void OnTriggerStay(Collider other) => Stays++;

        protected override void OnTriggerExit(Collider other) => Seen.Add($"exit {other.Name}");
    }
}
