namespace CrateMarch.Engine;

/// <summary>All that the engine is handed from outside: by the desktop, a test or a tool.</summary>
public sealed record Host(string DataFolder)
{
    public TimeProvider Calendar { get; init; } = TimeProvider.System;

    /// <summary>The logical screen at the start, in pixels.</summary>
    public (int Width, int Height) ScreenSize { get; init; } = (1080, 1920);

    /// <summary>With a seed, a whole run repeats exactly.</summary>
    public int? Seed { get; init; }

    /// <summary>Null plays silently.</summary>
    public IAudioDevice? Audio { get; init; }

    /// <summary>Null where there is nothing to shake.</summary>
    public IHaptics? Haptics { get; init; }

    /// <summary>Is only given http, https and mailto addresses.</summary>
    public Action<Uri>? OpenLink { get; init; }

    /// <summary>How the save reaches the disk: a tool or a test may hand in a disk that fills up or turns read-only.</summary>
    public FileWrite WriteSave { get; init; } = AtomicFile.Write;

    /// <summary>Log an exception from game code and go on, instead of letting it end the step.</summary>
    public bool SurvivesFaults { get; init; }
}
