namespace Tarnwick.Content;

/// <summary>The second colour of a surface: of shutters, doors, shop fronts and awnings.</summary>
internal enum Accent
{
    Teal,
    Navy,
    Forest,
    Wine,
    Coral,
    Mustard,
    Sky,
    Oak,
    Charcoal,
    Cream,
    Red,
    Pink,
}
