/*
 * Checks how many particles a system holds over time and where it draws them. One test plays a
 * style by hand and counts, while the other starts it on activation, moves the emitter and reads
 * the drawn quad.
 */
namespace CrateMarch.Engine.Tests;

public sealed class ParticleTests
{
    [Fact]
    public void A_run_bursts_and_streams_within_its_cap_and_ends_with_its_last_particle()
    {
        using var run = TestRun.Start();
        var style = new ParticleStyle { Burst = 5, Rate = 60, Duration = 0.5f, MaxParticles = 20 };
        var system = new Node("effect").Add(new ParticleSystem(style));
        system.Play();

        run.Step(5);
        // The burst of 5 and five steps of one sixtieth at a rate of 60 make 10. Half a second
        // later it would be 35, but the cap holds it at 20.
        Assert.Equal(10, system.Particles.Length);
        run.Wait(0.5f);
        Assert.Equal(20, system.Particles.Length);
        // Emission is over after 0.5 seconds, yet the run counts as playing until its last
        // particle is gone.
        Assert.True(system.IsPlaying);
        run.Wait(1);
        Assert.Equal((0, false), (system.Particles.Length, system.IsPlaying));
    }

    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 10)]
    public void Particles_scale_with_their_emitter_and_follow_it_only_in_local_space(bool worldSpace, float x)
    {
        using var run = TestRun.Start();
        new Node("camera").At(Back * 20).Add<Camera>();
        var style = new ParticleStyle { Burst = 1, Speed = 3, Lifetime = 5, WorldSpace = worldSpace, PlayOnActivate = true };
        var system = new Node("effect") { Scale = 2 }.Add(new ParticleSystem(style));
        // The particle must be born before the emitter moves; otherwise both cases would start at
        // 10.
        run.Step();

        system.Position = Right * 10;
        run.Wait(1);

        var quad = Assert.Single(TestTextures.DrawQuads());
        // Scale 2 doubles speed and size: after a second the centre is at 3 * 2 = 6, with corners
        // 1 away on each side. In world space X stays at 0, in local space it follows to 10.
        Near.Equal(new(x - 1, 5, 0), quad[0].Position);
        Near.Equal(new(x + 1, 7, 0), quad[2].Position);
        system.Node.Active = false;
        Assert.Equal(0, system.Particles.Length);
    }
}
