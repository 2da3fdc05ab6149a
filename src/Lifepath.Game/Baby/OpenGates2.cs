namespace Lifepath.Game.Baby;

/// <summary>
/// The gate that ends a baby level: the player walking in sets its two leaves turning and opens
/// the level's complete screen at once, on the makeover or raise variant of the baby run manager,
/// or on the "Baby" level.
/// </summary>
public sealed class OpenGates2 : Behaviour
{
    /// <summary>The left leaf's turning, off until the player arrives.</summary>
    public AutoRotator? gate1;

    /// <summary>The right leaf's turning, off until the player arrives.</summary>
    public AutoRotator? gate2;

    /// <summary>The gate ends a "Baby Makeover" level.</summary>
    public bool IsMakeover;

    /// <summary>The gate ends a "Baby Raise" level.</summary>
    public bool IsRaise;

    /// <inheritdoc />
    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.CompareTag("Player"))
        {
            return;
        }

        if (gate1 is not null)
        {
            gate1.Enabled = true;
        }

        if (gate2 is not null)
        {
            gate2.Enabled = true;
        }

        if (IsMakeover)
        {
            babyManager.instance?.MakeOverLevelComplete();
        }
        else if (IsRaise)
        {
            babyManager.instance?.RaiseLevelComplete();
        }
        else
        {
            BabyLevel.instance?.LevelComplete();
        }
    }
}
