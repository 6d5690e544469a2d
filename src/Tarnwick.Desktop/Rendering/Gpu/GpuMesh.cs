using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Tarnwick.Desktop;

/// <summary>A mesh's arrays in OpenGL buffers.</summary>
sealed unsafe class GpuMesh : IDisposable
{
    const int IndexBuffer = (int)VertexSlot.Color + 1;

    readonly Device device;
    readonly uint vertexArray;
    readonly uint[] buffers = new uint[IndexBuffer + 1];
    int[] subMeshStarts = [0];
    int subMeshes;
    bool isShort;
    Mesh? source;
    int version;

    public GpuMesh(Device device)
    {
        this.device = device;
        vertexArray = device.Gl.GenVertexArray();
        device.Gl.GenBuffers(buffers);
    }

    /// <summary>The frame in which a skinned mesh was last posed.</summary>
    public long PosedInFrame { get; set; } = -1;

    GL Gl => device.Gl;

    /// <summary>Whether the mesh it follows is <see cref="Mesh.IsClosed"/>.</summary>
    public bool IsClosed => source?.IsClosed ?? false;

    /// <summary>Brings the buffers up to date with the mesh.</summary>
    public void Follow(Mesh mesh)
    {
        if (ReferenceEquals(source, mesh) && version == mesh.Version)
            return;
        (source, version, PosedInFrame) = (mesh, mesh.Version, -1);
        using var positions = new Unpacked<Vector3>(mesh.Packed?.Positions, mesh.Positions);
        using var normals = new Unpacked<Vector3>(mesh.Packed?.Normals, mesh.Normals);
        using var uvs = new Unpacked<Vector2>(mesh.Packed?.Uvs, mesh.Uvs);
        using var uvs2 = new Unpacked<Vector2>(mesh.Packed?.Uvs2, mesh.Uvs2);
        using var colors = new Unpacked<Color32>(mesh.Packed?.Colors, mesh.Colors);
        SetPose(positions.Values, normals.Values);
        Fill<Vector2>(VertexSlot.Uv, uvs.Values, 2, VertexAttribPointerType.Float);
        Fill<Vector2>(VertexSlot.Uv2, uvs2.Values, 2, VertexAttribPointerType.Float);
        Fill<Color32>(VertexSlot.Color, colors.Values, 4, VertexAttribPointerType.UnsignedByte);
        var packed = mesh.Packed?.Indices;
        subMeshes = mesh.SubMeshes.Length;
        if (subMeshStarts.Length <= subMeshes)
            subMeshStarts = new int[subMeshes + 1];
        for (int i = 0; i < subMeshes; i++)
            subMeshStarts[i + 1] = subMeshStarts[i] + (packed?.Lengths[i] ?? mesh.SubMeshes[i].Length);

        // The sub-meshes one after another. Most meshes have few enough vertices for indices of two bytes, which halve
        // the room that the driver keeps for them.
        isShort = packed?.AreShort ?? mesh.VertexCount <= ushort.MaxValue + 1;
        int size = isShort ? sizeof(ushort) : sizeof(int);
        Gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, buffers[IndexBuffer]);
        if (packed != null)
        {
            PutPacked(packed, size);
            return;
        }

        Gl.BufferData(BufferTargetARB.ElementArrayBuffer, (nuint)(subMeshStarts[subMeshes] * size), null,
            BufferUsageARB.StaticDraw);
        for (int i = 0; i < subMeshes; i++)
        {
            if (isShort)
                PutShort(subMeshStarts[i] * size, mesh.SubMeshes[i]);
            else
                Gl.BufferSubData<int>(BufferTargetARB.ElementArrayBuffer, subMeshStarts[i] * size, mesh.SubMeshes[i]);
        }
    }

    /// <summary>Unpacks the indices of all sub-meshes in room outside the managed heap, as they are kept.</summary>
    void PutPacked(PackedIndices indices, int size)
    {
        var room = NativeMemory.Alloc((nuint)Math.Max(1, indices.Length), (nuint)size);
        try
        {
            if (isShort)
                indices.CopyTo(new Span<ushort>(room, indices.Length));
            else
                indices.CopyTo(new Span<int>(room, indices.Length));
            Gl.BufferData(BufferTargetARB.ElementArrayBuffer, (nuint)(indices.Length * size), room, BufferUsageARB.StaticDraw);
        }
        finally
        {
            NativeMemory.Free(room);
        }
    }

    /// <summary>Narrows the indices on their way, in room outside the managed heap.</summary>
    void PutShort(int offset, int[] indices)
    {
        if (indices.Length == 0)
            return;
        var room = (ushort*)NativeMemory.Alloc((nuint)indices.Length, sizeof(ushort));
        try
        {
            for (int i = 0; i < indices.Length; i++)
                room[i] = (ushort)indices[i];
            Gl.BufferSubData(BufferTargetARB.ElementArrayBuffer, offset, (nuint)(indices.Length * sizeof(ushort)), room);
        }
        finally
        {
            NativeMemory.Free(room);
        }
    }

    public void SetPose(ReadOnlySpan<Vector3> positions, ReadOnlySpan<Vector3> normals)
    {
        device.BindVertices(vertexArray);
        Fill(VertexSlot.Position, positions, 3, VertexAttribPointerType.Float);
        PutNormals(normals);
    }

    /// <summary>
    /// Normals go to the driver as ten bits a direction, a third of the room of floats, and vertex shaders read them
    /// as they were. Every mesh sends them so, posed or not, since the driver compiles code of its own for each layout.
    /// </summary>
    void PutNormals(ReadOnlySpan<Vector3> normals)
    {
        var packed = device.Words(normals.Length);
        for (int i = 0; i < packed.Length; i++)
            packed[i] = NormalBits.Of(normals[i]);
        Fill<uint>(VertexSlot.Normal, packed, 4, VertexAttribPointerType.Int2101010Rev);
    }

    public void Draw(int subMesh)
    {
        if (subMesh < subMeshes && subMeshStarts[subMesh + 1] > subMeshStarts[subMesh])
        {
            device.BindVertices(vertexArray);
            device.DrawIndexed(subMeshStarts[subMesh], subMeshStarts[subMesh + 1] - subMeshStarts[subMesh], isShort);
        }
    }

    /// <summary>Lets go of the mesh and of the room its copy took, so that these buffers can serve another.</summary>
    public void Forget()
    {
        (source, subMeshes, PosedInFrame) = (null, 0, -1);
        foreach (uint buffer in buffers)
        {
            Gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
            Gl.BufferData(BufferTargetARB.ArrayBuffer, 0, null, BufferUsageARB.StaticDraw);
        }
    }

    public void Dispose()
    {
        device.BindVertices(0);
        Gl.DeleteVertexArray(vertexArray);
        Gl.DeleteBuffers(buffers);
    }

    void Fill<T>(VertexSlot slot, ReadOnlySpan<T> values, int components, VertexAttribPointerType type)
        where T : unmanaged
    {
        if (values.Length < source!.VertexCount || values.IsEmpty)
        {
            Gl.DisableVertexAttribArray((uint)slot);
            return;
        }

        Gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffers[(int)slot]);
        Gl.BufferData(BufferTargetARB.ArrayBuffer, values, BufferUsageARB.StaticDraw);
        Gl.VertexAttribPointer((uint)slot, components, type, normalized: true, 0, null);
        Gl.EnableVertexAttribArray((uint)slot);
    }
}
