namespace Lifepath.Game.Stages.Baby;

/// <summary>The bed at the end of a baby track: the player arriving opens the choice panel.</summary>
public sealed class BedDetector : Behaviour
{
    /// <summary>The panel shown.</summary>
    public GameObject? ChoosePanel;

    /// <inheritdoc />
    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag == "Player")
        {
            ChoosePanel?.SetActive(true);
        }
    }
}
