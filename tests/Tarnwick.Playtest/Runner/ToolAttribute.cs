namespace Tarnwick.Playtest;

/// <summary>A script that makes something from the game, run by "playtest make NAME".</summary>
sealed class ToolAttribute(string name) : PlayAttribute(name);
