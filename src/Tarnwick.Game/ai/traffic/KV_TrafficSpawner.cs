namespace Tarnwick.Game;

/// <summary>
/// Places cars or pedestrians on their routes just beyond a distance from the camera, ahead of the first player.
/// </summary>
public sealed class KV_TrafficSpawner : KV_OnReleaseGameCheck
{
    const float MinIntervalMs = 150;
    const float FullIntervalMs = 2500;
    const float LookAheadSeconds = 3;

    // Metres.
    const float CandidateSpacing = 5;
    const float FreeHalfSize = 2;
    const float GroundRayLength = 4;

    // A point is also kept clear of the way a traffic car covers in this time, so that nothing is placed just in front of
    // one arriving there, too near for its driver, who keeps to a slow cruise and looks only a short way ahead, to stop.
    const float ClearAheadSeconds = 1.5f;

    public static readonly KV_TrafficSpawner[] arrByType = new KV_TrafficSpawner[(int)KV_ControlArray.Type.Count + 1];
    public static KV_TrafficSpawner human;

    public KV_ControlArray.Type type = KV_ControlArray.Type.Human;
    public int MaxCount = 5;

    /// <summary>Least distance of a new entity from the camera, in metres.</summary>
    public float MinDist = 15;

    /// <summary>Entities placed by this spawner and not yet returned.</summary>
    public int count;

    public float last_time_create;

    /// <summary>Game ms between attempts.</summary>
    public float spawnTime = 1000;

    public readonly List<KV_AI_Trassa> trasses = [];

    float bestDistance;
    Vector3 spawnPosition;
    Quaternion spawnRotation;

    public float usedMinDist => MinDist;

    public static KV_TrafficSpawner GetByType(KV_ControlArray.Type type) => arrByType[(int)type];

    public static float GetMinDist(KV_ControlArray.Type type) =>
        GetByType(type) != null ? GetByType(type).MinDist : type == KV_ControlArray.Type.Car ? 60 : 30;

    /// <summary>The route that drivers of a kind follow, or none.</summary>
    public static KV_AI_Trassa RouteOf(KV_ControlArray.Type type) =>
        GetByType(type) != null ? GetByType(type).FirstTrassa() : null;

    public void AddTrassaIfNeed(KV_AI_Trassa route)
    {
        if (route.spawnType == type && trasses.AddIfNotExits(route))
        {
            route.Init();
        }
    }

    public KV_AI_Trassa FirstTrassa() => trasses.Count > 0 ? trasses[0] : null;

    public bool CanCreateNew() => KV_ControlArray.byType(type) != null && KV_ControlArray.byType(type).CanCreateNew(MaxCount);

    public KV_TrafficItem GetOrCreate()
    {
        UpSpawnTime();
        var item = KV_ControlArray.byType(type).GetOrCreate(null, null);
        if (item != null)
        {
            count++;
            item.isCounted = true;
        }

        return item;
    }

    public void UpSpawnTime() => spawnTime = (float)count / MaxCount * FullIntervalMs + MinIntervalMs;

    public void minusOne(KV_TrafficItem item)
    {
        count--;
        item.isCounted = false;
    }

    public override bool CheckOnRelease()
    {
        if (!IsRunning)
        {
            Log.Error("TrafficSpawner not enabled", this);
        }

        return IsRunning;
    }

    /// <summary>One attempt to place an entity.</summary>
    public void UpCreate()
    {
        CaclPoint();
        var down = new Ray(spawnPosition + Vector3.UnitY, -Vector3.UnitY);
        if (bestDistance <= float.Epsilon
            || !Kv_Game_Physics.RaycastNoTriggers(down, out var ground, GroundRayLength)
            || !GetRotByNormal(ground.Normal, out var rotation, spawnRotation))
        {
            return;
        }

        if (type == KV_ControlArray.Type.Human)
        {
            GetOrCreate().EnalbeHuman(ground.Point, rotation);
        }
        else if (type == KV_ControlArray.Type.Car)
        {
            var driver = human.GetOrCreate();
            GetOrCreate().EnalbeCar(driver, ground.Point, rotation);
        }
    }

