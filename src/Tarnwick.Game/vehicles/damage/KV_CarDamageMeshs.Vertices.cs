/*
 * Holds the working state of a dent and the arithmetic that applies it. A BoxMeshVertexes lists
 * indices into the arrays of its MeshData, and Deform bends those vertices in portions, as far as
 * the caller's budget goes. The results stay in the arrays of MeshData until Up copies them to the
 * car's mesh, so a half-finished dent is not seen. Restore refills the same arrays from the
 * design.
 */
namespace Tarnwick.Game;

public sealed partial class KV_CarDamageMeshs
{
    /// <summary>
    /// The vertices that one mesh has in one box. In their colours red marks scratches, green soot, and alpha the
    /// damage so far, which damps further movement.
    /// </summary>
    public sealed class BoxMeshVertexes
    {
        const float SootRadius = 1.5f;
        const float Damping = 0.9f;
        const float MetresPerForce = 0.1f;

        public Mesh mesh;
        public readonly List<int> verts = [];
        public Quaternion rotInv;
        public Vector3 initPos;
        public MeshData meshData;

        /// <summary>Where a pass that ran out of budget resumes.</summary>
        public int curIndex;

        /// <returns>Whether the last vertex was reached.</returns>
        public bool Deform(Vector3 local_pos, float val, Vector3 point_to_dir, CarDamageType type, ref int budget)
        {
            // Vertices are stored in the mesh's own frame, so the hit is brought there by undoing
            // the placement that Add used (origin + rotation * vertex). Rotation keeps lengths, so
            // the radii still hold.
            var centre = rotInv * (local_pos - initPos);
            var away = rotInv * (point_to_dir - initPos);
            meshData.isNeedSubmit = true;
            for (; curIndex < verts.Count; curIndex++, budget--)
            {
                // The budget is tested before a vertex is touched, and curIndex stays on that
                // vertex, so the next call neither skips nor repeats one. If the budget runs out
                // exactly on the last vertex, the loop ends first and the entry counts as
                // finished.
                if (budget == 0)
                {
                    return false;
                }
                int index = verts[curIndex];
                DeformVertex(ref meshData.vertexes[index], ref meshData.colors[index], centre, away, val, type);
            }
            // The entry is reused by later dents, which must begin at its first vertex.
            curIndex = 0;
            return true;
        }

        /// <summary>
        /// Works in int, because soot and damage can pass the range of a byte, and clamps only at
        /// the end.
        /// </summary>
        static void DeformVertex(ref Vector3 vertex, ref Color32 color, Vector3 centre, Vector3 away, float val,
            CarDamageType type)
        {
            float distance = Vector3.Distance(centre, vertex);
            (int r, int g, int b, int a) = (color.R, color.G, color.B, color.A);
            if (type == CarDamageType.cdt_Mine && distance < SootRadius)
            {
                int soot = (int)((1 - distance / SootRadius) * 255);
                (g, b) = (g + soot, b - soot);
            }
            if (distance < DentRadius)
            {
                // The falloff is 1 at the hit and 0 at the rim only because DentRadius is 1; with
                // a larger radius the force would turn negative beyond one metre. A val of 400 at
                // 0.5 m gives a force of 2.
                float force = (1 - distance) * val * 0.01f;
                if (type == CarDamageType.cdt_Roket)
                {
                    int soot = (int)((1 - distance) * 255);
                    (r, g, b) = (r - soot, g + soot, b - soot);
                }
                else if (type == CarDamageType.cdt_Collision)
                {
                    r += (int)(force * 255);
                }
                // Uses the alpha from before this hit, so it must precede the next line. With a
                // force of 2, alpha 0 gives a push of 2 and moves the vertex 0.2 m, while alpha
                // 255 leaves 1.1 and moves it 0.11 m.
                float push = force - Damping * a / 255;
                a += (int)(force * 255);
                if (push > 0.001f)
                {
                    vertex += (vertex - away).Normalized() * push * MetresPerForce;
                }
            }
            color = new Color32(Channel(r), Channel(g), Channel(b), Channel(a));
        }

        static byte Channel(int value) => (byte)Math.Clamp(value, 0, 255);
    }

    /// <summary>One deformable mesh: its design, the car's own copy, and the arrays in which a dent is prepared.</summary>
    public sealed class MeshData
    {
        public Mesh shaderMesh;
        public Mesh mesh;
        public Vector3[] vertexes;
        public Color32[] colors;
        public bool isNeedSubmit = true;

        public MeshData(Mesh copy, Mesh designed)
        {
            (mesh, shaderMesh) = (copy, designed);
            // Up and Restore copy whole arrays, so the mesh needs one colour for each vertex.
            if (mesh.Colors.Length != mesh.VertexCount)
            {
                mesh.Colors = new Color32[mesh.VertexCount];
            }
            vertexes = [.. mesh.Positions];
            colors = [.. mesh.Colors];
        }

        /// <summary>
        /// Cheap to call for every mesh after a dent, since only those that Deform or Restore has
        /// marked are uploaded.
        /// </summary>
        public void Up()
        {
            if (isNeedSubmit)
            {
                vertexes.CopyTo(mesh.Positions, 0);
                colors.CopyTo(mesh.Colors, 0);
                mesh.Upload();
                isNeedSubmit = false;
            }
        }

        /// <summary>
        /// Relies on the design having as many vertices as the copy.
        /// </summary>
        internal void Restore()
        {
            shaderMesh.Positions.CopyTo(vertexes, 0);
            // A design with no colours, or too few, could not overwrite all the old marks, so they
            // are cleared instead.
            if (shaderMesh.Colors.Length < colors.Length)
            {
                Array.Clear(colors);
            }
            else
            {
                shaderMesh.Colors.CopyTo(colors, 0);
            }
            isNeedSubmit = true;
            Up();
        }
    }
}
