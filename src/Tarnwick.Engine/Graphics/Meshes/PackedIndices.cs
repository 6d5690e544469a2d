namespace Tarnwick.Engine;

/// <summary>
/// The indices of all sub-meshes one after another, kept compressed. Where every vertex can be told with two bytes,
/// they are kept so, which is also how a renderer sends them on.
/// </summary>
/// <remarks>
/// Each is kept as its step from the one before, wrapping round: the corners of quads and strips then come in the same
/// few steps over and over, which compress to almost nothing.
/// </remarks>
public sealed class PackedIndices
{
    readonly PackedArray<ushort>? shortOnes;
    readonly PackedArray<int>? wideOnes;

    public PackedIndices(int[][] subMeshes, int vertexCount)
    {
        Lengths = [.. subMeshes.Select(indices => indices.Length)];
        int[] steps = [.. subMeshes.SelectMany(indices => indices)];
        for (int i = steps.Length - 1; i > 0; i--)
            steps[i] -= steps[i - 1];
        if (vertexCount <= ushort.MaxValue + 1)
            shortOnes = new(Array.ConvertAll(steps, step => (ushort)step));
        else
            wideOnes = new(steps);
    }

    /// <summary>How many indices each sub-mesh has.</summary>
    public int[] Lengths { get; }

    public int Length => shortOnes?.Length ?? wideOnes!.Length;

    /// <summary>Whether they are kept, and unpacked, as two bytes each.</summary>
    public bool AreShort => shortOnes != null;

    /// <exception cref="InvalidOperationException">They are kept as four bytes each.</exception>
    public void CopyTo(Span<ushort> indices)
    {
        (shortOnes ?? throw new InvalidOperationException("The indices are kept as four bytes each.")).CopyTo(indices);
        for (int i = 1; i < Length; i++)
            indices[i] += indices[i - 1];
    }

    /// <exception cref="InvalidOperationException">They are kept as two bytes each.</exception>
    public void CopyTo(Span<int> indices)
    {
        (wideOnes ?? throw new InvalidOperationException("The indices are kept as two bytes each.")).CopyTo(indices);
        for (int i = 1; i < Length; i++)
            indices[i] += indices[i - 1];
    }
}
