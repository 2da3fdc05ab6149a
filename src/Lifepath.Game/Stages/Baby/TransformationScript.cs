namespace Lifepath.Game.Stages.Baby;

/// <summary>
/// A growth gate on a baby track: passing through it the child grows up a step, from baby to
/// two-year-old (<see cref="Teen"/>) and from two-year-old to the next age (<see cref="Man"/>:
/// seven on the baby run manager's tracks, a teenager on the "Baby" level's), by swapping the age
/// models the level's manager holds. The models ride on the runner, so the
/// run goes on without a break.
/// </summary>
public sealed class TransformationScript : Behaviour
{
    /// <summary>The gate stands on a track of the baby run manager rather than of the "Baby" level.</summary>
    public bool IsNaughty;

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
        if (IsNaughty)
        {
            if (Host.Find<BabyManager>() is { } manager)
            {
                Swap(manager.Twoyear, manager.SevenYear);
            }
        }
        else if (Host.Find<BabyLevel>() is { } level)
        {
            Swap(level.TwoYear, level.Teenager);
        }
    }

    private void GrowBaby()
    {
        if (IsNaughty)
        {
            if (Host.Find<BabyManager>() is { } manager)
            {
                Swap(manager.Baby, manager.Twoyear);
            }
        }
        else if (Host.Find<BabyLevel>() is { } level)
        {
            Swap(level.Baby, level.TwoYear);
        }
    }
}
