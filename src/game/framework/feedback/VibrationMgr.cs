namespace CrateMarch;

public enum VibrationType { Selection, Success, Warning, Failure, LightImpact, MediumImpact, HeavyImpact, None }

public enum VibrationThrottleType { UnitAction, CubeAction }

/// <summary>The one way to haptic feedback, under the player's vibration switch.</summary>
public static class VibrationMgr
{
    private static readonly float[] THROTTLE_DURATIONS = [0.1f, 0.15f];
    private static readonly float[] THROTTLE_TIMES = [.. THROTTLE_DURATIONS];

    private static IHaptics? Motor => GameSettings.VibrationEnabled ? Device.Haptics : null;

    public static void Vibrate(VibrationType type) => Motor?.Play(ToType(type));

    /// <summary>Not played on Android, whose motors turn short taps into a buzz.</summary>
    public static void VibrateTransient(float intensity, float sharpness)
    {
        if (Device.Platform != Platform.Android) Motor?.Tap(intensity, sharpness);
    }

    /// <summary>A tap for things that happen many times a second: at most one in each interval of its kind.</summary>
    public static void VibrateThrottle(VibrationThrottleType type, float intensity)
    {
        if (Clock.Time <= THROTTLE_TIMES[(int)type]) return;
        THROTTLE_TIMES[(int)type] = Clock.Time + THROTTLE_DURATIONS[(int)type];
        VibrateTransient(intensity, intensity);
    }

    public static IEnumerator<Wait> VibrateContinously(VibrationType type, int count, float delay, float initialDelay)
    {
        if (Motor is not { } motor) yield break;
        yield return Wait.Seconds(initialDelay);
        for (int i = 0; i < count; i++)
        {
            motor.Play(ToType(type));
            yield return Wait.Seconds(delay);
        }
    }

    public static void ContinousHaptic(float intensity, float sharpness, float duration) =>
        Motor?.StartContinuous(intensity, sharpness, duration, HapticPreset.Selection);

    public static void StopContinousHaptic() => Device.Haptics?.StopContinuous();

    public static HapticPreset ToType(VibrationType type) => Enum.IsDefined(type) ? (HapticPreset)type : HapticPreset.Failure;
}
