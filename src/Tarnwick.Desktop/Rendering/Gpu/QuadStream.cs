/*
 * Keeps a vertex buffer that is filled anew by each load, and an index buffer that turns every
 * four vertices into two triangles. Callers load vertices and then draw ranges of them; a later
 * load replaces the earlier vertices, so draws that need those must come before it. The indices do
 * not depend on the vertex data, so they are rebuilt only when a load brings more quads than they
 * cover.
 */
using Silk.NET.OpenGL;

namespace Tarnwick.Desktop;

/// <summary>Draws quads that are made afresh for every frame: interface, particles and lines.</summary>
sealed unsafe class QuadStream
{
    const int VerticesPerQuad = 4;
    const int IndicesPerQuad = 6;

    readonly Device device;
    readonly uint vertexArray;
    readonly uint vertexBuffer;
    int quadCapacity;

    public QuadStream(Device device)
    {
        this.device = device;
        var gl = device.Gl;
        device.BindVertices(vertexArray = gl.GenVertexArray());
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer = gl.GenBuffer());
        // The vertex array remembers this element buffer, so binding the array is enough to reach
        // it again in Grow and in Draw.
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, gl.GenBuffer());
        Describe(VertexSlot.Position, 3, VertexAttribPointerType.Float, 0);
        Describe(VertexSlot.Uv, 2, VertexAttribPointerType.Float, sizeof(Vector3));
        Describe(VertexSlot.Color, 4, VertexAttribPointerType.UnsignedByte, sizeof(Vector3) + sizeof(Vector2));
    }

    public void Load(ReadOnlySpan<UiVertex> vertices)
    {
        device.BindVertices(vertexArray);
        device.Gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        device.Gl.BufferData(BufferTargetARB.ArrayBuffer, vertices, BufferUsageARB.StreamDraw);
        // Half the vertex count is twice the quads needed: 400 vertices are 100 quads and get
        // indices for 200, which leaves room for later loads to rise.
        if (vertices.Length > quadCapacity * VerticesPerQuad)
            Grow(vertices.Length / 2);
    }

    /// <summary>
    /// Both numbers must be multiples of four, as the divisions drop any remainder: 4 vertices from
    /// vertex 8 become 6 indices from index 12.
    /// </summary>
    public void Draw(int firstVertex, int vertexCount)
    {
        device.BindVertices(vertexArray);
        device.DrawIndexed(firstVertex / VerticesPerQuad * IndicesPerQuad, vertexCount / VerticesPerQuad * IndicesPerQuad);
    }

    void Grow(int quads)
    {
        ReadOnlySpan<int> corners = [0, 1, 2, 0, 2, 3];
        int[] indices = new int[quads * IndicesPerQuad];
        // Quad 1 gets 4, 5, 6, 4, 6, 7, so its vertices must run round its edge.
        for (int i = 0; i < indices.Length; i++)
            indices[i] = (i / IndicesPerQuad * VerticesPerQuad) + corners[i % IndicesPerQuad];
        device.Gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, indices, BufferUsageARB.StaticDraw);
        quadCapacity = quads;
    }

    void Describe(VertexSlot slot, int components, VertexAttribPointerType type, int offset)
    {
        device.Gl.VertexAttribPointer((uint)slot, components, type, normalized: true, (uint)sizeof(UiVertex), (void*)offset);
        device.Gl.EnableVertexAttribArray((uint)slot);
    }
}
