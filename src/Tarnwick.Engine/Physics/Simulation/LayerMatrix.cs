namespace Tarnwick.Engine;

/// <summary>Which layers collide with which; at first all do.</summary>
sealed class LayerMatrix
{
    readonly int[] passesThrough = new int[32];

    /// <summary>The mask of the layers that pass through every layer.</summary>
    public int CollidingWithNothing { get; private set; }

    public void Set(int first, int second, bool collide)
    {
        passesThrough[first] = collide ? passesThrough[first] & ~(1 << second) : passesThrough[first] | (1 << second);
        passesThrough[second] = collide ? passesThrough[second] & ~(1 << first) : passesThrough[second] | (1 << first);
        CollidingWithNothing = Enumerable.Range(0, 32).Where(CollidesWithNothing).Sum(layer => 1 << layer);
    }

    public bool CollidesWithNothing(int layer) => passesThrough[layer] == ~0;

    public bool Collide(Collider first, Collider second) => (passesThrough[first.Layer] & (1 << second.Layer)) == 0;
}
