namespace Lifepath.Game.Stages.Teenager;

/// <summary>Where a climb that stopped below the top ends: the complete screen opens 4 seconds after the grown-up walks in.</summary>
public sealed class TeenEndTriggers : Behaviour
{
    private const float Delay = 4f;

    /// <inheritdoc />
    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.CompareTag("Player"))
        {
            return;
        }

        Invoke(nameof(Complete), Delay);
    }

    /// <summary>Opens the level-complete screen.</summary>
    public void Complete() => Host.Find<TeenagerLevels>()?.LevelCompleteScreen();
}
