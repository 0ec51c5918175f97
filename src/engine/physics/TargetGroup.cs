/*
 * Screens out distant targets before the exact sweep. Fill copies the swept bounds of the
 * colliders on its layers into blocks, and Query compares a whole vector of members with the box
 * at a time. Member i sits in block i / lanes at lane i % lanes, so the order of members must
 * match the blocks. Clear has to come before the next Fill, or old members would stay listed.
 */
namespace CrateMarch.Engine;

/// <summary>The colliders on some layers, with their swept bounds laid out so that a mover tests several at once.</summary>
internal sealed class TargetGroup(Layer layers)
{
    private readonly List<Collider> members = [];
    private Block[] blocks = new Block[16];

    public Layer Layers => layers;

    /// <summary>Whether it has been filled in this step.</summary>
    public bool IsFilled { get; private set; }

    public void Clear()
    {
        // The blocks keep their old bounds; the member count decides which lanes are in use.
        members.Clear();
        IsFilled = false;
    }

    public void Fill(List<Collider> colliders)
    {
        IsFilled = true;
        foreach (var collider in colliders)
        {
            if (layers.Includes(collider.Node.Layer)) Add(collider);
        }
    }

    /// <summary>Replaces the contents of <paramref name="near"/> by the members whose swept bounds overlap the box.</summary>
    public void Query(in Box3 box, List<Collider> near)
    {
        near.Clear();
        Vector<float> minX = new(box.Min.X), minY = new(box.Min.Y), minZ = new(box.Min.Z);
        Vector<float> maxX = new(box.Max.X), maxY = new(box.Max.Y), maxZ = new(box.Max.Z);
        int lanes = Vector<float>.Count;
        for (int first = 0; first < members.Count; first += lanes)
        {
            ref var block = ref blocks[first / lanes];
            // Strict comparisons, so boxes that only share a face do not overlap, as in Interval.
            var overlaps = Vector.LessThan(block.MinX, maxX) & Vector.LessThan(minX, block.MaxX)
                & Vector.LessThan(block.MinY, maxY) & Vector.LessThan(minY, block.MaxY)
                & Vector.LessThan(block.MinZ, maxZ) & Vector.LessThan(minZ, block.MaxZ);
            if (overlaps == Vector<int>.Zero) continue;
            // The last block may have lanes past the last member with leftover bounds, so the
            // count is checked too.
            for (int lane = 0; lane < lanes && first + lane < members.Count; lane++)
            {
                if (overlaps[lane] != 0) near.Add(members[first + lane]);
            }
        }
    }

    private void Add(Collider collider)
    {
        // With 8 lanes, member 19 goes to block 2, lane 3.
        var (index, lane) = Math.DivRem(members.Count, Vector<float>.Count);
        if (index == blocks.Length) Array.Resize(ref blocks, index * 2);
        members.Add(collider);

        var (min, max) = collider.From.Union(collider.To);
        ref var block = ref blocks[index];
        block.MinX = block.MinX.WithElement(lane, min.X);
        block.MinY = block.MinY.WithElement(lane, min.Y);
        block.MinZ = block.MinZ.WithElement(lane, min.Z);
        block.MaxX = block.MaxX.WithElement(lane, max.X);
        block.MaxY = block.MaxY.WithElement(lane, max.Y);
        block.MaxZ = block.MaxZ.WithElement(lane, max.Z);
    }

    private struct Block
    {
        public Vector<float> MinX, MinY, MinZ, MaxX, MaxY, MaxZ;
    }
}
