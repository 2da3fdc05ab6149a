namespace Lifepath.Game.Stages.Baby;

/// <summary>
/// The end of a track that hands over to another character: the run's HUD goes, a new platform
/// appears, and a moment later the player's character is swapped for the other one.
/// </summary>
public sealed class LastPointScene : Behaviour
{
    private const float SwapDelay = 1.5f;

    /// <summary>The run's HUD.</summary>
    public GameObject? GamePlay;

    /// <summary>The platform shown at the hand-over.</summary>
    public GameObject? NewPlatform;

    /// <summary>The player's character, hidden at the swap.</summary>
    public GameObject? MyPlayer;

    /// <summary>The character shown in its place.</summary>
    public GameObject? OtherChar;

    /// <inheritdoc />
    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.CompareTag("Player"))
        {
            return;
        }

        GamePlay?.SetActive(false);
        NewPlatform?.SetActive(true);
        Invoke(nameof(CharacterSwap), SwapDelay);
    }

    private void CharacterSwap()
    {
        MyPlayer?.SetActive(false);
        OtherChar?.SetActive(true);
    }
}
