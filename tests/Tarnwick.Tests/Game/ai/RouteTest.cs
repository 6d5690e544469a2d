/*
 * Builds routes from way points and drivers to put on them, for the tests of racing, traffic and
 * walkers. Straight and Ring create nodes and link them through Chain; Race or Route turns them
 * into a route, which Prepared adds to the scene and initialises. Driver supplies an AI control
 * with a dummy entity, and Put writes that entity's pose and speed directly, without physics.
 */
namespace Tarnwick.Tests;

/// <summary>Small routes on flat ground, and a driver to put on them.</summary>
public abstract class RouteTest : EngineTest
{
    /// <summary>
    /// Each node gets a parent of its own at the origin, so x and z are world coordinates. The
    /// preset dir is the right-hand side of a route to the north.
    /// </summary>
    protected static KV_WayPoint Node(float x, float z, float radius = 5) =>
        Scene.Create("Node").AddChild("Place", new(x, 0, z)).Add(new KV_WayPoint { radius = radius, dir = Vector3.Right });

    protected static KV_WayPoint[] Chain(params KV_WayPoint[] nodes)
    {
        // Pairs each node with its successor, so the last one gets no link and a single node stays
        // unlinked.
        foreach (var (from, to) in nodes.Zip(nodes.Skip(1)))
        {
            from.connect_to.Add(to);
        }

        return nodes;
    }

    /// <summary>Nodes 50 m apart, northwards from the origin.</summary>
    protected static KV_WayPoint[] Straight(int length) =>
        Chain([.. Enumerable.Range(0, length / 50 + 1).Select(i => Node(0, 50 * i))]);

    /// <summary>A closed ring of 20 blocks and 1000 m, which ends with its first node.</summary>
    protected static KV_WayPoint[] Ring()
    {
        // Neighbours on the circle are 2 r sin(π / 20) apart. Setting that to 50 gives this
        // radius, about 160, and a lap of 20 × 50 = 1000 m.
        float radius = 25 / MathF.Sin(MathF.PI / 20);
        var nodes = Enumerable.Range(0, 20).Select(i => MathF.SinCos(i * MathF.Tau / 20))
            .Select(turn => Node(radius * turn.Cos, radius * turn.Sin)).ToArray();
        Chain([.. nodes, nodes[0]]);
        // The ring starts at +X and turns towards +Z, so its right-hand side faces outwards, along
        // the node's own position.
        Array.ForEach(nodes, node => node.dir = node.GetPosW().Normalized());
        // Having the first node at both ends lets Race use it as start and finish, which makes the
        // route a circuit.
        return [.. nodes, nodes[0]];
    }

    protected static KV_AI_Trassa Race(KV_WayPoint[] nodes, int laps) =>
        Prepared(new() { type = KV_AI_Trassa.Type.Race, start_id = nodes[0], finish_id = nodes[^1], lap_count = laps });

    protected static KV_AI_Trassa Route(KV_AI_Trassa.Type type, params KV_WayPoint[] entries) =>
        Prepared(new() { type = type, traffic_ids = [.. entries] });

    /// <summary>An AI input record with an entity that stays wherever <see cref="Put"/> says it is.</summary>
    protected static KV_InputControl Driver() =>
        KV_InputControl.Create("Driver", KV_InputControl.Type.Ai, Scene.Create("Dummy").Add<Dummy>());

    /// <summary>
    /// The heading should have length 1, since it is also multiplied by the speed to give the world
    /// velocity.
    /// </summary>
    protected static void Put(KV_Control control, Vector2 position, Vector2 heading, float speed = 0)
    {
        control.body_pos = position.xYz(0);
        control.body_dir = heading.xYz(0);
        control.body_rot = Quaternion.LookRotation(control.body_dir);
        // The same speed in the body's own frame, where movement is straight ahead whatever the
        // heading.
        control.body_linear = Vector3.Forward * speed;
        control.body_linearW = control.body_dir * speed;
    }

    protected static void AssertNear(Vector2 expected, Vector2 actual) => AssertNear(expected.xYz(0), actual.xYz(0), 0.02f);

    static KV_AI_Trassa Prepared(KV_AI_Trassa route)
    {
        // Init comes after the route has its fields and an owner in the scene.
        Scene.Create("Route").Add(route).Init();
        return route;
    }

    sealed class Dummy : KV_Control
    {
        /// <summary>
        /// Ignores the order to move, which keeps the pose that Put wrote.
        /// </summary>
        public override void SetMoveToPoint(bool enable, Vector3 point, float deadZone)
        {
        }
    }
}
