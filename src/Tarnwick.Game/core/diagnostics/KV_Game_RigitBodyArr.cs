namespace Tarnwick.Game;

/// <summary>A census of the bodies in the scene, to be read in a debugger.</summary>
public sealed class KV_Game_RigitBodyArr : Component
{
    public List<Body> all = [];
    public List<Body> sleep = [];
    public List<Body> active = [];
    public List<Body> kineatic = [];

    public void UpdateList()
    {
        all = Scene.FindAll<Body>();
        kineatic = all.FindAll(body => body.IsKinematic);
        sleep = all.FindAll(body => !body.IsKinematic && body.IsSleeping);
        active = all.FindAll(body => !body.IsKinematic && !body.IsSleeping);
    }
}
