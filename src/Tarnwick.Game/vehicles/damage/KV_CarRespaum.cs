/*
 * OnCreate moves the car to a ghost layer, puts a racer back on its route or sets any other car
 * upright where it is, and swaps its materials for the ghostly one. OnFrame waits until the time
 * is up and no other car overlaps, then gives the materials back and removes the component, and
 * OnRemove restores the layer. The saved materials in mats are also read by a part that falls off
 * in the meantime.
 */
namespace Tarnwick.Game;

/// <summary>Puts a car back into play, and keeps it a ghost that other cars pass through for two seconds.</summary>
public sealed class KV_CarRespaum : Component
{
    /// <summary>Meshes of this name, the glows of the lamps, keep their looks on a ghost.</summary>
    public const string GlowMeshName = "CarLightSphere";

    const float GhostMs = 2000;
    const float RollingStartSpeed = 8;

    public float time_respaum;
    public KV_CarControl car;

    /// <summary>Where a racer is put back on its route.</summary>
    public Vector3 pos;

    /// <summary>The ends of a racer's road block.</summary>
    public Vector3 p_in, p_out;

    /// <summary>What each renderer wore before it turned ghostly.</summary>
    public readonly Dictionary<Renderer, Material[]> mats = [];

    protected override void OnCreate()
    {
        car = Get<KV_CarControl>();
        time_respaum = KV_CityTime.Game;
        Owner.Layer = Kv_Game_Physics.carRespaumLayer;
        if (!TryPlaceOnRoute())
        {
            car.body.ResetForces();
            Transform.Rotation = Quaternion.Identity;
        }
        TurnGhostly();
    }

    protected override void OnFrame()
    {
        // The two seconds are a minimum: the car stays a ghost while it overlaps another, so it
        // does not turn solid inside it.
        if (KV_CityTime.Game - time_respaum <= GhostMs || IsOverlapped())
        {
            return;
        }
        foreach (var (renderer, materials) in mats)
        {
            // A renderer may have been removed while the car was a ghost.
            if (renderer != null)
            {
                renderer.SharedMaterials = materials;
            }
        }
        Remove();
    }

    protected override void OnRemove()
    {
        Owner.Layer = Kv_Game_Physics.carLayer;
        car.resp = null;
        mats.Clear();
    }

    /// <summary>
    /// Returns false before the car is moved, so that OnCreate can fall back to setting it upright.
    /// </summary>
    bool TryPlaceOnRoute()
    {
        var racer = car.input != null && car.input.ai.isAiRacing() ? car.input.ai.racing : null;
        if (racer == null || racer.calc_move_to.block_on is not { } block)
        {
            return false;
        }
        p_in = block.wp_in.Transform.Position;
        p_out = block.wp_out.Transform.Position;
        // Distance left to the block's end. With laps of 1000, 2 laps done, 2460 covered and the
        // end at 500, it is 500 - 460 = 40, so pos lies 40 before p_out.
        float toGo = block.wp_out.dist - (racer.complite - racer.trassa.all_dist * racer.lap_complite);
        pos = p_out + (p_in - p_out).Normalized() * toGo;
        // A racer already past the end has a negative toGo: -5 in a block 30 long puts pos 35 from
        // p_in, so the middle is used.
        if (Vector3.Distance(pos, p_in) > Vector3.Distance(p_out, p_in))
        {
            pos = (p_in + p_out) / 2;
        }
        // Starts above the point, so that ground slightly higher than the route's line is still
        // hit.
        if (!Physics.Raycast(new Ray(pos + new Vector3(0, 1.5f, 0), Vector3.Down), out var ground, 10))
        {
            return false;
        }
        var (up, forward) = (ground.Normal.Normalized(), (p_out - p_in).Normalized());
        // Stands the car on the slope, facing along the block, half a metre above the ground.
        Transform.SetPose(ground.Point + new Vector3(0, 0.5f, 0), KV_CityQuat.FromAxes(Vector3.Cross(up, forward), up, forward));
        car.body.ResetForces();
        // Set after the reset, so that the rolling start is not lost; a racer that has finished
        // stays still.
        car.body.SetLocalVelocity(new Vector3(0, 0, racer.is_finish ? 0 : RollingStartSpeed));
        return true;
    }

    void TurnGhostly()
    {
        foreach (var renderer in GetAllInChildren<MeshRenderer>())
        {
            if (renderer.DrawnMesh is { Name: not GlowMeshName })
            {
                // The real materials must be saved before the next statement replaces them. The
                // new array has the same length, so each material slot stays filled.
                mats[renderer] = renderer.SharedMaterials;
                renderer.SharedMaterials =
                    Array.ConvertAll(renderer.SharedMaterials, static _ => KV_RaceSettings.me.RespauMaterial);
            }
        }
    }

    bool IsOverlapped()
    {
        foreach (var other in KV_Control.controls)
        {
            // The car itself and inactive cars do not count.
            if (other != car && other.Owner.ActiveInScene && car.Intersection(other))
            {
                return true;
            }
        }
        return false;
    }
}
