namespace CrateMarch;

/// <summary>Trails a few frames behind its parent's place and size, which turns the parent's jumps into quick slides.</summary>
public sealed class Glide : Component
{
    /// <summary>The share of the remaining way that is covered in each step.</summary>
    private const float Eagerness = 0.45f;

    private Vector3 position;
    private float scale;
    private bool trailing;

    /// <summary>Starts to trail from where it stands now.</summary>
    public void Begin() => (position, scale, trailing) = (Position, Node.WorldScale.X, true);

    /// <summary>Catches up at once and stays with the parent.</summary>
    public void Settle() => (Node.LocalPosition, Node.Scale, trailing) = (Vector3.Zero, 1, false);

    protected override void LateFrame()
    {
        if (!trailing) return;
        var leader = Node.Parent!;
        float size = leader.WorldScale.X;
        if (size <= 0)
        {
            Settle();
            return;
        }

        Position = position = Vector3.Lerp(position, leader.Position, Eagerness);
        scale = float.Lerp(scale, size, Eagerness);
        Node.Scale = scale / size;
    }
}
