/*
 * Checks how ParticleSystem emits, ages, moves and drops particles. The tests create a system with
 * MakeSystem or by hand, set it up, then advance it through Run, single host steps or direct
 * Simulate calls. The expected counts come from emission rate times time, with a little room for
 * where the frame borders fall. The step length and the random seed are fixed, so the results can
 * be repeated.
 */
using System.Numerics;
using Lifepath.Engine.Core;
using Lifepath.Engine.Rendering;

namespace Lifepath.Engine.Tests.Rendering;

public sealed class ParticleSystemTests : IDisposable
{
    private const float Frame = 0.02f;
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so each test starts with its own host
    /// and the same seed.
    /// </summary>
    private readonly TestHost host = new(Frame, seed: 3);

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_looping_system_keeps_rate_times_lifetime_alive_and_empties_after_Stop()
    {
        var system = MakeSystem();
        system.Loop = true;
        system.EmissionRate = 50f;
        system.Lifetime = 0.5f;

        Run(seconds: 2f);
        // 50 particles a second that live 0.5 seconds make 25 alive at once. Two seconds are four
        // lifetimes, so the count has settled.
        Assert.InRange(system.ParticleCount, 23, 26);
        Assert.True(system.IsEmitting);

        system.Stop();
        Run(seconds: 0.2f);
        Assert.True(system.IsPlaying);
        // 0.2 seconds after Stop, the particles from the last 0.3 seconds of emission are left,
        // about 15. The system counts as playing until they are gone, at 0.52 seconds in all.
        Assert.InRange(system.ParticleCount, 1, 16);
        Run(seconds: 0.32f);
        Assert.Equal(0, system.ParticleCount);
        Assert.False(system.IsPlaying);
    }

    [Fact]
    public void A_single_play_emits_for_its_duration_then_ends_when_the_last_particle_dies()
    {
        var system = MakeSystem();
        system.Duration = 0.3f;
        system.EmissionRate = 100f;
        system.Lifetime = 1f;
        var peak = 0;

        for (var t = 0f; t < 1.5f; t += Frame)
        {
            host.Step();
            peak = Math.Max(peak, system.ParticleCount);
        }

        // 0.3 seconds at 100 a second give 30 particles. They live for a second, longer than the
        // emission lasts, so they are all alive together at the peak.
        Assert.InRange(peak, 29, 31);
        Assert.Equal(0, system.ParticleCount);
        Assert.False(system.IsPlaying);

        // Play starts the duration over.
        system.Play();
        Run(seconds: 0.5f);
        Assert.InRange(system.ParticleCount, 29, 31);
    }

    [Fact]
    public void Particles_leave_in_the_cone_around_the_objects_up_and_fall_with_gravity()
    {
        var system = MakeSystem();
        system.Transform.Position = new Vector3(1f, 2f, 3f);
        // Tips the object on its side, so particles leaving around the world's up instead of the
        // object's own would fail the angle check.
        system.Transform.EulerAngles = new Vector3(0f, 0f, -90f);
        var up = system.Transform.Up;
        system.PlayOnAwake = false;
        system.Spread = 20f;
        system.StartSpeed = 4f;
        system.Emit(40);

        foreach (var particle in system.Particles)
        {
            Assert.Equal(new Vector3(1f, 2f, 3f), particle.Position);
            Assert.Equal(4f, particle.Velocity.Length(), 0.001f);
            // Rounding can push the dot product slightly past 1, where Acos gives NaN; the clamp
            // prevents that.
            var angle = MathF.Acos(Math.Clamp(Vector3.Dot(Vector3.Normalize(particle.Velocity), up), -1f, 1f)) * MathUtil.Rad2Deg;
            Assert.InRange(angle, 0f, 20.01f);
        }

        system.Gravity = 1f;
        var before = system.Particles[0].Velocity.Y;
        host.Step();
        // Gravity scales 9.81, so at 1 a step of 0.02 seconds takes about 0.196 off the vertical
        // speed.
        Assert.Equal(before - (9.81f * Frame), system.Particles[0].Velocity.Y, 0.0001f);
    }

