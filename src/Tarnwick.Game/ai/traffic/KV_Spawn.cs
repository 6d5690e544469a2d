namespace Tarnwick.Game;

/// <summary>A parking spot, which decides afresh on each of the camera's visits whether a car stands in it.</summary>
public sealed class KV_Spawn : Component
{
    public enum State
    {
        Unknow = 0,
        WillCreate = 1,
        WillSkip = 2,
        Created = 3,
    }

    public enum UseTime
    {
        Any,
        Day,
        Night,
    }

    // Metres from the camera.
    const float DecideWithin = 120;
    const float ForgetBeyond = 140;
    const float PlaceBeyond = 50;
    const float PlaceWithin = 70;

    /// <summary>The range of prices, in thousands, of the cars that park here; a <see cref="maxK"/> of 0 takes any.</summary>
    public int minK, maxK;

    /// <summary>Frames left before the next check.</summary>
    public int skipCount;

    public State state;
    public bool canSpawn = true;
    public UseTime time;

    protected override void OnCreate()
    {
        var marker = Get<MeshRenderer>();
        if (marker != null)
        {
            marker.Remove();
        }
    }

    protected override void OnFrame()
    {
        if (--skipCount >= 0)
        {
            return;
        }

        float distance = KV_Game_Camera.GetMinDist(Transform.Position);
        skipCount = state == State.Created ? 5 : (int)distance + 30;
        if (state == State.Unknow && distance < DecideWithin)
        {
            state = KV_mRandom.Range(0f, 3f) > 1.5f ? State.WillCreate : State.WillSkip;
        }
        else if (distance > ForgetBeyond)
        {
            state = State.Unknow;
        }
        else if (state == State.WillCreate && distance is > PlaceBeyond and < PlaceWithin)
        {
            Park();
        }
    }

    void Park()
    {
        var pool = KV_ControlArray.byType(KV_ControlArray.Type.Car);
        var item = pool != null ? pool.GetOrCreate(this, null) : null;
        if (item == null)
        {
            return;
        }

        state = State.Created;
        item.EnalbeCar(null, Transform.Position + Vector3.UnitY, Transform.Rotation);
        item.control.ToCar().Align(Transform.Position, Transform.Rotation, 2);
    }
}
