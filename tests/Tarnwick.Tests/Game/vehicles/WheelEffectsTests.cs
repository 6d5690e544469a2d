/*
 * Checks what wheels, feet and crashes leave behind: tyre marks, particles and sounds. The
 * constructor adds the built driving content and a KV_Created object to the scene. The wheel tests
 * set the ground material and the camera position, let a car roll or slide, and read the mats and
 * phMats of its wheels. The sound tests call the footstep and crash methods directly and count the
 * voices playing.
 */
namespace Tarnwick.Tests;

public class WheelEffectsTests : DrivingTest
{
    public WheelEffectsTests()
    {
        Scene.Add(Driving.Build());
        var created = Scene.Create("Created");
        created.Add(new KV_Created { Sleds = created.Transform });
    }

    /// <summary>
    /// Asphalt shows effects only when the hand brake makes the wheel slide, while dirt shows them
    /// for a rolling wheel too. With the camera 100 up, even a slide on dirt shows nothing.
    /// </summary>
    [Theory]
    [InlineData("Asphalt", false, 0, false)]
    [InlineData("Asphalt", true, 0, true)]
    [InlineData("Dirt", false, 0, true)]
    [InlineData("Dirt", true, 100, false)]
    public void HardGroundShowsOnlySlidesAndNothingShowsFarAway(string surface, bool handBrake, float cameraHeight, bool shows)
    {
        Ground.Material = surface == "Dirt" ? Surfaces.Dirt : Surfaces.Asphalt;
        KV_Game_Camera.firstCamPos = Vector3.Up * cameraHeight;
        var car = AddSettledCar();
        (car.body.Velocity, car.ph_car.user_input.v_hadbreak) = (new Vector3(0, 0, 20), handBrake ? 1 : 0);

        Host.RunSeconds(0.7f);

        var rear = car.wheels[2];
        Assert.Equal(shows, rear.mats.Exists(marks => marks.wasStarted));
        Assert.Equal(shows, rear.phMats.Exists(effects => effects.particleSystem.Emitting));
        // Sound needs a slide: a wheel merely rolling on dirt marks the ground and throws
        // particles but stays silent.
        Assert.Equal(shows && handBrake, rear.phMats.Exists(effects => effects.sound.IsPlaying));
    }

    [Fact]
    public void MarksLieUnderTheTyreReuseTheirRingAndGoWithTheCar()
    {
        Ground.Material = Surfaces.Dirt;
        var car = AddSettledCar();
        car.ph_car.user_input.v_up = 0.3f;
        // A body that has come to rest may be asleep, so it is woken for the throttle to move it.
        car.body.WakeUp();
        for (int step = 0; step < 1200; step++)
        {
            // The camera travels with the car, because marks are not made far away from it.
            KV_Game_Camera.firstCamPos = car.body_pos;
            Host.RunFrame();
        }

        foreach (var wheel in car.wheels)
        {
            var marks = Assert.Single(wheel.mats);
            // The array is used as a ring, and the newest pair of corners, the left and right edge
            // under the tyre, starts at curIndex + 2.
            var edge = marks.vertexArr[(marks.curIndex + 2)..];
            Assert.Equal(wheel.Transform.Position.X, (edge[0].X + edge[1].X) / 2, 0.08f);
            Assert.Equal(wheel.Transform.Position.Z, edge[0].Z, 0.5f);
            // After 1200 steps no corner may be left from the first 20 metres, which shows that
            // old entries were overwritten, and none may lie ahead of the newest edge.
            Assert.All(marks.vertexArr.Take(124), corner => Assert.InRange(corner.Z, 20, edge[0].Z + 0.1f));
        }

        car.Owner.Remove();
        Host.RunFrames(2);
        Assert.Empty(Scene.FindAll<KV_GRenderer>());
    }

    [Fact]
    public void FootstepsGrowAnotherVoiceOnlyWhenAllAreBusy()
    {
        Host.RunFrame();
        var steps = KV_PhysicMaterialData.defFoot;

        steps.Play(default, 0.005f);
        // A volume of 0.005 is too quiet to start a voice, so voice 0 is still free for the next
        // step. The one after that finds it busy and makes a second.
        Assert.False(steps.sounds[0].IsPlaying);

        steps.Play(default, 1);
        steps.Play(Vector3.One, 0.5f);
        Assert.Equal([(true, 1f), (true, 0.5f)], steps.sounds.Select(sound => (sound.IsPlaying, sound.Volume)));
    }

    [Fact]
    public void CrashSoundsNeedAHardEnoughBlowAndComeOneAtATimeForEachCar()
    {
        KV_CarControl first = AddSettledCar(), second = AddSettledCar(new(9, 0, 0));
        int Playing() => KV_CarSoundCollision.arr.Count(voice => voice.sound.IsPlaying);

        // A blow of 240 makes no sound, while 260 below does.
        KV_CarSoundCollision.NewImpact(240, default, first);
        Assert.Equal(0, Playing());

        foreach (var car in (KV_CarControl[])[first, first, second])
            KV_CarSoundCollision.NewImpact(260, default, car);

        // Three blows give two voices, because the first car's second blow comes while its first
        // is still sounding.
        Assert.Equal(2, Playing());
        // The expected factor 0.052 equals 260 / 5000.
        Assert.Equal(0.052f * KV_CarSoundCollision.arr[0].mulVolume, KV_CarSoundCollision.arr[0].sound.Volume, 1e-4f);
    }
}
