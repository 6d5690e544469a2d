namespace Tarnwick.Playtest;

/// <summary>Sets the stage for scripts that drive, and drives for them.</summary>
static class DrivingStage
{
    extension(Playthrough game)
    {
        /// <summary>How fast player 1's car goes forwards.</summary>
        public float Kmh => game.Car.body_linear.Z * 3.6f;

        /// <summary>
        /// Seats player 1 in a new car on the ground at a spot, and plays until the view has settled behind it.
        /// </summary>
        public KV_CarControl SeatInNewCar(string model, Spot spot)
        {
            var car = game.PlaceCar(model, spot);
            game.Player.SetParentControl(null);
            game.Player.SetParentControl(car);
            game.MoveCarTo(spot);
            return car;
        }

        /// <summary>
        /// Sets player 1's car down at rest, and plays until the view has settled and the town has streamed in.
        /// </summary>
        public void MoveCarTo(Spot spot)
        {
            var (car, camera) = (game.Car, game.User.cam);
            car.Align(spot.Position, spot.Rotation, maxY: 5);
            car.body.ResetForces();
            camera.ResetBlend();
            camera.ResetRotation(spot.Rotation);
            (camera.last_pos, camera.cam_fov_y, camera.last_pitch) = (car.body_pos, 0, 0);
            game.Wait(1);
            game.Until(() => !KV_Scenes.nowBusy(), seconds: 30);
        }

        /// <summary>Drives from where the car is along some points, and stops at the last.</summary>
        public void DriveAlong(IEnumerable<Vector3> points, float kmh, float seconds = 120)
        {
            using var pilot = new Autopilot(game, points.Prepend(game.Car.Transform.Position), kmh);
            game.Until(() => pilot.HasArrived, seconds);
        }

        /// <summary>No more cars or people join the streets; those that are there leave once the player is far away.</summary>
        public void StopNewTraffic()
        {
            foreach (var spawner in Scene.FindAll<KV_TrafficSpawner>())
                spawner.MaxCount = 0;
        }

        /// <summary>Turns the chase view with the mouse until it looks along a heading.</summary>
        public void TurnViewTo(float heading)
        {
            for (int frame = 0; frame < 90; frame++)
            {
                float missing = Maths.DeltaAngle(game.ViewHeading(), heading);
                game.MoveMouse(Math.Clamp(missing * 0.4f, -15, 15), 0);
                game.Frames();
            }
        }
    }
}
