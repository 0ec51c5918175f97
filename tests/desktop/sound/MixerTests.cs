/*
 * Plays clips through a mixer and checks the samples that come out. Steady makes a clip of
 * constant level, so that the expected output is plain arithmetic on level and volume. Listen
 * pulls the mix forward, and each call in a test continues where the last one ended.
 */
namespace CrateMarch.Desktop.Tests;

public sealed class MixerTests
{
    private readonly Mixer mixer = new();

    [Theory]
    [InlineData(1, 0.1)]
    [InlineData(2, 0.05)]
    [InlineData(0.8f, 0.125)]
    public void PitchSetsHowLongAnEffectLasts(float pitch, double seconds)
    {
        // A tenth of a second at pitch 0.8 lasts 0.1 / 0.8 = 0.125 seconds.
        mixer.Play(Steady(0.5f, 0.1), 0.5f, pitch, loop: false);

        float[] heard = Listen(0.2);

        Assert.Equal(0.25f, heard[0]);
        Assert.Equal(seconds, (double)heard.Count(sample => sample > 0) / Signal.Rate, 0.0001);
    }

    [Fact]
    public void ALoopStartsTurnsDownAndStopsWithoutAClick()
    {
        int voice = mixer.Play(Steady(0.5f, 0.013), 1, 1.1f, loop: true);
        float[] loud = Listen(0.1);
        mixer.SetVolume(voice, 0.2f);
        float[] quiet = Listen(0.1);
        mixer.Stop(voice);
        float[] stopped = Listen(0.1);
        // Turning up a stopped voice must not bring it back.
        mixer.SetVolume(voice, 1);

        // The leading zero lets the start count as a step too. No step may pass 0.005, so the rise
        // to 0.5 must take at least 100 samples.
        float[] all = [0, .. loud, .. quiet, .. stopped, .. Listen(0.1)];
        Assert.Equal([0.5f, 0.1f, 0], [loud[^1], quiet[^1], all[^1]]);
        Assert.InRange(all.Zip(all.Skip(1), (a, b) => MathF.Abs(a - b)).Max(), 0, 0.005f);
    }

    [Fact]
    public async Task ALoopWaitsForItsSamplesButALateEffectIsDropped()
    {
        var making = new TaskCompletionSource<SoundClip>();
        mixer.SetVolume(mixer.Play(making.Task, 0, 1, loop: true), 0.5f);
        mixer.Stop(mixer.Play(making.Task, 1, 1, loop: true));
        mixer.Play(making.Task, 1, 1, loop: false);
        Assert.Equal(0, Listen(0.5).Max());

        making.SetResult(await Steady(0.2f, 1));

        // The waiting loop gives 0.2 × 0.5 = 0.1; the stopped loop or the late effect would add
        // 0.2.
        Assert.Equal(0.1f, Listen(0.2).Max(), 0.0001f);
    }

    [Fact]
    public void FortyVoicesDoNotClipAndTheLevelRecovers()
    {
        var blast = Task.FromResult(SoundClip.Of(new Synthesiser().Render("sounds/fx/BOMB_HIT.json")));
        for (int i = 0; i < 40; i++) mixer.Play(blast, 1, 1 + i * 0.002f, loop: false);

        float[] heard = Listen(2);

        Assert.InRange(heard.Max(MathF.Abs), 0.7f, 0.96f);
        Assert.True(heard.Count(sample => MathF.Abs(sample) > 0.9f) < Signal.Frames(0.005), "the tops are flattened");
        // A level still held down after the loud passage would bring this first sample below 0.5.
        mixer.Play(Steady(0.5f, 0.1), 1, 1, loop: false);
        Assert.Equal(0.5f, Listen(0.01)[0], 0.001f);
    }

    [Fact]
    public void BeyondTheCapOldEffectsMakeWayAndMusicStays()
    {
        mixer.Play(Steady(0.3f, 1), 1, 1, loop: true);
        for (int i = 0; i < 100; i++) mixer.Play(Steady(i < 20 ? 1 / 512f : 1 / 1024f, 0.2), 1, 1, loop: false);

        // The loop takes one voice and the newest effects the rest; an older one left among them
        // would add another 1/1024, about ten times the tolerance.
        Assert.Equal(0.3f + (Mixer.MaxVoices - 1) / 1024f, Listen(0.1)[^1], 0.0001f);
    }

    private static Task<SoundClip> Steady(float level, double seconds) =>
        Task.FromResult(SoundClip.Of(Enumerable.Repeat(new Vector2(level), Signal.Frames(seconds)).ToArray()));

    /// <summary>The left channel, mixed in blocks as a device would ask for them.</summary>
    private float[] Listen(double seconds)
    {
        Vector2[][] blocks = [.. new Vector2[Signal.Frames(seconds)].Chunk(512)];
        foreach (var block in blocks) mixer.Mix(block);
        return [.. blocks.SelectMany(block => block).Select(frame => frame.X)];
    }
}
