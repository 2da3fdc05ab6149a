namespace Lifepath.Game.Stages.Mom;

/// <summary>An end gate of the ending path: it plays the good ending, the bad one, or both (good first).</summary>
public sealed class LevelEndGates : Behaviour
{
    /// <summary>Passing this gate plays the good ending.</summary>
    public bool positive;

    /// <summary>Passing this gate plays the bad ending.</summary>
    public bool negative;

    /// <summary>Shown a quarter second after a bad ending.</summary>
    public GameObject? Sphere;

    /// <summary>The cheering side characters.</summary>
    public Animator?[] abc = [];

    /// <inheritdoc />
    protected override void OnTriggerEnter(Collider other)
    {
        var manager = Host.Find<GameManager>();
        if (!other.CompareTag("Player") || manager is null)
        {
            return;
        }

        if (positive)
        {
            manager.GoodMomReached();
            foreach (var cheering in abc)
            {
                cheering?.SetTrigger("cheer");
            }
        }

        if (negative)
        {
            manager.BadMomReached();
            Invoke(nameof(SphereOn), 0.25f);
        }
    }

    /// <summary>Shows the bad ending's sphere.</summary>
    public void SphereOn() => Sphere?.SetActive(true);
}
