namespace Tarnwick.Playtest;

/// <summary>
/// A script that plays the game and expects things of it. It may set the stage, but then acts only through input.
/// </summary>
sealed class ScenarioAttribute(string name) : PlayAttribute(name);
