namespace Tarnwick.Game;

/// <summary>Keeps the projector on its object on only while it is near the first camera and in its view.</summary>
public sealed class KV_ProjectorCulling : Component
{
    /// <summary>Metres at the normal level-of-detail bias of 2.</summary>
    public float DisnaceView = 40;

    public Projector pr;

    /// <summary>The projector's volume as a local box.</summary>
    public Vector3 center, size;

    protected override void OnCreate()
    {
        pr = Get<Projector>();
        center = new Vector3(0, 0, (pr.Near + pr.Far) / 2);
        size = new Vector3(2 * pr.OrthographicSize * pr.Aspect, 2 * pr.OrthographicSize, pr.Far - pr.Near);
        Cull();
    }

    protected override void OnAfterFrame() => Cull();

    void Cull()
    {
        bool visible = KV_Game_Camera.GetMinDist(Transform.Position) < DisnaceView * Quality.LodBias * 0.5f && IsInView();
        if (pr.Enabled != visible)
            pr.Enabled = visible;
    }

    bool IsInView()
    {
        var rotation = KV_CityMat3.IDENTITY;
        rotation.FromQuat(Transform.Rotation);
        var middle = Transform.Position + rotation.transform(center);
        var halfSize = rotation.transformAffine(size) / 2;
        foreach (var plane in KV_Game_Camera.cameraPlanes)
        {
            if (Plane.DotCoordinate(plane, middle) + Vector3.Dot(Vector3.Abs(plane.Normal), halfSize) < 0)
                return false;
        }

        return true;
    }
}