    [Fact]
    public void Colour_and_size_blend_over_each_particles_life()
    {
        var system = MakeSystem();
        system.PlayOnAwake = false;
        system.Lifetime = 1f;
        system.StartColor = new Color(1f, 0f, 0f, 1f);
        system.EndColor = new Color(0f, 0f, 1f, 0f);
        system.StartSize = 2f;
        system.EndSize = 0f;
        system.Emit(1);

        // Half of the one-second life, so each blended value must be midway: size 2 to 0 gives 1,
        // and red, blue and alpha give 0.5.
        Run(seconds: 0.5f);

        var particle = system.Particles[0];
        Assert.Equal(0.5f, particle.Age, 0.001f);
        Assert.Equal(1f, particle.Size, 0.01f);
        Assert.Equal(0.5f, particle.Color.R, 0.01f);
        Assert.Equal(0.5f, particle.Color.B, 0.01f);
        Assert.Equal(0.5f, particle.Color.A, 0.01f);
    }

    [Fact]
    public void Emission_is_capped_by_MaxParticles_and_Clear_or_deactivation_empties_the_system()
    {
        var system = MakeSystem();
        system.PlayOnAwake = false;
        system.MaxParticles = 10;

        system.Emit(25);
        Assert.Equal(10, system.ParticleCount);
        system.MaxParticles = 4;
        // Lowering the limit drops the surplus at once, without waiting for a step.
        Assert.Equal(4, system.Particles.Length);

        system.Clear();
        Assert.Equal(0, system.ParticleCount);

        system.Emit(3);
        system.GameObject.SetActive(false);
        Assert.Equal(0, system.ParticleCount);
        Assert.False(system.IsPlaying);
    }

    [Fact]
    public void PlayOnAwake_starts_the_system_each_time_its_object_is_shown()
    {
        var go = new GameObject("Confetti", TestHost.Current.Host);
        go.SetActive(false);
        var system = go.AddComponent<ParticleSystem>();
        // While the object is hidden, running the host must not start the system, although nothing
        // turned PlayOnAwake off.
        Run(seconds: 0.2f);
        Assert.False(system.IsPlaying);

        go.SetActive(true);
        Run(seconds: 0.2f);
        Assert.True(system.IsPlaying);
        Assert.NotEqual(0, system.ParticleCount);
    }

    [Fact]
    public void The_same_seed_makes_the_same_particles()
    {
        var first = Positions();
        // The first host goes before the second is made, since Positions works on whichever host
        // is current. Dispose runs again on this host after the test, so it must bear a second
        // call.
        host.Dispose();
        using var again = new TestHost(Frame, seed: 3);
        var second = Positions();

        Assert.Equal(first, second);
    }

    [Fact]
    public void A_running_system_allocates_nothing_per_frame()
    {
        var system = MakeSystem();
        system.Loop = true;
        system.EmissionRate = 200f;
        system.Gravity = 0.5f;
        // Four seconds of warm-up let the system reach a steady number of particles before the
        // measuring starts.
        for (var i = 0; i < 200; i++)
        {
            system.Simulate(Frame);
        }

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 500; i++)
        {
            // Calls Simulate directly, so allocations made by the host's own frame work are not
            // counted.
            system.Simulate(Frame);
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.NotEqual(0, system.ParticleCount);
    }

    private static ParticleSystem MakeSystem() => new GameObject("Sparkles", TestHost.Current.Host).AddComponent<ParticleSystem>();

    private static List<Vector3> Positions()
    {
        var system = MakeSystem();
        system.Loop = true;
        var host = TestHost.Current.Host;
        for (var i = 0; i < 20; i++)
        {
            host.Step(Frame);
        }

        var positions = new List<Vector3>();
        foreach (var particle in system.Particles)
        {
            positions.Add(particle.Position);
        }

        // Without this, two runs that produced nothing would pass as equal.
        Assert.NotEmpty(positions);
        return positions;
    }

    private void Run(float seconds)
    {
        // The small margin absorbs rounding in the running sum, which could otherwise add a frame:
        // 0.5 seconds must be exactly 25 steps.
        for (var t = 0f; t < seconds - 1e-4f; t += Frame)
        {
            host.Step();
        }
    }
}
