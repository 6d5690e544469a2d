/*
 * The grid is built once in the car's frame, and Add files every vertex of a mesh under the box
 * that it lies in. Diformation then queues the entries of the boxes near a hit, and each Update
 * works through part of that queue until it is empty, when the changed meshes are uploaded
 * together. The boxes in the list and in boxesF are the same objects: Add finds them by index,
 * Diformation by searching the list. All meshes must therefore be added before RemoveNotUsedBoxes
 * is called, or vertices may land in a box that no hit finds.
 */
namespace Tarnwick.Game;

/// <summary>Sorts a car's vertices into a grid of boxes, and works a dent into those near a hit over several frames.</summary>
public sealed partial class KV_CarDamageMeshs
{
    const float BoxSize = 0.7f;
    const float DentRadius = 1;
    const float DentIntervalMs = 1000;
    const float StrongestValue = 4000;
    /// <summary>
    /// Shared by all the meshes of this car, so a dent of 200 vertices takes three updates: 80, 80
    /// and 40.
    /// </summary>
    const int VerticesPerFrame = 80;

    public readonly List<DamageBox> boxes = [];
    public readonly List<MeshData> meshDatas = [];
    public readonly List<BoxMeshVertexes> needUpdate = new(10);
    public readonly DamageBox[,,] boxesF = new DamageBox[4, 4, 12];

    /// <summary>Wall-clock ms of the last accepted dent.</summary>
    public float lastTimeDiformation;

    public float val;

    /// <summary>The vertices of the current dent move away from this point.</summary>
    public Vector3 point_to_dir;

    public Vector3 local_pos;
    public CarDamageType type;

    public KV_CarDamageMeshs()
    {
        for (int i = 0; i < boxesF.GetLength(0); i++)
        {
            for (int j = 0; j < boxesF.GetLength(1); j++)
            {
                for (int k = 0; k < boxesF.GetLength(2); k++)
                {
                    // Centres the grid on the car's origin: with 4, 4 and 12 boxes of 0.7 m it
                    // spans -1.4 to 1.4 in X and Y, and -4.2 to 4.2 in Z.
                    var min = new Vector3(i - Middle(0), j - Middle(1), k - Middle(2)) * BoxSize;
                    var box = boxesF[i, j, k] = new DamageBox();
                    box.aabb.SetMinMax(min, min + new Vector3(BoxSize));
                    boxes.Add(box);
                }
            }
        }
    }

    public enum CarDamageType
    {
        cdt_Roket,
        cdt_Mine,
        cdt_Collision,
    }

    /// <summary>
    /// Takes the mesh's placement in the car once, so a mesh that later moves against the car is
    /// still dented as if it were where it started.
    /// </summary>
    public void Add(Mesh mesh, Mesh sharedMesh, Transform meshTransform, Transform damageTransform)
    {
        // The list is empty after DestroySelf, and vertices filed then would never be found.
        if (boxes.Count == 0)
        {
            return;
        }
        var data = meshDatas.Find(known => known.mesh == mesh);
        if (data == null)
        {
            meshDatas.Add(data = new MeshData(mesh, sharedMesh));
        }
        Array.Fill(data.colors, new Color32(0, 0, 0, 255));

        var origin = meshTransform.localPositionByTransform(damageTransform);
        var rotation = meshTransform.localRotationByTransform(damageTransform);
        for (int i = 0; i < data.vertexes.Length; i++)
        {
            var at = origin + rotation * data.vertexes[i];
            boxesF[Cell(at.X, 0), Cell(at.Y, 1), Cell(at.Z, 2)].EntryFor(data, origin, rotation).verts.Add(i);
        }
        data.Up();
    }

    public void RemoveNotUsedBoxes() => boxes.RemoveAll(static box => box.meshs.Count == 0);

    /// <summary>Starts a dent and gives its direction point, or zero while the car takes no new one.</summary>
    public Vector3 Diformation(CarDamageType setType, Vector3 pos, float value, Vector3 normal)
    {
        // The fields below describe a single dent, so a new one must not overwrite them while
        // queued entries still read them.
        if (KV_CityTime.Ms - lastTimeDiformation <= DentIntervalMs || needUpdate.Count > 0)
        {
            return Vector3.Zero;
        }
        type = setType;
        local_pos = pos;
        lastTimeDiformation = KV_CityTime.Ms;
        // Caps the strength: 2500 becomes 250, while 4000 and anything above become 400, which
        // DeformVertex turns into a force of 4 at the centre.
        val = MathF.Min(value, StrongestValue) * 0.1f;
        // One metre from the hit, against the normal. It must be in the car's frame, like pos and
        // the boxes.
        point_to_dir = pos - normal.Normalized();
        foreach (var box in boxes)
        {
            if (box.aabb.intersectSphere(pos, DentRadius))
            {
                needUpdate.AddRange(box.meshs);
            }
        }
        return point_to_dir;
    }

    public void Update()
    {
        if (needUpdate.Count == 0)
        {
            return;
        }
        int budget = VerticesPerFrame;
        // An entry leaves the queue only when Deform has reached its last vertex; an unfinished
        // one stays at the front and goes on in the next call.
        while (needUpdate.Count > 0 && budget > 0 && needUpdate[0].Deform(local_pos, val, point_to_dir, type, ref budget))
        {
            needUpdate.RemoveAt(0);
        }
        // Uploading only now makes the whole dent appear at once.
        if (needUpdate.Count == 0)
        {
            meshDatas.ForEach(static data => data.Up());
        }
    }

    /// <summary>
    /// Also resets curIndex, since an entry stopped halfway would otherwise skip its first vertices
    /// in the next dent.
    /// </summary>
    public void Fix()
    {
        // The rest of a dent that is under way would otherwise land on the mended car.
        needUpdate.ForEach(static entry => entry.curIndex = 0);
        needUpdate.Clear();
        meshDatas.ForEach(static data => data.Restore());
    }

    /// <summary>
    /// Entries still in needUpdate lose their vertices here, so a later Update finishes them at
    /// once.
    /// </summary>
    public void DestroySelf()
    {
        foreach (var box in boxes)
        {
            box.meshs.ForEach(static entry => entry.verts.Clear());
            box.meshs.Clear();
        }
        boxes.Clear();
    }

    int Middle(int axis) => boxesF.GetLength(axis) / 2;

    /// <summary>
    /// Floor keeps boxes below zero as wide as the others, where a plain cast would round towards
    /// zero. On the X axis 1.0 gives 1 + 2 = 3, and -1.5 gives -3 + 2 = -1, clamped to 0, so
    /// vertices outside the grid go to the boxes at its edge.
    /// </summary>
    int Cell(float coordinate, int axis) =>
        Math.Clamp((int)MathF.Floor(coordinate / BoxSize) + Middle(axis), 0, boxesF.GetLength(axis) - 1);

    /// <summary>One cell of the grid, in the car's frame.</summary>
    public sealed class DamageBox
    {
        public KV_AABB aabb;
        public readonly List<BoxMeshVertexes> meshs = [];

        /// <summary>
        /// Keeps one entry per mesh in a box, so that a mesh's vertices there share one list and
        /// one resume index.
        /// </summary>
        internal BoxMeshVertexes EntryFor(MeshData data, Vector3 origin, Quaternion rotation)
        {
            foreach (var entry in meshs)
            {
                if (entry.meshData == data)
                {
                    return entry;
                }
            }
            meshs.Add(new BoxMeshVertexes
            {
                mesh = data.mesh,
                meshData = data,
                initPos = origin,
                rotInv = Quaternion.Inverse(rotation)
            });
            return meshs[^1];
        }
    }
}
