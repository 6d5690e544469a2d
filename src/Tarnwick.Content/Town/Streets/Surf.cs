/*
 * Lays a band of flat quads just above sea level along the shore, cut into stretches that share
 * one animated material. Each vertex carries its shore index and its share of the way out to sea
 * as UV, from which the shader draws foam and shallows.
 */
namespace Tarnwick.Content;

/// <summary>A band of bright shallows and foam that laps round the shore.</summary>
internal static class Surf
{
    const float Width = 34;
    const float Lift = 0.07f;
    const int PointsPerStretch = 40;

    /// <summary>
    /// Seven swell cycles fit in the band and drift landward, one about every 7.7 seconds (1 /
    /// 0.13). Alpha reaches zero at the outer edge, which hides the border.
    /// </summary>
    static readonly Shader Shallows = new("Surf", """
        void surface(inout Surface s)
        {
            float outward = vUv.y + 0.012 * sin(vUv.x * 0.9 + uTime * 0.6) + 0.006 * sin(vUv.x * 3.7 - uTime);
            float swell = fract(outward * 7.0 + uTime * 0.13);
            float foam = smoothstep(0.08, 0.04, outward) + smoothstep(0.0, 0.05, swell) * smoothstep(0.3, 0.05, swell) * smoothstep(0.36, 0.1, outward);
            float shallow = 1.0 - clamp(vUv.y, 0.0, 1.0);
            s.albedo = mix(vec3(0.36, 0.80, 0.76), vec3(1.0), min(1.0, foam));
            s.alpha = max(shallow * shallow * 0.8, min(0.9, foam));
        }
        """)
    { Blend = BlendMode.Alpha, Order = -1 };

    public static LevelObject Build()
    {
        var (root, material) = (new LevelObject("Surf"), new Material(Shallows));
        foreach (int[] stretch in Enumerable.Range(0, Island.Shore.Count).Chunk(PointsPerStretch))
        {
            var mesh = new MeshBuilder();
            int Corner(int index, float outward)
            {
                // Only the position wraps: the last quad's UV runs on to Count, so its waves are
                // not squeezed back to 0.
                int wrapped = index % Island.Shore.Count;
                var place = Island.Shore[wrapped] - Island.Landward(wrapped) * outward * Width;
                return mesh.Vertex(place.AtHeight(Island.SeaLevel + Lift), Vector3.Up, new(index, outward));
            }

            foreach (int i in stretch.Where(i => !Island.IsInBasin(Island.Shore[i])))
            {
                mesh.Face(Corner(i, 1), Corner(i, -0.1f), Corner(i + 1, -0.1f), Corner(i + 1, 1));
            }

            root.AddChild("Stretch").AddMesh(mesh.ToMesh("Surf"), material).IsStatic = true;
        }

        return root;
    }
}
