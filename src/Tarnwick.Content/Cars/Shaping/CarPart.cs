namespace Tarnwick.Content;

/// <summary>The pieces of a body that become objects of their own.</summary>
public enum CarPart
{
    Body,
    Bonnet,
    FrontBumper,
    RearBumper,
    Windscreen,
    RearWindow,

    // Each car has a left and a right one of those that follow.
    Door,
    DoorWindow,
    SideWindow,
    HeadLamp,
    TailLamp,
}
