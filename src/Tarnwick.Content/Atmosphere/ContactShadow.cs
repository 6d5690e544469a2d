namespace Tarnwick.Content;

/// <summary>The soft dark patch that ties a car or a person to the ground, also where the sun throws no shadow.</summary>
public static class ContactShadow
{
    /// <summary>Metres above and below the resting ground level within which a surface is darkened.</summary>
    const float Above = 0.16f, Below = 0.4f;

    static readonly Shader Patch = new("Contact shadow", """
        uniform float _Core;

        void surface(inout Surface s)
        {
            float outwards = length(max(abs(vLocal.xy) - _Core, 0.0)) / (1.0 - _Core);
            s.albedo = vec3(0.01, 0.015, 0.03);
            s.alpha = _Color.a * (1.0 - smoothstep(0.0, 1.0, outwards));
        }
        """)
    { Blend = BlendMode.Alpha, Lit = false };

    static readonly Material UnderCar = new Material(Patch) { Color = Color.Black.WithAlpha(0.62f) }.SetFloat("_Core", 0.55f);
    static readonly Material UnderPerson = new Material(Patch) { Color = Color.Black.WithAlpha(0.36f) }.SetFloat("_Core", 0);

    /// <param name="ground">The local height of the road when the car is at rest.</param>
    public static void AddToCar(LevelObject car, float ground, float width, float length) =>
        Add(car, UnderCar, ground, new Vector2(width + 0.5f, length + 0.7f), seenFrom: 70);

    public static void AddToPerson(LevelObject person, Transform hips) =>
        Add(person, UnderPerson, 0, new Vector2(0.9f), seenFrom: 25).Add(new StaysBelow { Bone = hips });

    static LevelObject Add(LevelObject owner, Material material, float ground, Vector2 size, float seenFrom)
    {
        var holder = owner.AddChild("Contact shadow", new Vector3(0, ground + Above, 0), Quaternion.Euler(90, 0, 0));
        holder.Add(new Projector
        {
            Material = material,
            OrthographicSize = size.Y / 2,
            Aspect = size.X / size.Y,
            Far = Above + Below,
        });
        holder.Add(new KV_ProjectorCulling { DisnaceView = seenFrom });
        return holder;
    }
}
