namespace Tarnwick.Engine;

/// <summary>How a line is set: the em in interface units, and extra room between letters in ems.</summary>
readonly record struct TextStyle(Font Font, float Size, float Spacing, Color Color);
