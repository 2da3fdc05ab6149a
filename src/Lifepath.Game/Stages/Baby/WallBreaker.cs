using Lifepath.Game.Runner;
using Lifepath.Game.Shared.Art;

namespace Lifepath.Game.Stages.Baby;

/// <summary>On the player: a wall makes the runner flip over it while the wall baby starts crawling; a wall block falls apart.</summary>
// The game keeps its historical lower-case behaviour names.
#pragma warning disable CS8981
public sealed class WallBreaker : Behaviour
#pragma warning restore CS8981
{
    // Room for every block of a tower, so knocking one down grows nothing mid-play.
    private readonly List<Rigidbody> bodies = new(64);

    /// <summary>The runner that flips.</summary>
    public LeftRightMovement? Movementscript;

    /// <summary>The baby that crawls out at the wall.</summary>
    public GameObject? WallBaby;

    /// <inheritdoc />
    protected override void OnTriggerEnter(Collider other)
    {
        if (other.CompareTag("Wall"))
        {
            Movementscript?.WallFlip();
            if (WallBaby is not null)
            {
                WallBaby.SetActive(true);
                WallBaby.GetComponentInChildren<Animator>()?.SetTrigger(AnimParams.Crawl);
            }
        }

        if (other.CompareTag("WallBlock"))
        {
            var children = other.Transform.Children;
            for (var i = 0; i < children.Count; i++)
            {
                bodies.Clear();
                children[i].GameObject.GetComponents(bodies);
                if (bodies.Count > 0)
                {
                    bodies[0].IsKinematic = false;
                }
            }
        }
    }
}
