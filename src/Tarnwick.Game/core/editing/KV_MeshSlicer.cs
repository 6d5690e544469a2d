/*
 * Holds the splitting tool's settings, with one entry per material and links that tie a mesh
 * holder to a file and mesh name.
 */
namespace Tarnwick.Game;

/// <summary>The saved state of the mesh-splitting tool. The game never reads it.</summary>
public sealed class KV_MeshSlicer : Component
{
    public sealed class Mat
    {
        public string slotName;
        public Material usedMat;
        public PhysicsMaterial ph;
        public bool visible = true;
        public bool onlyIt;
        public bool isUsed = true;
        public bool isShowSub;
        public int triangeCount;
        public int picesCount;

        /// <summary>
        /// Clears only the usage flag and the counts; the slot name, materials and visibility
        /// choices survive. A new entry starts as used, a reset one does not.
        /// </summary>
        public void Reset() => (isUsed, triangeCount, picesCount) = (false, 0, 0);
    }

    public sealed class MeshFilterLink
    {
        public string file_guid;
        public string mesh_name;
        public MeshHolder meshFilter;
    }

    public string savePath;
    public float step = 50;
    public List<Mat> materials = [];
    public List<MeshFilterLink> useMeshs = [];
}
