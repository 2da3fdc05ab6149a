using Lifepath.Game.Runner;

namespace Lifepath.Game.Stages.Baby;

/// <summary>
/// The end of a free-run track: the steering input goes, the HUD surface stops taking touches
/// for good, and the lane runner stops running on its own and is switched off.
/// </summary>
public sealed class EndpointManager : Behaviour
{
    /// <summary>The input object (the finger front end), hidden.</summary>
    public GameObject? InputObject;

    /// <summary>The HUD object whose touch handler is removed.</summary>
    public GameObject? GpObject;

    /// <summary>The lane runner stopped here.</summary>
    public PlayerController? Movescript;

    /// <inheritdoc />
    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.CompareTag("Player"))
        {
            return;
        }

        InputObject?.SetActive(false);
        if (GpObject?.GetComponent<Button>() is { } touchHandler)
        {
            Destroy(touchHandler);
        }

        if (Movescript is not null)
        {
            Movescript.MAutoMoveForward = false;
            Movescript.Enabled = false;
        }
    }
}
