namespace CrateMarch;

/// <summary>The proportions of well-known screens. <see cref="RATIO_2_2"/> stands for all others.</summary>
public enum AspectRatio
{
    RATIO_9_16, RATIO_3_5, RATIO_3_4, RATIO_2_3, RATIO_5_8, RATIO_2_2, RATIO_19x5_9, RATIO_IPADPRO11, RATIO_20_9,
}

/// <summary>What kind of machine and screen the game runs on.</summary>
public static class OstrelPlatformUtils
{
    public const float EPSILON = 0.03f;

    /// <summary>Height over width. Neighbouring ranges may overlap, and the first match wins.</summary>
    private static readonly (float Value, AspectRatio Ratio)[] KnownRatios =
    [
        (1.77f, AspectRatio.RATIO_9_16), (1.66f, AspectRatio.RATIO_3_5), (1.33f, AspectRatio.RATIO_3_4),
        (1.5f, AspectRatio.RATIO_2_3), (1.6f, AspectRatio.RATIO_5_8), (2.16f, AspectRatio.RATIO_19x5_9),
        (1.43f, AspectRatio.RATIO_IPADPRO11), (2.22f, AspectRatio.RATIO_20_9),
    ];

    public static bool isAndroid() => Device.Platform == Platform.Android;

    public static bool isApple() => Device.Platform == Platform.IPhone;

    public static bool isWindows() => Device.Platform == Platform.Windows;

    public static bool isMac() => Device.Platform == Platform.MacOS;

    /// <summary>The game always runs as a program of its own, never inside an editor.</summary>
    public static bool IsEditorPlatform() => false;

    public static bool isDesktopPlatform() => Device.Platform is Platform.Windows or Platform.MacOS or Platform.Linux;

    public static AspectRatio GetAspectRatio()
    {
        float actual = (float)Screen.Height / Screen.Width;
        foreach (var (value, ratio) in KnownRatios)
        {
            if (MathF.Abs(actual - value) < EPSILON) return ratio;
        }
        return AspectRatio.RATIO_2_2;
    }
}
