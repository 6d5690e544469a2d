namespace Tarnwick.Engine;

/// <summary>The points of a frame at which routines resume.</summary>
enum WaitStage
{
    Frame,
    EndOfFrame,
}
