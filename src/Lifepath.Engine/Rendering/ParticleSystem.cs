using System.Numerics;
using Lifepath.Engine.Core;

namespace Lifepath.Engine.Rendering;

/// <summary>
/// A simple emitter simulated in the engine: particles leave the object's position in a cone
/// around its up direction, fall under gravity, and blend colour and size over their life. The
/// desktop host draws <see cref="Particles"/>. Particles live in world space, so a moving emitter
/// leaves a trail. Simulated after the frame's updates, in a preallocated array.
/// </summary>
public sealed class ParticleSystem : Behaviour
{
    private const int MaxCapacity = 100_000;
    private const float WorldGravity = 9.81f;

    private Particle[] particles = new Particle[64];
    private int count;
    private float emitDebt;
    private float elapsed;
    private bool playing;
    private bool emitting;

    /// <summary>Colour of a new particle.</summary>
    public Color StartColor { get; set; } = Color.White;

    /// <summary>Colour of a particle at the end of its life.</summary>
    public Color EndColor { get; set; } = Color.White.WithAlpha(0f);

    /// <summary>Size of a new particle in world units.</summary>
    public float StartSize { get; set; } = 0.3f;

    /// <summary>Size of a particle at the end of its life.</summary>
    public float EndSize { get; set; } = 0.1f;

    /// <summary>Speed of a new particle in units per second.</summary>
    public float StartSpeed { get; set; } = 3f;

    /// <summary>Seconds each particle lives.</summary>
    public float Lifetime { get; set; } = 1f;

    /// <summary>Particles emitted per second while emitting.</summary>
    public float EmissionRate { get; set; } = 20f;

    /// <summary>Seconds a play emits for (each round, when looping).</summary>
    public float Duration { get; set; } = 1f;

    /// <summary>Emits until stopped instead of for one <see cref="Duration"/>.</summary>
    public bool Loop { get; set; }

    /// <summary>Starts playing whenever the system is enabled or its object activated.</summary>
    public bool PlayOnAwake { get; set; } = true;

    /// <summary>Runs on real time, so it keeps moving while the game is paused.</summary>
    public bool Unscaled { get; set; }

    /// <summary>Share of the world's gravity (9.81 down) the particles fall with; 0 floats, 1 falls.</summary>
    public float Gravity { get; set; }

    /// <summary>Half-angle in degrees of the cone, around the object's up direction, that particles leave in (0 = straight up).</summary>
    public float Spread { get; set; } = 25f;

    /// <summary>Most particles alive at once; emissions beyond it are dropped.</summary>
    public int MaxParticles
    {
        get => particles.Length;
        set
        {
            var capacity = Math.Clamp(value, 0, MaxCapacity);
            if (capacity == particles.Length)
            {
                return;
            }

            var resized = new Particle[capacity];
            count = Math.Min(count, capacity);
            Array.Copy(particles, resized, count);
            particles = resized;
        }
    }

    /// <summary>True from <see cref="Play"/> until emission has ended and the last particle has died.</summary>
    public bool IsPlaying => playing;

    /// <summary>True while new particles are being emitted.</summary>
    public bool IsEmitting => emitting;

    /// <summary>Number of live particles.</summary>
    public int ParticleCount => count;

    /// <summary>The live particles, valid until the next simulated frame.</summary>
    public ReadOnlySpan<Particle> Particles => particles.AsSpan(0, count);

    /// <summary>A celebration burst (confetti) rather than something the play needs: calm motion leaves it out.</summary>
    public bool Decorative { get; set; }

    /// <summary>Starts emitting from the beginning of the duration; does nothing while already emitting.</summary>
    public void Play()
    {
        if (IsCalmed)
        {
            return;
        }

        if (!emitting)
        {
            elapsed = 0f;
            emitDebt = 0f;
        }

        playing = true;
        emitting = true;
    }

    /// <summary>Stops emitting; live particles finish their lives.</summary>
    public void Stop() => emitting = false;

    /// <summary>Removes every live particle at once.</summary>
    public void Clear() => count = 0;

    /// <summary>Emits a number of particles now, playing or not.</summary>
    public void Emit(int amount)
    {
        if (amount <= 0 || IsCalmed)
        {
            return;
        }

        var position = Transform.Position;
        var rotation = Transform.Rotation;
        for (var i = 0; i < amount && count < particles.Length; i++)
        {
            Spawn(position, rotation);
        }

        playing = true;
    }

    /// <inheritdoc />
    protected internal override void OnEnable()
    {
        if (PlayOnAwake)
        {
            Play();
        }
    }

    /// <inheritdoc />
    protected internal override void OnDisable()
    {
        emitting = false;
        playing = false;
        count = 0;
    }

    /// <inheritdoc />
    protected internal override void LateUpdate() => Simulate(Unscaled ? Time.UnscaledDeltaTime : Time.DeltaTime);

    private bool IsCalmed => Decorative && UI.DisplayOptions.Of(Host).ReducedMotion;

    internal void Simulate(float dt)
    {
        if (dt <= 0f || !playing)
        {
            return;
        }

        // Reduced motion turned on mid-burst ends it too.
        if (IsCalmed)
        {
            emitting = false;
            playing = false;
            count = 0;
            return;
        }

        Age(dt);
        if (emitting)
        {
            Emission(dt);
        }

        if (!emitting && count == 0)
        {
            playing = false;
        }
    }

    private void Age(float dt)
    {
        var fall = new Vector3(0f, -WorldGravity * Gravity * dt, 0f);
        var i = 0;
        while (i < count)
        {
            ref var p = ref particles[i];
            p.Age += dt;
            if (p.Age >= p.Lifetime)
            {
                // Order does not matter to the drawing, so the last particle takes the free slot.
                p = particles[--count];
                continue;
            }

            p.Velocity += fall;
            p.Position += p.Velocity * dt;
            var t = p.Age / p.Lifetime;
            p.Color = Color.Lerp(StartColor, EndColor, t);
            p.Size = StartSize + ((EndSize - StartSize) * t);
            i++;
        }
    }

    private void Emission(float dt)
    {
        // Only the part of this frame that lies inside the duration emits.
        var active = Loop ? dt : Math.Clamp(Duration - elapsed, 0f, dt);
        elapsed += dt;
        emitDebt += MathF.Max(EmissionRate, 0f) * active;
        var due = (int)emitDebt;
        emitDebt -= due;
        Emit(due);
        if (!Loop && elapsed >= Duration)
        {
            emitting = false;
        }
    }

    private void Spawn(Vector3 position, Quaternion rotation)
    {
        if (!(Lifetime > 0f))
        {
            return;
        }

        // Uniform over the cone's cap: cos(angle) uniform between cos(Spread) and 1.
        var cosLimit = MathF.Cos(Math.Clamp(Spread, 0f, 180f) * MathUtil.Deg2Rad);
        var cosAngle = 1f - ((1f - cosLimit) * Rand.Value);
        var sinAngle = MathF.Sqrt(MathF.Max(0f, 1f - (cosAngle * cosAngle)));
        var turn = Rand.Value * 2f * MathF.PI;
        var direction = Vector3.Transform(new Vector3(sinAngle * MathF.Cos(turn), cosAngle, sinAngle * MathF.Sin(turn)), rotation);
        particles[count++] = new Particle
        {
            Position = position,
            Velocity = direction * StartSpeed,
            Color = StartColor,
            Size = StartSize,
            Lifetime = Lifetime,
        };
    }
}
