namespace Lifepath.Game.Runner;

/// <summary>The scene's shared gate effects, found through its host; the last one created wins.</summary>
public sealed class ParticleManagerScript : Behaviour
{
    /// <summary>Played by a good gate.</summary>
    public ParticleSystem? GreenPowerUp;

    /// <summary>Played by a good gate.</summary>
    public ParticleSystem? ThumbsUpParticlse;

    /// <summary>Played by a bad gate.</summary>
    public ParticleSystem? RedPowerUp;

    /// <summary>Played by a bad gate.</summary>
    public ParticleSystem? ThumbsDownParticles;

    /// <inheritdoc />
    protected override void Awake() => Host.Registry.Claim(this, DuplicateRule.LastWins);

    /// <inheritdoc />
    protected override void OnDestroy() => Host.Registry.Release(this);
}