    /// <summary>Looks for the nearest free point beyond <see cref="MinDist"/> around where the player will soon be.</summary>
    public void CaclPoint()
    {
        bestDistance = -1;
        var centre = KV_Game_Camera.firstCamPos;
        var user = KV_InputControl.GetFirstUser();
        if (user != null && user.current != null)
        {
            centre += user.current.body_linearW * LookAheadSeconds;
        }

        if (count >= MaxCount)
        {
            return;
        }

        foreach (var route in trasses)
        {
            foreach (var block in route.blocks.blocks)
            {
                if (block.PerpendicularDist(centre.xz()) >= MinDist)
                {
                    continue;
                }

                for (float along = 0; along < block.dist3; along += CandidateSpacing)
                {
                    CalcPointToUse(block.pos_in3 + along * block.dir3, block);
                }
            }
        }
    }

    public void CalcPointToUse(Vector3 point, KV_AI_TrassaBlock block)
    {
        float distance = KV_Game_Camera.GetMinDist(point);
        if (distance > MinDist && (bestDistance < 0 || distance < bestDistance) && IsFree(point))
        {
            bestDistance = distance;
            spawnPosition = point;
            spawnRotation = block.rot;
        }
    }

    public static bool GetRotByNormal(Vector3 normal, out Quaternion rotation, Quaternion blockRotation)
    {
        rotation = Quaternion.Identity;
        var forward = (blockRotation * Vector3.Forward) with { Y = 0 };
        if (MathF.Abs(forward.X) + MathF.Abs(forward.Z) <= float.Epsilon)
        {
            return false;
        }

        forward = forward.Normalized();
        normal = normal.Normalized();
        rotation = KV_CityQuat.FromAxes(Vector3.Cross(normal, forward), normal, forward);
        return true;
    }

    protected override void OnCreate()
    {
        count = 0;
        if (GetByType(type) != null)
        {
            Log.Error($"TrafficSpawner by type {type} already created");
            Remove();
            return;
        }

        arrByType[(int)type] = this;
        if (type == KV_ControlArray.Type.Human)
        {
            human = this;
        }
    }

    protected override void OnStart() => KV_AI_Trassa.trasses.ForEach(AddTrassaIfNeed);

    protected override void OnRemove()
    {
        if (ReferenceEquals(GetByType(type), this))
        {
            arrByType[(int)type] = null;
        }

        if (ReferenceEquals(human, this))
        {
            human = null;
        }
    }

    protected override void OnFrame()
    {
        if (KV_CityTime.Game - last_time_create <= spawnTime)
        {
            return;
        }

        last_time_create = KV_CityTime.Game;
        bool hasDriver = type != KV_ControlArray.Type.Car || (human != null && human.CanCreateNew());
        if (trasses.Count > 0 && CanCreateNew() && hasDriver)
        {
            UpCreate();
        }
    }

    /// <summary>Whether nothing stands within 2 m of a point, nor will a traffic car have come there in the next moments.</summary>
    public static bool IsFree(Vector3 point)
    {
        var box = BoxAround(point);
        foreach (var control in KV_Control.controls)
        {
            if (!control.IsRunning)
            {
                continue;
            }

            var way = control.input != null && control.input.ai.isCarTraffic() ? control.body_linearW * ClearAheadSeconds : default;
            if (Covers(box, control.body_pos, way))
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>Whether the box round a control meets a box anywhere along the way it moves.</summary>
    static bool Covers(KV_AABB box, Vector3 from, Vector3 way)
    {
        // Boxes 2 m apart along the way overlap, so the test misses no stretch of it.
        int steps = (int)MathF.Ceiling(way.Length() / FreeHalfSize);
        for (int step = 0; step <= steps; step++)
        {
            if (box.intersects(BoxAround(steps == 0 ? from : from + way * ((float)step / steps))))
            {
                return true;
            }
        }

        return false;
    }

    static KV_AABB BoxAround(Vector3 point) => new(point - new Vector3(FreeHalfSize), point + new Vector3(FreeHalfSize));
}
