using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace CrateMarch.Desktop;

/// <summary>Gathers the copies of each mesh into one draw call, whatever their colours and materials.</summary>
internal sealed class MeshBatches(GL gl, GpuCache<Mesh, GpuMesh> meshes)
{
    /// <param name="Mirrored">A negative scale turns the triangles inside out.</param>
    private readonly record struct Kind(Mesh Mesh, Sprite? Texture, bool Mirrored, bool IsSmall);

    private record struct Batch(Kind Kind, float Reach = 0, int First = 0, int Count = 0);

    /// <summary>A software renderer prepares triangles on one thread. After a flush its others fill them in meanwhile.</summary>
    private const int TrianglesPerFlush = 8000;

    private readonly uint buffer = gl.GenBuffer();
    private readonly Dictionary<Kind, int> batchOfKind = [];
    private readonly List<Batch> batches = [];
    private readonly List<(int Batch, int Place, MeshInstance Instance)> added = [];
    private readonly List<MeshInstance> grouped = [];
    private int unflushedTriangles;

    public int Count => batches.Count;

    public void Clear()
    {
        batchOfKind.Clear();
        batches.Clear();
        added.Clear();
    }

    public void Add(in MeshDraw draw, Mesh shape, Sprite? texture, bool isSmall = false)
    {
        var kind = new Kind(shape, texture, draw.IsMirrored(), isSmall);
        if (!batchOfKind.TryGetValue(kind, out int index))
        {
            batchOfKind[kind] = index = batches.Count;
            batches.Add(new Batch(kind, draw.Reach()));
        }
        added.Add((index, CollectionsMarshal.AsSpan(batches)[index].Count++, MeshInstance.Of(draw)));
    }

    /// <summary>Sends all that was added to the graphics card, and numbers the batches from small things to large.</summary>
    public void Upload()
    {
        var all = CollectionsMarshal.AsSpan(batches);
        for (int i = 1; i < all.Length; i++) all[i].First = all[i - 1].First + all[i - 1].Count;
        CollectionsMarshal.SetCount(grouped, added.Count);
        foreach (var (batch, place, instance) in added) grouped[all[batch].First + place] = instance;
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        gl.BufferData<MeshInstance>(BufferTargetARB.ArrayBuffer, CollectionsMarshal.AsSpan(grouped), BufferUsageARB.StreamDraw);

        // With the ground last, the depth test spares every pixel of it that something covers.
        all.Sort(static (a, b) => (a.Reach, a.First).CompareTo((b.Reach, b.First)));
    }

    public Sprite? TextureOf(int batch) => batches[batch].Kind.Texture;

    public bool HoldsSmallOnes(int batch) => batches[batch].Kind.IsSmall;

    public void Draw(int batch)
    {
        var (kind, _, first, count) = batches[batch];
        gl.FrontFace(kind.Mirrored ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
        int triangles = Math.Max(1, kind.Mesh.Indices.Length / 3);
        for (int end = first + count; first < end; first += count)
        {
            count = Math.Min(end - first, 1 + TrianglesPerFlush / triangles);
            meshes[kind.Mesh].Draw(buffer, first, count);
            unflushedTriangles += count * triangles;
            if (unflushedTriangles < TrianglesPerFlush) continue;
            unflushedTriangles = 0;
            gl.Flush();
        }
    }
}
