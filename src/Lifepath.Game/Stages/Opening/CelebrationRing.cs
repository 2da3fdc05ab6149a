namespace Lifepath.Game.Stages.Opening;

/// <summary>
/// The celebration a good gate starts: while its animator is switched on, a ring of sparkles spins
/// up around the bride, and the end of the spin (the animation's last event) switches it off again
/// through <see cref="stopSphere"/>.
/// </summary>
public sealed class CelebrationRing : Behaviour
{
    private const float SpinSeconds = 1.4f;

    /// <summary>The celebration's animator, switched by the gates.</summary>
    public Animator? animator;

    /// <summary>The ring of sparkles shown while it plays.</summary>
    public GameObject? ring;

    /// <summary>The event target at the end of the spin.</summary>
    public stopSphere? end;

    private float elapsed;

    /// <inheritdoc />
    protected override void Update()
    {
        var playing = animator is { Enabled: true };
        if (ring is not null && ring.ActiveSelf != playing)
        {
            ring.SetActive(playing);
            elapsed = 0f;
        }

        if (!playing || ring is null)
        {
            return;
        }

        elapsed += Time.DeltaTime;
        var t = elapsed / SpinSeconds;
        ring.Transform.Rotate(new Vector3(0f, 400f * Time.DeltaTime, 0f));
        ring.Transform.LocalPosition = new Vector3(0f, 0.2f + (1.4f * t), 0f);
        if (elapsed >= SpinSeconds)
        {
            end?.Stop();
        }
    }
}
