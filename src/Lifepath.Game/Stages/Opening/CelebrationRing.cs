namespace Lifepath.Game.Stages.Opening;

/// <summary>
/// The celebration a good gate starts: while its animator is switched on, a ring of sparkles spins
/// up around the bride, and the end of the spin (the animation's last event) switches it off again
/// through <see cref="StopSphere"/>.
/// </summary>
public sealed class CelebrationRing : Behaviour
{
    private const float SpinSeconds = 1.4f;

    /// <summary>The celebration's animator, switched by the gates.</summary>
    public Animator? Animator;

    /// <summary>The ring of sparkles shown while it plays.</summary>
    public GameObject? Ring;

    /// <summary>The event target at the end of the spin.</summary>
    public StopSphere? End;

    private float elapsed;

    /// <inheritdoc />
    protected override void Update()
    {
        var playing = Animator is { Enabled: true };
        if (Ring is not null && Ring.ActiveSelf != playing)
        {
            Ring.SetActive(playing);
            elapsed = 0f;
        }

        if (!playing || Ring is null)
        {
            return;
        }

        elapsed += Time.DeltaTime;
        var t = elapsed / SpinSeconds;
        Ring.Transform.Rotate(new Vector3(0f, 400f * Time.DeltaTime, 0f));
        Ring.Transform.LocalPosition = new Vector3(0f, 0.2f + (1.4f * t), 0f);
        if (elapsed >= SpinSeconds)
        {
            End?.Stop();
        }
    }
}
