namespace CrateMarch.Engine;

/// <summary>A picture cut into tiles, which a particle runs through as it ages. Rows count up from the lower edge.</summary>
public sealed record ParticleSheet(int Across, int Down)
{
    /// <summary>How often the tiles are run through in a lifetime.</summary>
    public float Cycles { get; init; } = 1;

    /// <summary>The one row to play; null plays the whole sheet.</summary>
    public int? Row { get; init; }

    /// <summary>Maps a particle's progress through life to its progress through the tiles.</summary>
    public Curve? FrameOverTime { get; init; }

    /// <summary>The tile at a fraction of a lifetime, in fractions of the picture.</summary>
    public Box2 TileAt(float progress)
    {
        int tiles = Row is null ? Across * Down : Across;
        float phase = Maths.Repeat((FrameOverTime?.Evaluate(progress) ?? progress) * Cycles, 1);
        int frame = Math.Min((int)(phase * tiles), tiles - 1) + (Row ?? 0) * Across;
        var (tile, count) = (new Vector2(frame % Across, frame / Across), new Vector2(Across, Down));
        return new Box2(tile / count, (tile + Vector2.One) / count);
    }
}
