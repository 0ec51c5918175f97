using System.Runtime.InteropServices;

namespace CrateMarch.WindowTests;

/// <summary>What the game sent to its sound device, written down by SDL's disk driver as it was played.</summary>
public sealed class Recording : IDisposable
{
    private readonly TempFolder folder = new();

    private string File => folder.PathOf("heard.raw");

    /// <summary>For <see cref="GameWindow.Launch"/>: the driver writes the device's own format, 32-bit floats in stereo.</summary>
    public (string, string?)[] Environment => [("SDL_AUDIO_DRIVER", "disk"), ("SDL_AUDIO_DISK_OUTPUT_FILE", File)];

    /// <summary>Both channels, frame by frame.</summary>
    public float[] Samples()
    {
        using var stream = System.IO.File.Open(File, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        byte[] bytes = new byte[stream.Length / 8 * 8];
        stream.ReadExactly(bytes);
        return MemoryMarshal.Cast<byte, float>(bytes).ToArray();
    }

    public void Dispose() => folder.Dispose();
}
