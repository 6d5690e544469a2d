namespace Tarnwick.Game;

public partial class KV_CarWheel
{
    /// <summary>
    /// The marks of one wheel in one material: a ring of quads of which the newest stretches after the tyre. The red channel
    /// of a vertex is the strength of the mark.
    /// </summary>
    public class TireSledMaterial
    {
        const int Quads = 32;
        const int Corners = Quads * 4;
        const float LongestJump = 1; // m
        const float ShortestQuad = 0.5f; // m

        static readonly Color32 Invisible = new(0, 0, 0, 255);

        public Material fromMat;
        public KV_CarWheel wheel;
        public Mesh mesh;

        /// <summary>A strip is being laid.</summary>
        public bool wasStarted;

        /// <summary>Where the newest quad begins.</summary>
        public Vector3 last_point;

        public Vector3 last_up_contact_pos;
        public Vector3 last_dir;
        public int[] indexArr = [.. Enumerable.Range(0, Quads).SelectMany(TrianglesOfQuad)];
        public Vector3[] vertexArr = new Vector3[Corners];
        public Vector2[] uvArr = new Vector2[Corners];
        public Color32[] colorArr = [.. Enumerable.Repeat(Invisible, Corners)];
        public LevelObject go;

        /// <summary>The first vertex of the newest quad: two at its back edge, then two at its front.</summary>
        public int curIndex;

        public TireSledMaterial(KV_CarWheel owner, Material material)
        {
            wheel = owner;
            fromMat = material;
            mesh = new Mesh("TireSled(Generated)")
            {
                Positions = vertexArr,
                Uvs = uvArr,
                Colors = colorArr,
                Normals = [.. Enumerable.Repeat(Vector3.Up, Corners)],
                Tangents = [.. Enumerable.Repeat(new Vector4(1, 0, 0, 1), Corners)],
                Triangles = indexArr,
            };

            go = new LevelObject("Sled") { Layer = Layers.Named("Static") };
            go.Add(new MeshHolder { SharedMesh = mesh });
            go.Add(new KV_GRenderer { m_Material = material });
            go.Transform.SetParent(KV_Created.me.Sleds);
        }

        Vector3 Contact => wheel.ph_wheel.mContactPointWs;

        /// <param name="material">What the wheel marks the ground with in this step, if anything.</param>
        public void Update(Material material, Vector3 point)
        {
            bool isOurs = material == fromMat;
            if (wasStarted)
                Continue(isOurs, point);
            else if (isOurs)
                Start(isOurs, point);
        }

        public void AddStrip()
        {
            float strength = MathF.Pow(Maths.Clamp01(wheel.ph_wheel.m_SuspensionForce + 0.2f), 0.4f);
            var fresh = new Vertex { color = new Color32((byte)MathF.Round(strength * 255), 0, 0, 0) };
            var (left, right) = wasStarted ? (Read(curIndex + 2), Read(curIndex + 3)) : (fresh, fresh);
            last_dir = wasStarted ? (last_point - Contact).Normalized() : wheel.ph_wheel.word_rotation * Vector3.Forward;

            curIndex = curIndex + 4 > Corners - 5 ? 0 : curIndex + 4;
            for (int edge = 0; edge <= 2; edge += 2)
            {
                Write(curIndex + edge, left);
                Write(curIndex + edge + 1, right);
            }
        }

        /// <summary>Moves the front edge of the newest quad to the tyre.</summary>
        public void MoveLast()
        {
            var tyre = wheel.ph_wheel;
            var normal = tyre.mContactNormalWs;
            var backwards = wasStarted ? (last_point - Contact).Normalized() : tyre.word_rotation * Vector3.Back;
            var frame = KV_CityHelp.FromAxes(Vector3.Cross(normal, backwards), normal, backwards);
            var surface = tyre.contactInfo.phMatData;
            float width = tyre.Width * (1 + (surface != null ? surface.wheel.SledAddWidth : 0));

            // The contact lies under the tyre's outer edge.
            vertexArr[curIndex + 2] = Contact + frame * new Vector3(tyre.IsLeft ? -width : 0, 0.03f, 0);
            vertexArr[curIndex + 3] = Contact + frame * new Vector3(tyre.IsLeft ? 0 : width, 0.035f, 0);
            for (int side = 0; side < 2; side++)
            {
                int back = curIndex + side, front = back + 2;
                uvArr[front] = new Vector2(side, wasStarted ? uvArr[back].Y - 2 * Vector3.Distance(last_point, Contact) : 0);
                if (!wasStarted)
                    Write(back, Read(front) with { color = Invisible });
            }
        }

        static int[] TrianglesOfQuad(int quad) =>
            [quad * 4 + 2, quad * 4, quad * 4 + 1, quad * 4 + 2, quad * 4 + 1, quad * 4 + 3];

        void Continue(bool isOurs, Vector3 point)
        {
            float moved = Vector3.Distance(point, last_up_contact_pos);
            if (moved < 0.01f * wheel.car.distToCam)
                return;

            // A mark lies on the ground: a jump, or a step up or down a face too steep to drive on, ends it.
            bool climbs = MathF.Abs(point.Y - last_up_contact_pos.Y) > Flattest * moved;
            last_up_contact_pos = point;
            if (moved > LongestJump || climbs)
            {
                wasStarted = false;
                if (!isOurs)
                    Start(isOurs, point);

                return;
            }

            // The straighter the mark runs, the longer a quad may grow.
            var stretch = point - last_point;
            float length = stretch.Length();
            if (!isOurs || (length > ShortestQuad && 0.95f + 0.01f * length > MathF.Abs(Vector3.Dot(last_dir, stretch / length))))
            {
                AddQuad(isOurs, point);
                return;
            }

            MoveLast();
            Upload();
        }

        void Start(bool isOurs, Vector3 point)
        {
            last_point = last_up_contact_pos = point;
            AddQuad(isOurs, point);
        }

        void AddQuad(bool isOurs, Vector3 point)
        {
            AddStrip();
            MoveLast();
            last_point = last_up_contact_pos = point;
            wasStarted = isOurs;
            if (!isOurs)
                Array.Fill(colorArr, Invisible, curIndex, 5);

            Upload();
        }

        void Upload()
        {
            mesh.RecalculateBounds();
            mesh.Upload();
        }

        Vertex Read(int index) => new() { pos = vertexArr[index], uv = uvArr[index], color = colorArr[index] };

        void Write(int index, Vertex vertex) =>
            (vertexArr[index], uvArr[index], colorArr[index]) = (vertex.pos, vertex.uv, vertex.color);

        /// <summary>One corner of a mark.</summary>
        public struct Vertex
        {
            public Vector3 pos;
            public Vector2 uv;
            public Color32 color;
        }
    }
}
