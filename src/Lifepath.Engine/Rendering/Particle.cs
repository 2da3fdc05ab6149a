using System.Numerics;

namespace Lifepath.Engine.Rendering;

/// <summary>One live particle of a <see cref="ParticleSystem"/>, in world space.</summary>
public struct Particle
{
    /// <summary>World position.</summary>
    public Vector3 Position { get; internal set; }

    /// <summary>World velocity in units per second.</summary>
    public Vector3 Velocity { get; internal set; }

    /// <summary>Colour now, blended from the system's start to its end colour over the particle's life.</summary>
    public Color Color { get; internal set; }

    /// <summary>Diameter now, blended from the start to the end size over the particle's life.</summary>
    public float Size { get; internal set; }

    /// <summary>Seconds since the particle was emitted.</summary>
    public float Age { get; internal set; }

    /// <summary>Seconds the particle lives in all.</summary>
    public float Lifetime { get; internal set; }
}
