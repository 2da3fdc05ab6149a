namespace Lifepath.Game.Stages.Baby;

/// <summary>
/// A growth gate on the baby level's track: passing through it the child grows up a step, from baby
/// to two-year-old (<see cref="Teen"/>) and from two-year-old to teenager (<see cref="Man"/>), by
/// swapping the age models the level's manager holds. The models ride on the runner, so the run
/// goes on without a break.
/// </summary>
public sealed class TransformationScript : Behaviour
{
    /// <summary>Grow from two-year-old to the next age.</summary>
    public bool Man;

    /// <summary>Grow from baby to two-year-old.</summary>
    public bool Teen;

    private bool grown;

    /// <inheritdoc />
    protected override void OnTriggerEnter(Collider other)
    {
        // A gate grows the child once: walked through again (the two ages' models are swapped in
        // both directions by the two steps) it must not bring a younger model back.
        if (grown || !other.CompareTag("Player"))
        {
            return;
        }

        grown = true;

        // A gate with both steps grows the baby two ages: the first step runs first, so the
        // two-year-old it shows is the one the second step replaces, and one model is left.
        if (Teen)
        {
            GrowBaby();
        }

        if (Man)
        {
            GrowTwoYearOld();
        }
    }

    private static void Swap(GameObject? from, GameObject? to)
    {
        from?.SetActive(false);
        to?.SetActive(true);
    }

    private void GrowTwoYearOld()
    {
        if (Host.Find<BabyLevel>() is { } level)
        {
            Swap(level.TwoYear, level.Teenager);
        }
    }

    private void GrowBaby()
    {
        if (Host.Find<BabyLevel>() is { } level)
        {
            Swap(level.Baby, level.TwoYear);
        }
    }
}
