using Lifepath.Game.Audio;

namespace Lifepath.Game.Runner;

/// <summary>
/// The finish of the development track: the runner stops on the line, a banner and a cheer say the
/// run is done, and the track opens again from the start a moment later, ready for another try.
/// </summary>
public sealed class RestartAtFinish : Behaviour
{
    /// <summary>Seconds between crossing the line and the track starting over.</summary>
    public const float RestartDelay = 2.5f;

    /// <summary>The runner stopped at the line.</summary>
    public LeftRightMovement Runner = null!;

    /// <summary>The banner shown at the line (hidden until then).</summary>
    public GameObject? Banner;

    private bool finished;

    /// <inheritdoc />
    protected override void OnTriggerEnter(Collider other)
    {
        if (finished || !other.CompareTag("Player"))
        {
            return;
        }

        finished = true;
        if (Runner is not null)
        {
            Runner.IsPressed = false;
            Runner.Enabled = false;
        }

        Banner?.SetActive(true);
        Host.Find<SoundManager>()?.CheerClap();
        Invoke(nameof(StartOver), RestartDelay);
    }

    private void StartOver() => SceneManager.LoadScene(SceneManager.GetActiveScene().Name);
}
