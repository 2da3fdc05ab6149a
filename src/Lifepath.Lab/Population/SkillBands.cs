using System.Globalization;

namespace Lifepath.Lab.Population;

/// <summary>The bands the report groups players by: tenths of skill, named by their lower end ("0.7" holds 0.7 up to 0.8; 1.0 falls in "0.9").</summary>
public static class SkillBands
{
    /// <summary>The band of real players, whose skill is not known.</summary>
    public const string Real = "real";

    public static string Of(double skill)
    {
        if (double.IsNaN(skill))
        {
            return Real;
        }

        // A hair over each tenth first, so 0.7 written in a file is not 0.6999... in binary and put a band low.
        var tenth = Math.Clamp((int)Math.Floor((skill * 10) + 1e-9), 0, 9);
        return (tenth / 10.0).ToString("0.0", CultureInfo.InvariantCulture);
    }
}
