namespace CrateMarch.Engine;

public enum HapticPreset { Selection, Success, Warning, Failure, LightImpact, MediumImpact, HeavyImpact, None }

/// <summary>A device's vibration motor. Intensity and sharpness run from 0 to 1.</summary>
public interface IHaptics
{
    void Play(HapticPreset preset);

    void Tap(float intensity, float sharpness);

    /// <param name="fallback">Played instead where a continuous haptic is not supported.</param>
    void StartContinuous(float intensity, float sharpness, float seconds, HapticPreset fallback);

    void StopContinuous();
}
