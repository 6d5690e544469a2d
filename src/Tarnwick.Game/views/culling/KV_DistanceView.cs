namespace Tarnwick.Game;

/// <summary>The base of things that are switched by their distance from the first player's camera.</summary>
public class KV_DistanceView : Component
{
    /// <summary>The share of the switch-off distance up to which it is at full strength.</summary>
    const float FullShare = 0.75f;

    public Transform _tr;

    /// <summary>The switch-off distance in metres at the normal level-of-detail bias of 2.</summary>
    public float dist = 30;

    public float distUse;
    public float distMin;
    public float distMinMax;
    public bool _canEnabled = true;

    /// <summary>The owner's permission to be on at all.</summary>
    public bool canEnabled
    {
        get => _canEnabled;
        set => _canEnabled = value;
    }

    public void UpLoadBias()
    {
        distUse = dist * 0.5f * Quality.LodBias;
        distMin = FullShare * distUse;
        distMinMax = distUse - distMin;
    }

    protected override void OnCreate()
    {
        _tr = Transform;
        UpLoadBias();
    }
}
