namespace Lifepath.Game.Stages.Opening;

/// <summary>
/// Carried by a rug roller: each rug piece it touches becomes visible, so the rug appears to unroll
/// behind it as it travels down the aisle.
/// </summary>
public sealed class RugManager : Behaviour
{
    /// <inheritdoc />
    protected override void OnTriggerEnter(Collider other)
    {
        if (!string.Equals(other.Tag, "Rug", StringComparison.Ordinal))
        {
            return;
        }

        if (other.GetComponent<MeshRenderer>() is { } piece)
        {
            piece.Enabled = true;
        }
    }
}
