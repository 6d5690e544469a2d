namespace Tarnwick.Playtest;

/// <summary>Sets the stage for player 1 on foot.</summary>
static class FootStage
{
    /// <summary>The bearing of player 1's view, in degrees.</summary>
    public static float ViewHeading(this Playthrough game) => game.User.cam.GetCamDir().ToEuler().Y;

    /// <summary>
    /// Takes the player out of any car, stands them somewhere with the camera behind, and lets the town stream in.
    /// </summary>
    public static void StandAt(this Playthrough game, Spot spot)
    {
        var player = game.Player;
        player.SetParentControl(null);
        player.ResetAll(PlayerAnim.ForceIdle);
        player.body.ResetForces();
        player.Transform.SetPose(spot.Position + Vector3.Up * 0.15f, spot.Rotation);
        player.CurDirByBodyRot();
        game.User.cam.ResetRotation(spot.Rotation);
        game.User.cam.ResetBlend();
        game.Wait(0.3f);
        game.Until(() => !KV_Scenes.nowBusy() && player.isCanMove(), seconds: 60);
    }

    /// <summary>
    /// Holds the forward key, with the camera turned to a point, until the player has got there in a straight line.
    /// </summary>
    public static void WalkTo(this Playthrough game, Vector3 point, bool run = false, float seconds = 20)
    {
        game.Set(Key.W, true);
        game.Set(Key.LeftShift, run);
        game.Until(HasArrived, seconds, $"the player walks to {point}");
        game.Set(Key.W, false);
        game.Set(Key.LeftShift, false);
        game.Frames();

        bool HasArrived()
        {
            var way = (point - game.Player.body_pos) with { Y = 0 };
            game.User.cam.ResetRotation(Quaternion.LookRotation(way));
            return way.Length() < 0.5f;
        }
    }

    /// <summary>Like <see cref="Playthrough.Shot"/>, with the player's camera moved for that one picture.</summary>
    public static void ShotFrom(this Playthrough game, string name, Vector3 eye, Vector3 target, float fieldOfView = 40)
    {
        var lens = game.User.viewCam.Owner.Add(new Viewpoint(game.User.viewCam, eye, target, fieldOfView));
        game.Shot(name);
        lens.RemoveNow();
    }

    /// <summary>The colour in the middle of such a picture.</summary>
    public static Color32 ColorSeenFrom(this Playthrough game, Vector3 eye, Vector3 target)
    {
        var lens = game.User.viewCam.Owner.Add(new Viewpoint(game.User.viewCam, eye, target, fieldOfView: 40));
        var picture = game.Picture();
        lens.RemoveNow();
        return picture[picture.Width / 2, picture.Height / 2];
    }

    sealed class Viewpoint(Camera camera, Vector3 eye, Vector3 target, float fieldOfView) : Component
    {
        protected override void OnFrame()
        {
            Transform.SetPose(eye, Quaternion.LookRotation(target - eye));
            camera.FieldOfView = fieldOfView;
        }

        protected override void OnRemove() => Transform.ResetLocal();
    }
}
