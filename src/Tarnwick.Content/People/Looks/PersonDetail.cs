namespace Tarnwick.Content;

/// <summary>The levels of detail of a person's mesh, coarsest first.</summary>
public enum PersonDetail
{
    Far,
    Middle,
    Near,
}
