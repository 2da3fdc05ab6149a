using Lifepath.Game.Shared.Art;

namespace Lifepath.Game.Stages.Mom;

/// <summary>An end gate of the ending path: it plays the good ending, the bad one, or both (good first).</summary>
public sealed class LevelEndGates : Behaviour
{
    /// <summary>Passing this gate plays the good ending.</summary>
    public bool Positive;

    /// <summary>Passing this gate plays the bad ending.</summary>
    public bool Negative;

    /// <summary>Shown a quarter second after a bad ending.</summary>
    public GameObject? Sphere;

    /// <summary>The cheering side characters.</summary>
    public Animator?[] Abc = [];

    /// <inheritdoc />
    protected override void OnTriggerEnter(Collider other)
    {
        var manager = Host.Find<GameManager>();
        if (!other.CompareTag("Player") || manager is null)
        {
            return;
        }

        if (Positive)
        {
            manager.GoodMomReached();
            foreach (var cheering in Abc)
            {
                cheering?.SetTrigger(AnimParams.Cheer);
            }
        }

        if (Negative)
        {
            manager.BadMomReached();
            Invoke(nameof(SphereOn), 0.25f);
        }
    }

    /// <summary>Shows the bad ending's sphere.</summary>
    public void SphereOn() => Sphere?.SetActive(true);
}
