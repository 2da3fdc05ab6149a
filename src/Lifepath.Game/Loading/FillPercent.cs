using System.Globalization;

namespace Lifepath.Game.Loading;

/// <summary>The loading bar's label: its fill as a whole percentage, truncated, so only a full bar reads "100%".</summary>
public static class FillPercent
{
    // Built once so the label can be refreshed every frame without making a string.
    private static readonly string[] Labels = BuildLabels();

    /// <summary>"0%" to "100%" for a fill amount; anything below 0 (or not a number) reads "0%".</summary>
    public static string Label(float fillAmount)
    {
        if (!(fillAmount > 0f))
        {
            return Labels[0];
        }

        return Labels[Math.Min((int)(fillAmount * 100f), 100)];
    }

    private static string[] BuildLabels()
    {
        var labels = new string[101];
        for (var i = 0; i < labels.Length; i++)
        {
            labels[i] = i.ToString(CultureInfo.InvariantCulture) + "%";
        }

        return labels;
    }
}
