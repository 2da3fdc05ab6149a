namespace Lifepath.Game.Stages.Baby;

/// <summary>A pair of doors that swing open as the player comes up to them: their animators start when the player enters.</summary>
public sealed class doorScript : Behaviour
{
    /// <summary>The two doors' animators, off until the player arrives.</summary>
    public Animator?[] door = new Animator?[2];

    /// <inheritdoc />
    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.CompareTag("Player"))
        {
            return;
        }

        foreach (var leaf in door)
        {
            if (leaf is not null)
            {
                leaf.Enabled = true;
            }
        }
    }
}
