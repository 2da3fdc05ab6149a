namespace Lifepath.Game.Stages.Baby;

/// <summary>
/// The rocket's flight, played when its animator is switched on (the rewarded rocket does that):
/// it lifts off, arcs along the track and sets down further on, carrying whatever rides on it,
/// then tells <see cref="ending"/> the flight is over and puts the rocket away.
/// </summary>
public sealed class RocketFlight : Behaviour
{
    /// <summary>The launcher's animator; the flight starts when it is enabled.</summary>
    public Animator? anim;

    /// <summary>What ends the flight.</summary>
    public rocketReset? ending;

    /// <summary>The rocket, hidden once it has landed.</summary>
    public GameObject? rocket;

    /// <summary>How far along the track the flight goes.</summary>
    public float distance = 24f;

    /// <summary>The height of the arc.</summary>
    public float height = 5f;

    /// <summary>Seconds in the air.</summary>
    public float seconds = 3f;

    private Vector3 start;
    private float elapsed = -1f;

    /// <inheritdoc />
    protected override void Update()
    {
        if (elapsed < 0f)
        {
            if (anim is { Enabled: true } && rocket is { ActiveSelf: true })
            {
                start = Transform.Position;
                elapsed = 0f;
            }

            return;
        }

        elapsed += Time.DeltaTime;
        var t = MathUtil.Clamp01(elapsed / seconds);
        var lift = 4f * height * t * (1f - t);
        Transform.Position = start + new Vector3(0f, lift, distance * t);
        if (t < 1f)
        {
            return;
        }

        elapsed = -1f;
        if (anim is not null)
        {
            anim.Enabled = false;
        }

        ending?.ResetRocketScenario();
        rocket?.SetActive(false);
    }
}
