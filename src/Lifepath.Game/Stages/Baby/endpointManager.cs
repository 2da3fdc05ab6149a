using Lifepath.Game.Runner;

namespace Lifepath.Game.Stages.Baby;

/// <summary>
/// The end of a free-run track: the steering input goes, the HUD surface stops taking touches
/// for good, and the lane runner stops running on its own and is switched off.
/// </summary>
public sealed class endpointManager : Behaviour
{
    /// <summary>The input object (the finger front end), hidden.</summary>
    public GameObject? input;

    /// <summary>The HUD object whose touch handler is removed.</summary>
    public GameObject? Gp_Object;

    /// <summary>The lane runner stopped here.</summary>
    public PlayerController? movescript;

    /// <inheritdoc />
    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.CompareTag("Player"))
        {
            return;
        }

        input?.SetActive(false);
        if (Gp_Object?.GetComponent<Button>() is { } touchHandler)
        {
            Destroy(touchHandler);
        }

        if (movescript is not null)
        {
            movescript.m_AutoMoveForward = false;
            movescript.Enabled = false;
        }
    }
}
