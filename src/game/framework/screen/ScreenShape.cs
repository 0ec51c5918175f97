namespace CrateMarch;

/// <summary>The three classes of screen that cameras and layouts are made for.</summary>
public enum ScreenShape { Normal, Tablet, Tall }

public static class ScreenShapes
{
    public static ScreenShape Current => OstrelPlatformUtils.GetAspectRatio() switch
    {
        AspectRatio.RATIO_9_16 or AspectRatio.RATIO_3_5 or AspectRatio.RATIO_5_8 => ScreenShape.Normal,
        AspectRatio.RATIO_3_4 or AspectRatio.RATIO_2_3 or AspectRatio.RATIO_IPADPRO11 => ScreenShape.Tablet,
        _ => ScreenShape.Tall,
    };

    /// <summary>The value that is meant for the current screen.</summary>
    public static T Choose<T>(T normal, T tablet, T tall) => Current switch
    {
        ScreenShape.Normal => normal,
        ScreenShape.Tablet => tablet,
        _ => tall,
    };
}
