namespace Lifepath.Game.Stages.Baby;

/// <summary>
/// The rocket's flight, played when its animator is switched on (the rewarded rocket does that):
/// it lifts off, arcs along the track and sets down further on, carrying whatever rides on it,
/// then tells <see cref="Ending"/> the flight is over and puts the rocket away.
/// </summary>
public sealed class RocketFlight : Behaviour
{
    /// <summary>The launcher's animator; the flight starts when it is enabled.</summary>
    public Animator? Anim;

    /// <summary>What ends the flight.</summary>
    public RocketReset? Ending;

    /// <summary>The rocket, hidden once it has landed.</summary>
    public GameObject? Rocket;

    /// <summary>How far along the track the flight goes.</summary>
    public float Distance = 24f;

    /// <summary>The height of the arc.</summary>
    public float Height = 5f;

    /// <summary>Seconds in the air.</summary>
    public float Seconds = 3f;

    private Vector3 start;
    private float elapsed = -1f;

    /// <inheritdoc />
    protected override void Update()
    {
        if (elapsed < 0f)
        {
            if (Anim is { Enabled: true } && Rocket is { ActiveSelf: true })
            {
                start = Transform.Position;
                elapsed = 0f;
            }

            return;
        }

        elapsed += Time.DeltaTime;
        var t = MathUtil.Clamp01(elapsed / Seconds);
        var lift = 4f * Height * t * (1f - t);
        Transform.Position = start + new Vector3(0f, lift, Distance * t);
        if (t < 1f)
        {
            return;
        }

        elapsed = -1f;
        if (Anim is not null)
        {
            Anim.Enabled = false;
        }

        Ending?.ResetRocketScenario();
        Rocket?.SetActive(false);
    }
}
