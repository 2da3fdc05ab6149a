namespace Lifepath.Game.Teenager;

/// <summary>The top of the climb: the two gate halves swing open and the complete screen opens at once.</summary>
public sealed class openGates : Behaviour
{
    /// <summary>One gate half; it starts moving when enabled.</summary>
    public AutoRotator? gate1;

    /// <summary>The other gate half.</summary>
    public AutoRotator? gate2;

    /// <inheritdoc />
    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.CompareTag("Player"))
        {
            return;
        }

        if (gate1 is not null)
        {
            gate1.Enabled = true;
        }

        if (gate2 is not null)
        {
            gate2.Enabled = true;
        }

        TeenagerLevels.instance?.LevelCompleteScreen();
    }
}
