/*
 * Sets up the grid of a race: StartLoad copies the route template named like the event, fills the
 * start poses with cars and readies the racers. A pose goes to the local player of the same index,
 * otherwise to a new rival. Racers stay blocked until BeginRace, and OnRemove later clears what is
 * gathered here in racers and trasses.
 */
namespace Tarnwick.Game;

public sealed partial class KV_Race
{
    // Metres.
    const float ClearTrafficWithin = 50;
    const float GroundSearchDepth = 3;

    /// <summary>Builds the race, once, at the marked frame of the first start animation.</summary>
    public void StartLoad()
    {
        // CopyRoute comes last because it changes the scene; if it fails, racers stays empty and
        // the race removes itself in the first frame after BeginRace.
        if (trassa_select != null || racers.Count > 0 || !CopyRoute())
        {
            return;
        }

        var poses = trassa_select.startRacePoses;
        if (poses.Length > 0)
        {
            KV_ControlArray.RemoveCarsNear(poses[0].Transform.Position, ClearTrafficWithin);
        }

        // With two players and six poses, poses 0 and 1 go to the players and 2 to 5 to rivals.
        for (int i = 0; i < poses.Length; i++)
        {
            FillPose(poses[i], KV_SplitScreen.GetUserInputByIndex(i));
        }

        trassa_select.Init();
        KV_RaceDirection.Init(trassa_select);
        racers.RemoveAll(racer => racer == null);
        racers.ForEach(PrepareRacer);
        trassa_select.ShowMeshForMiniMap();
        KV_MusicPlayer.CheckNeedMusic();
        KV_Weather.RandomIfNeed();
    }

    bool CopyRoute()
    {
        var template = KV_EventNames.GetByNameRace(fromEvent.Name);
        if (template == null)
        {
            Log.Error($"Not found Race Trassa, name {fromEvent.Name}");
            return false;
        }

        trassa_select = template.Copy();
        trassa_select.Owner.SetActive(true);
        trassa_select.Name = $"USED {trassa_select.Name}";
        // OnRemove destroys the routes listed here.
        trasses.Add(trassa_select);
        return true;
    }

    void FillPose(LevelObject pose, KV_InputControl player)
    {
        pose.SetActive(false);
        bool isPlayers = player != null && player.current is (KV_CarControl or KV_PlayerControl);
        var car = isPlayers ? CarOf(player) : CarOfNewRival();
        // With no car to be had the pose stays empty and the race runs with fewer racers.
        if (car == null)
        {
            return;
        }

        var (position, rotation) = (pose.Transform.Position, pose.Transform.Rotation);
        car.Transform.SetPose(position, rotation);
        car.Align(position, rotation, GroundSearchDepth);
        car.body.ResetForces();
        car.ph_car.WasMovedResetForces();
        if (isPlayers)
        {
            // Rivals get no race interface here, so PrepareRacer and UpdateOrder test ui.race for
            // null.
            player.ui.race = KV_RaceSettings.me.raceUi.Copy(player.rectUI.Transform);
            player.ui.race.Init(player);
            player.cam.ResetRotation(car.Transform.Rotation);
        }

        racers.Add(car.input);
    }

    /// <summary>The player's own car, or one from the pool for a player on foot.</summary>
    static KV_CarControl CarOf(KV_InputControl player)
    {
        if (player.current is KV_CarControl own)
        {
            return own;
        }

        var car = TakePooledCar();
        if (car != null)
        {
            // SetParentControl must come first: after SetCurrent, player.current is the car and no
            // longer the person on foot.
            player.current.SetParentControl(car);
            player.SetCurrent(car);
        }

        return car;
    }

    static KV_CarControl CarOfNewRival()
    {
        var car = TakePooledCar();
        if (car != null)
        {
            KV_InputControl.Create($"Input AI. {car.Name}", KV_InputControl.Type.Ai, car);
        }

        return car;
    }

    static KV_CarControl TakePooledCar()
    {
        var item = KV_ControlArray.byType(KV_ControlArray.Type.Car).GetOrCreate(null, null);
        if (item == null)
        {
            return null;
        }

        item.BaseEnable();
        var car = item.control.ToCar();
        car.FixIt();
        return car;
    }

    void PrepareRacer(KV_InputControl racer)
    {
        if (racer.ui.race != null)
        {
            racer.ui.race.SetLaps(1, trassa_select.lap_count);
        }

        racer.current.body.ResetForces();
        racer.ai.InitAIRace().trassa = trassa_select;
        racer.current.angry_level = SharedRandom.Range(0.6f, 1f);
        // BeginRace lifts this when the start animation ends.
        racer.isInputBlocked = true;
    }
}
