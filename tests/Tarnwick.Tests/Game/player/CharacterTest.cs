/*
 * Sets up the scene that the character tests share and the means to run it. The constructor lays
 * the ground before it places the person and connects the input record. It then plays half a
 * second, so tests begin with a person who has settled.
 */
namespace Tarnwick.Tests;

/// <summary>A real character on a flat floor, steered through an input record of its own and seen by a camera.</summary>
public abstract class CharacterTest : EngineTest
{
    protected CharacterTest()
    {
        Physics.SetLayersCollide(Layers.Named("RayCast"), Layers.Default, false);
        Physics.SetLayersCollide(Layers.Named("RayCast"), Layers.Named("RayCast"), false);
        Scene.Create("People").Add(new KV_PlayerGlobalData { speedCurve = Gaits.SpeedCurve });
        // Two thick and centred at -1, so the ground's surface lies at height 0.
        AddBlock(new(0, -1, 0), new(200, 2, 200));
        Person = PersonTemplates.Of("Man01").Copy();
        Person.Owner.AddChild("Camera", new(0, 1, -3)).Add<Camera>();
        Controls = KV_InputControl.Create("Input", KV_InputControl.Type.Ai, Person);
        Play(0.5f);
    }

    protected KV_PlayerControl Person { get; }

    protected KV_InputControl Controls { get; }

    protected static void AddBlock(Vector3 centre, Vector3 size) =>
        Scene.Create("Block").Add(new BoxCollider { Center = centre, Size = size });

    protected static void Play(float seconds, Action? afterEachFrame = null)
    {
        // Time is rounded to whole frames, so Time.Step gives exactly one. The callback sees the
        // state after each of them.
        for (int frame = 0; frame < MathF.Round(seconds / Time.Step); frame++)
        {
            GameLoop.RunFrame();
            afterEachFrame?.Invoke();
        }
    }

    /// <summary>
    /// The button stays down: nothing here sets it back to 0.
    /// </summary>
    protected void Hold(KV_InputControl.But button) => Controls.SetValExternal(button, 1);
}
