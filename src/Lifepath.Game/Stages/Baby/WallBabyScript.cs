using Lifepath.Game.Shared.Art;

namespace Lifepath.Game.Stages.Baby;

/// <summary>The wall baby crawls straight on until the bricks it pushes against give way; then it lies down.</summary>
public sealed class WallBabyScript : Behaviour
{
    /// <summary>Crawling speed along z, world units per second.</summary>
    public float Speed = 1.5f;

    private bool stop;

    /// <summary>True once the bricks have given way.</summary>
    public bool Stopped => stop;

    /// <inheritdoc />
    protected override void Update()
    {
        if (!stop)
        {
            Transform.Position += new Vector3(0f, 0f, Speed * Time.DeltaTime);
        }
    }

    /// <inheritdoc />
    protected override void OnCollisionExit(Collision collision)
    {
        if (collision.GameObject.CompareTag("brick"))
        {
            stop = true;
            GetComponentInChildren<Animator>()?.SetTrigger(AnimParams.Die);
        }
    }
}
