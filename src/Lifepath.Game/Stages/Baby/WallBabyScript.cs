namespace Lifepath.Game.Stages.Baby;

/// <summary>The wall baby crawls straight on until the bricks it pushes against give way; then it lies down.</summary>
public sealed class WallBabyScript : Behaviour
{
    /// <summary>Crawling speed along z, world units per second.</summary>
    public float speed = 1.5f;

    private bool Stop;

    /// <summary>True once the bricks have given way.</summary>
    public bool Stopped => Stop;

    /// <inheritdoc />
    protected override void Update()
    {
        if (!Stop)
        {
            Transform.Position += new Vector3(0f, 0f, speed * Time.DeltaTime);
        }
    }

    /// <inheritdoc />
    protected override void OnCollisionExit(Collision collision)
    {
        if (collision.GameObject.CompareTag("brick"))
        {
            Stop = true;
            GetComponentInChildren<Animator>()?.SetTrigger("die");
        }
    }
}
