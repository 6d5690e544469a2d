namespace Tarnwick.Playtest;

/// <summary>A script that sets a stage and then plays inside <see cref="Playthrough.Measure"/>.</summary>
sealed class BenchAttribute(string name) : PlayAttribute(name);
