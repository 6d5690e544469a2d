/*
 * Builds a flat strip of quads along the links of a route and hands it to the owner's MeshHolder.
 * UpdateMesh first has CalcSizeVB walk the nodes to size the arrays, then CreateFromTrassa walks
 * them again to fill the arrays through UpLines and AddLine. Both walks use Links, which marks
 * nodes through their shared flag field, so the marks must be cleared before each one.
 */
namespace Tarnwick.Game;

public sealed partial class KV_AI_Trassa
{
    /// <summary>The flat ribbon that shows a route on the mini-map.</summary>
    public sealed class GeneratedMesh
    {
        const float MiniMapHeight = 0.5f;
        const float Sink = 0.1f;

        public KV_AI_Trassa use_trassa;
        public bool forMiniMap;
        public int curVbOffset;
        public int curIbOffset;
        public Vector3[] vertices;
        public int[] triangles;

        public GeneratedMesh(KV_AI_Trassa trassa, bool forMiniMap)
        {
            use_trassa = trassa;
            this.forMiniMap = forMiniMap;
            UpdateMesh();
        }

        public void UpdateMesh()
        {
            var holder = use_trassa.Get<MeshHolder>();
            if (holder == null)
            {
                throw new InvalidOperationException("For show trassa, need add mesh filter for obj");
            }

            var renderer = use_trassa.Get<MeshRenderer>();
            if (renderer == null)
            {
                throw new InvalidOperationException("For show trassa, need add mesh renderer for obj");
            }

            if (!renderer.Enabled)
            {
                // A hidden route keeps the mesh it had, so the renderer has to be enabled before
                // this call, as ShowMeshForMiniMap does.
                return;
            }

            CalcSizeVB();
            CreateFromTrassa();
            holder.SharedMesh = new Mesh { Name = "Generated", Positions = vertices, Triangles = triangles };
            holder.SharedMesh.RecalculateBounds();
            vertices = null;
            triangles = null;

            // The vertices are world positions.
            use_trassa.Transform.ResetGlobal();
        }

        /// <summary>Makes room for one quad per visit of a node, which is one more per entry than there are links.</summary>
        public void CalcSizeVB()
        {
            ClearMarks();
            int visits = 0;
            foreach (var entry in use_trassa.Entries)
            {
                // Count runs the whole walk and leaves its marks behind. A circuit of three nodes
                // has 3 links but reserves 4 quads: 16 vertices, of which 12 are filled. The spare
                // indices stay 0 and form triangles without area.
                visits += 1 + Links(entry).Count();
            }

            vertices = new Vector3[visits * 4];
            triangles = new int[visits * 6];
        }

        public void CreateFromTrassa()
        {
            // Without this the nodes would still be marked from the sizing walk and no link would
            // be drawn.
            ClearMarks();
            curVbOffset = 0;
            curIbOffset = 0;
            foreach (var entry in use_trassa.Entries)
            {
                UpLines(entry);
            }
        }

        public void UpLines(KV_WayPoint node)
        {
            foreach (var (from, to) in Links(node))
            {
                AddLine(from, to);
            }
        }

        public void AddLine(KV_WayPoint from, KV_WayPoint to)
        {
            int v = curVbOffset;
            AddCrossSection(from);
            AddCrossSection(to);
            // Vertices v and v + 1 are the two edges at the first node, v + 2 and v + 3 those at
            // the second. The two triangles share the diagonal from v + 1 to v + 2.
            ReadOnlySpan<int> quad = [v, v + 2, v + 1, v + 1, v + 2, v + 3];
            quad.CopyTo(triangles.AsSpan(curIbOffset));
            curIbOffset += quad.Length;
        }

        public void DestroySelf()
        {
            use_trassa = null;
            vertices = null;
            triangles = null;
        }

        void AddCrossSection(KV_WayPoint node)
        {
            var centre = node.GetPosW();
            // The mini-map strip lies level at 0.4 whatever the terrain; otherwise it follows each
            // node, 0.1 lower.
            centre.Y = (forMiniMap ? MiniMapHeight : centre.Y) - Sink;
            vertices[curVbOffset++] = centre - node.dir * node.radius;
            vertices[curVbOffset++] = centre + node.dir * node.radius;
        }

        /// <summary>
        /// The flags belong to the nodes and not to a route, so the marks of every node are
        /// cleared, including those left by other walks.
        /// </summary>
        static void ClearMarks() => KV_WayPoint.allWayPoints.ForEach(node => node.flag = 0);

        /// <summary>The links of all unmarked nodes that can be reached, depth first; marks the nodes as it goes.</summary>
        static IEnumerable<(KV_WayPoint From, KV_WayPoint To)> Links(KV_WayPoint start)
        {
            var open = new Stack<(KV_WayPoint Node, int Link)>();
            Visit(start);
            while (open.TryPop(out var at))
            {
                if (at.Link == at.Node.connect_to.Count)
                {
                    continue;
                }

                // The node goes back with its next link before the neighbour is pushed, so the
                // walk resumes here once everything beyond is done.
                open.Push((at.Node, at.Link + 1));
                var next = at.Node.connect_to[at.Link];
                if (next != null)
                {
                    // A link is returned even when its target is already marked. That is how the
                    // closing link of a circuit gets its quad.
                    yield return (at.Node, next);
                    Visit(next);
                }
            }

            void Visit(KV_WayPoint node)
            {
                if (node.flag == 0)
                {
                    // Marking a node as it is pushed expands it only once, which ends the walk on
                    // loops and keeps routes with several entries from drawing shared links twice.
                    node.flag = 1;
                    open.Push((node, 0));
                }
            }
        }
    }
}
