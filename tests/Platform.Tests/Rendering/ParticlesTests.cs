/*
 * Runs seeded particle systems on a headless host and checks counts, repeatability, stopping and
 * copying in and out. Burst builds a system that waits for the host to advance it, and Live copies
 * its current particles out for comparison. Nothing is emitted until a test steps the host, so the
 * counts depend on how much time has been run.
 */
using System.Numerics;
using Platform.Headless;
using Platform.Rendering;
using Platform.Scenes;
using Platform.Tests.UI;

namespace Platform.Tests.Rendering;

[Collection("Host")]
public sealed class ParticlesTests : IDisposable
{
    readonly HeadlessHost _host = HeadlessHost.Create();

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// With the rate at 0 and looping off, the single burst of 25 at 0.1 s is the only source of
    /// particles.
    /// </summary>
    Particles Burst(string name, int seed)
    {
        var canvas = UiScene.Canvas(name);
        var particles = UiScene.Node(canvas.Owner, "Sparks").AddComponent<Particles>();
        (particles.Seed, particles.Rate, particles.Loop, particles.Duration) = (seed, 0f, false, 1f);
        (particles.StartLifetime, particles.StartSpeed, particles.ShapeRadius) = (new(2f, 3f), new(50f, 100f), 20f);
        particles.Bursts.Add(new ParticleBurst(0.1f, 25));
        return particles;
    }

    static Particle[] Live(Particles particles)
    {
        var buffer = new Particle[particles.Count];
        particles.GetParticles(buffer);
        return buffer;
    }

    [Fact]
    public void A_seeded_burst_gives_the_same_particles_twice_and_each_is_drawn()
    {
        var first = Burst("A", seed: 42);
        var second = Burst("B", seed: 42);

        _host.StepFrames(30);

        Assert.Equal(25, first.Count);
        Assert.Equal(Live(first), Live(second));
        Assert.All(Live(first), p => Assert.True(p.Position.Length() > 20f, "a particle did not move out of its circle"));
        // Each particle is a quad of 4 vertices, so 25 particles give 100.
        Assert.Equal(25 * 4, _host.DrawList.Items.ToArray().Where(i => i.Source == first).Sum(i => i.VertexCount));
    }

    [Fact]
    public void Stopping_with_clear_empties_it_and_plain_stopping_lets_particles_run_out()
    {
        var clear = Burst("A", seed: 1);
        var plain = Burst("B", seed: 1);
        _host.StepFrames(10);

        clear.Stop(stop: ParticleStop.EmittingAndClear);
        plain.Stop();

        Assert.Equal((0, false), (clear.Count, clear.IsAlive));
        Assert.Equal(25, plain.Count);
        // Lifetimes are at most 3 s, so 3.1 s outlasts the oldest and the youngest particle.
        _host.RunFor(3.1);
        Assert.False(plain.IsAlive);
        Assert.False(plain.IsPlaying);
    }

    [Fact]
    public void Set_particles_round_trips_through_get_particles()
    {
        var particles = Burst("A", seed: 0);
        particles.PlayOnAwake = false;
        Particle[] given =
        [
            new(new Vector2(1, 2), new Vector2(0, 10), 5f, Color.White, 30f, 2f, 1.5f),
            new(new Vector2(-4, 0), Vector2.Zero, 8f, Color.Black, 0f, 1f, 1f),
        ];

        particles.SetParticles(given);

        Assert.Equal(given, Live(particles));
    }

    [Fact]
    public void A_looping_system_emits_by_rate_and_repeats_its_bursts_each_cycle()
    {
        var particles = Burst("A", seed: 3);
        (particles.Loop, particles.Rate, particles.StartLifetime) = (true, 30f, new(10f, 10f));

        _host.RunFor(2.05);

        // Cycles last 1 s, so 2.05 s covers the bursts at 0.1 and 1.1 s but not the one at 2.1 s.
        // The rate adds about 30 × 2.05 = 61, and the 10 s lifetime keeps any from dying.
        Assert.InRange(particles.Count, (2 * 25) + 58, (2 * 25) + 62);
    }
}
