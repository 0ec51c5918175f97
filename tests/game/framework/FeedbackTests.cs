/*
 * Checks sounds and haptics through the counts that the test devices record. Sounds are limited
 * per frame, or per clip length in SINGLE mode, while throttled taps keep a minimum interval. The
 * sound and vibration switches are flipped during the tests to show that muted requests leave no
 * trace.
 */
namespace CrateMarch.Tests;

public sealed class FeedbackTests
{
    [Fact]
    public void EveryEffectIsHeardOnceAFrameAndNotAtAllWithSoundOff()
    {
        using var game = TestGame.Start(save => save.AtLevel(1));
        var kinds = Enum.GetValues<FxType>();
        game.Devices.Sounds.Clear();
        foreach (bool on in (bool[])[true, false])
        {
            GameSettings.SoundEnabled = on;
            game.Step();
            // Asks for each effect twice within one frame, so a missing per-frame limit would show
            // as a count of 2.
            foreach (var kind in kinds.Concat(kinds)) AudioManager.Play(kind);
            game.Step();
        }
        // The first enum value is expected to make no sound. The others count 1 each, all from the
        // pass with sound on.
        Assert.Equal(kinds.Skip(1).ToDictionary(kind => kind.ToString(), _ => 1), game.Devices.Sounds);
        Assert.False(game.HasLogged("Requested clip not found"));
    }

    [Fact]
    public void ASingleEffectWaitsForItsLastStartToEnd()
    {
        using var game = TestGame.Start(save => save.AtLevel(1));
        float length = AudioManager.Instance.GetClip(FxType.MONEY_COUNTER)!.Length;
        game.Wait(length + 0.1f);
        for (int i = 0; i < 3; i++)
        {
            AudioManager.Play(FxType.MONEY_COUNTER, FxPlayMode.SINGLE);
            game.Wait(length * 0.6f);
        }
        // Starts are requested at 0, 0.6 and 1.2 clip lengths: the second falls inside the first
        // clip and is dropped, the third comes after its end.
        Assert.Equal(2, game.Devices.Sounds["MONEY_COUNTER"]);
    }

    [Fact]
    public void ThrottledTapsKeepTheirInterval()
    {
        using var game = TestGame.Start(save => save.AtLevel(1));
        game.Wait(0.2f);
        int before = game.Devices.Taps;
        for (int step = 0; step < 60; step++)
        {
            VibrationMgr.VibrateThrottle(VibrationThrottleType.UnitAction, 1);
            game.Step();
        }
        // Of 60 requests, one per step, 8 to 10 get through, about one tap every six to seven
        // steps.
        Assert.InRange(game.Devices.Taps - before, 8, 10);
    }

    [Fact]
    public void HapticsHeedTheSwitchAtTheirStartAndASeriesKeepsItsPace()
    {
        using var game = TestGame.Start(save => save.AtLevel(1));
        game.Wait(0.2f);
        var (presets, taps) = (game.Devices.Presets, game.Devices.Taps);
        presets.Clear();
        GameSettings.VibrationEnabled = false;
        VibrationMgr.Vibrate(VibrationType.Success);
        VibrationMgr.VibrateTransient(1, 1);
        VibrationMgr.VibrateThrottle(VibrationThrottleType.CubeAction, 1);
        VibrationMgr.ContinousHaptic(1, 1, 1);
        UIMgr.Instance.StartRoutine(VibrationMgr.VibrateContinously(VibrationType.Success, 5, 0.2f, 0));
        // Switched on again before any time passes: requests made while it was off must stay lost,
        // including the later pulses of the series.
        GameSettings.VibrationEnabled = true;
        game.Wait(1.5f);
        Assert.Equal((0, taps), (presets.Count, game.Devices.Taps));

        VibrationMgr.Vibrate(VibrationType.None);
        VibrationMgr.Vibrate((VibrationType)9);
        UIMgr.Instance.StartRoutine(VibrationMgr.VibrateContinously(VibrationType.LightImpact, 5, 0.2f, 0));
        game.Step();
        List<int> heard = [presets.Count];
        game.Wait(0.1f);
        for (int i = 0; i < 5; i++)
        {
            game.Wait(0.2f);
            heard.Add(presets.Count);
        }
        // The first two calls and the first pulse make 3. Pulses follow every 0.2 s and the
        // samples fall halfway between them, so the count climbs to 7 after the fifth pulse and
        // stays there.
        Assert.Equal([3, 4, 5, 6, 7, 7], heard);
        Assert.Equal([HapticPreset.None, HapticPreset.Failure, .. Enumerable.Repeat(HapticPreset.LightImpact, 5)], presets);
    }
}
