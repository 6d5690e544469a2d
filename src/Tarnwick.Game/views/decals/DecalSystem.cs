namespace Tarnwick.Game;

/// <summary>What both decal systems share: one command list for each camera, refilled whenever that camera renders.</summary>
public abstract class DecalSystem : Component
{
    const string NormalsCopy = "_NormalsCopy";

    [NotCopied]
    public readonly Dictionary<Camera, CommandList> m_Cameras = [];

    protected abstract string ListName { get; }

    /// <summary>Gives the object a triangle without area that spans the world, so that every camera calls on it.</summary>
    public void Init()
    {
        const float Far = 9999999, Depth = -500;
        var holder = Get<MeshHolder>();
        if (holder == null)
            holder = Owner.Add<MeshHolder>();

        holder.SharedMesh = new Mesh
        {
            Positions = [new(-Far, Depth, -Far), new(Far, Depth, Far), new(Far, Depth, Far)],
            Triangles = [0, 1, 2],

            // The triangle's own bounds are flat, and a camera that looks up would miss them.
            Bounds = new Bounds(Vector3.Zero, new Vector3(Far)),
        };
    }

    protected static void Draw(CommandList list, MeshHolder mesh, Material material)
    {
        if (mesh != null && mesh.SharedMesh != null)
            list.DrawMesh(mesh.SharedMesh, mesh.Transform.LocalToWorld, material);
    }

    protected abstract bool Serves(Camera camera);

    protected abstract void DrawAll(CommandList list);

    protected override void OnCreate()
    {
        Init();
        var renderer = Get<MeshRenderer>();
        if (renderer == null)
            renderer = Owner.Add(new MeshRenderer { Shadows = ShadowCasting.Off });
        renderer.WillRender += Refill;
    }

    protected override void OnDisable()
    {
        foreach (var (camera, list) in m_Cameras)
        {
            if (camera != null)
                camera.RemoveCommandList(CameraStage.BeforeLighting, list);
        }

        m_Cameras.Clear();
    }

    void Refill(Camera camera)
    {
        if (!IsRunning || !Serves(camera))
            return;

        if (!m_Cameras.TryGetValue(camera, out var list))
        {
            m_Cameras[camera] = list = new CommandList(ListName);
            camera.AddCommandList(CameraStage.BeforeLighting, list);
        }

        list.Clear();
        list.CopyNormals(NormalsCopy);
        DrawAll(list);
        list.ReleaseCopy(NormalsCopy);
    }
}
