namespace Lifepath.Game.Runner;

/// <summary>The scene's shared gate effects, reached through <see cref="Instance"/>; the last one created wins.</summary>
public sealed class ParticleManagerScript : Behaviour
{
    private static readonly SingletonSlot<ParticleManagerScript> Slot = new(DuplicateRule.LastWins);

    /// <summary>The registered effects of the current scene, or null.</summary>
    public static ParticleManagerScript? Instance => Slot.Instance;

    /// <summary>Played by a good gate.</summary>
    public ParticleSystem? GreenPowerUp;

    /// <summary>Played by a good gate.</summary>
    public ParticleSystem? ThumbsUpParticlse;

    /// <summary>Played by a bad gate.</summary>
    public ParticleSystem? RedPowerUp;

    /// <summary>Played by a bad gate.</summary>
    public ParticleSystem? ThumbsDownParticles;

    /// <inheritdoc />
    protected override void Awake() => Slot.Claim(this);

    /// <inheritdoc />
    protected override void OnDestroy() => Slot.Release(this);
}
