namespace Tarnwick.Engine;

/// <summary>The two bones that move a vertex. The first is the stronger and has the weight the second leaves.</summary>
public readonly record struct BoneWeight(int First, int Second = 0, float SecondWeight = 0);
