using System.Buffers.Binary;

namespace CrateMarch.WindowTests;

/// <summary>What a window shows, read from an X window dump of a true-colour screen.</summary>
public sealed class Screenshot(byte[] dump)
{
    private const int ColorEntryBytes = 12;

    public int Width => Header(4);
    public int Height => Header(5);

    /// <summary>The colour at fractions of the window, from its lower left.</summary>
    public Color At(float x, float y) => Color.Hex(Pixel((int)(x * (Width - 1)), (int)((1 - y) * (Height - 1))));

    private uint Pixel(int column, int row)
    {
        int first = Header(0) + Header(19) * ColorEntryBytes;
        int at = first + row * Header(12) + column * Header(11) / 8;
        return (uint)(dump[at + 2] << 16 | dump[at + 1] << 8 | dump[at]);
    }

    private int Header(int field) => BinaryPrimitives.ReadInt32BigEndian(dump.AsSpan(field * sizeof(int)));
}
