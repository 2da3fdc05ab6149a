using Lifepath.Game.Runner;

namespace Lifepath.Game.Stages.Baby;

/// <summary>On the player: a wall makes the runner flip over it while the wall baby starts crawling; a wall block falls apart.</summary>
// The game keeps its historical lower-case behaviour names.
#pragma warning disable CS8981
public sealed class wallbreaker : Behaviour
#pragma warning restore CS8981
{
    private readonly List<Rigidbody> bodies = [];

    /// <summary>The runner that flips.</summary>
    public LeftRightMovement? Movementscript;

    /// <summary>The baby that crawls out at the wall.</summary>
    public GameObject? wallBaby;

    /// <inheritdoc />
    protected override void OnTriggerEnter(Collider other)
    {
        if (other.CompareTag("Wall"))
        {
            Movementscript?.WallFlip();
            if (wallBaby is not null)
            {
                wallBaby.SetActive(true);
                wallBaby.GetComponentInChildren<Animator>()?.SetTrigger("Crawl");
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
