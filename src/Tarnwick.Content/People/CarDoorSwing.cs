/*
 * Builds, on first use, a template object whose animator swings a car door. The controller starts
 * from Shut and goes to one of two clips on isEnter or isExit. Each clip turns the hinge about the
 * upright axis by a SeatClips curve, and calls the component to open, to close and, last, to allow
 * disabling.
 */
namespace Tarnwick.Content;

/// <summary>The swing of a driver's door, in time with the person who gets in or out.</summary>
public static class CarDoorSwing
{
    /// <summary>
    /// The clips find what they turn by this name, so the child that Build adds must bear it too.
    /// </summary>
    const string Hinge = "Hinge";

    static readonly Lazy<KV_CarDoorAnim> template = new(Build);

    public static KV_CarDoorAnim Template => template.Value;

    static KV_CarDoorAnim Build()
    {
        var entering = Swing(
            "Enter", SeatClips.EnterSeconds, SeatClips.DoorAngle, opens: SeatClips.DoorOpens, shuts: SeatClips.DoorShuts);
        var leaving = Swing("Exit", SeatClips.ExitSeconds, SeatClips.ExitDoorAngle,
            opens: SeatClips.ExitDoorOpens, shuts: SeatClips.ExitDoorShuts);
        var controller = new AnimationController { Name = "Car door" };
        var shut = controller.Base.Add("Shut");
        shut.To(controller.Base.Add(entering.Name, entering)).When("isEnter");
        shut.To(controller.Base.Add(leaving.Name, leaving)).When("isExit");

        var swing = new LevelObject("CarDoorSwing");
        swing.Add(new Animator { Controller = controller });
        return swing.Add(new KV_CarDoorAnim
        {
            door = swing.AddChild(Hinge).Transform,
            openSound = Sounds.Attach(swing, Sounds.DoorOpen),
            closeSound = Sounds.Attach(swing, Sounds.DoorClose),
        });
    }

    /// <summary>
    /// CanDisable comes at the clip's very end, after the door has shut: at 2.2 s against 1.92
    /// getting in, at 2.25 s against 2.19 getting out.
    /// </summary>
    static AnimationClip Swing(string name, float seconds, Curve angle, float opens, float shuts) =>
        new AnimationClip(name, seconds)
            .Turn(Hinge, time => Quaternion.Euler(0, angle.Evaluate(time), 0))
            .At<KV_CarDoorAnim>(opens, door => door.OpenDoor())
            .At<KV_CarDoorAnim>(shuts, door => door.CloseDoor())
            .At<KV_CarDoorAnim>(seconds, door => door.CanDisable());
}
