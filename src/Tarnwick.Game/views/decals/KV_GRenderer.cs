namespace Tarnwick.Game;

/// <summary>A mesh that paints into the geometry buffers before lighting, and so is lit like what lies under it.</summary>
public sealed class KV_GRenderer : Component
{
    /// <summary>Which buffers the material writes.</summary>
    public enum Kind
    {
        Diffuse,
        Normals,
        Diffuse_Normals,
    }

    public Material m_Material;

    /// <summary>The kind it was last registered under.</summary>
    public Kind DebugKind;

    public Kind m_Kind;
    public MeshHolder mesh;
    public int skip;

    /// <summary>Reads the kind off the name of the material's shader.</summary>
    public void UpKinde()
    {
        string shader = m_Material.Shader.Name;
        bool diffuse = shader.Contains("Diff"), normals = shader.Contains("Norm");
        if (diffuse || normals)
            m_Kind = !normals ? Kind.Diffuse : diffuse ? Kind.Diffuse_Normals : Kind.Normals;
        else
            Log.Info($"DefferedRenderer fail get shader type, shader name is [ {shader}]", this);

        if (m_Kind == DebugKind)
            return;

        DebugKind = m_Kind;
        Arr.instance.Add(this);
    }

    protected override void OnEnable() => Arr.instance.Add(this);

    protected override void OnStart()
    {
        mesh = Get<MeshHolder>();
        UpKinde();
        Arr.instance.Add(this);
    }

    protected override void OnDisable() => Arr.instance.Remove(this);

    /// <summary>The enabled decals, by the buffers they write.</summary>
    public sealed class Arr
    {
        public static Arr m_Instance;

        public readonly HashSet<KV_GRenderer> m_sDiffuse = [], m_sNormals = [], m_sBoth = [];

        public static Arr instance => m_Instance ??= new Arr();

        public void Add(KV_GRenderer renderer)
        {
            Remove(renderer);
            (renderer.m_Kind == Kind.Diffuse ? m_sDiffuse : renderer.m_Kind == Kind.Normals ? m_sNormals : m_sBoth).Add(renderer);
        }

        public void Remove(KV_GRenderer renderer)
        {
            m_sDiffuse.Remove(renderer);
            m_sNormals.Remove(renderer);
            m_sBoth.Remove(renderer);
        }
    }
}
