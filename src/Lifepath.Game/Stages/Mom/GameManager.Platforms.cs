namespace Lifepath.Game.Stages.Mom;

/// <summary>The platform shuffle: the three templates take the three positions in a random order.</summary>
public sealed partial class GameManager
{
    private int firstRandom;
    private int secondRandom;
    private int thirdRandom;

    private void ShufflePlatforms()
    {
        if (Platforms.Length < 3 || Points.Length < 3)
        {
            Log.Error($"The Mom level needs three platform templates and three positions; it has {Platforms.Length} and {Points.Length}.");
            return;
        }

        firstRandom = Rand.Range(0, 3);
        Place(Platforms[0], firstRandom);

        do
        {
            secondRandom = Rand.Range(0, 3);
        }
        while (secondRandom == firstRandom);
        Place(Platforms[1], secondRandom);

        do
        {
            thirdRandom = Rand.Range(0, 3);
        }
        while (thirdRandom == firstRandom || thirdRandom == secondRandom);
        Place(Platforms[2], thirdRandom);
    }

    // Prefab roots are authored unrotated, so identity is the template's own rotation; the
    // position is given at creation so the platform furnishes itself where it stands.
    private void Place(Prefab? template, int pointIndex)
    {
        if (template is null)
        {
            Log.Error($"Platform template for position {pointIndex} is missing.");
            return;
        }

        template.Instantiate(Host, Points[pointIndex], Quaternion.Identity);
    }
}
