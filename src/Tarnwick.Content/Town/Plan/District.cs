namespace Tarnwick.Content;

/// <summary>The six quarters of the island; each streams in as a sub-scene of the same name.</summary>
public enum District
{
    Hillside,
    OldTown,
    Centre,
    Harbour,
    Park,
    Coast,
}
