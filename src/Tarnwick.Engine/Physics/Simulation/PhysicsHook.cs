namespace Tarnwick.Engine;

/// <summary>The hooks that follow a physics step.</summary>
[Flags]
enum PhysicsHook
{
    None = 0,
    OnContactBegin = 1,
    OnContactStay = 2,
    OnTriggerEnter = 4,
    OnTriggerStay = 8,
    OnTriggerExit = 16,
}
