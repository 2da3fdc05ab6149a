using Lifepath.Game.Shared.Pieces;

namespace Lifepath.Game.Stages.Baby;

/// <summary>A pair of doors that swing open as the player comes up to them: their animators start when the player enters.</summary>
public sealed class DoorScript : Behaviour, ITrackPiece
{
    /// <inheritdoc />
    public int Worth => PieceWorth.Always;

    /// <summary>The two doors' animators, off until the player arrives.</summary>
    public Animator?[] Door = new Animator?[2];

    /// <inheritdoc />
    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.CompareTag("Player"))
        {
            return;
        }

        foreach (var leaf in Door)
        {
            if (leaf is not null)
            {
                leaf.Enabled = true;
            }
        }
    }
}
