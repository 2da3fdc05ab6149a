namespace Lifepath.Game.Tests.Support;

/// <summary>
/// Widths of text as the window draws it on Linux: the advances of its sans font (DejaVu Sans, in
/// 2048ths of the size) made 3% wider to be on the safe side, plus the 1% letter spacing the drawing
/// adds. A character outside the table counts as wide as an "M".
/// </summary>
internal sealed class EstimatedTextMeasure : ITextMeasure
{
    public static readonly EstimatedTextMeasure Instance = new();

    private const string Characters = " !\"#$%&'()*+,-./0123456789:;<=>?@ABCDEFGHIJKLMNOPQRSTUVWXYZabcdefghijklmnopqrstuvwxyz";

    private static readonly short[] Advances =
    [
        651, 823, 942, 1716, 1303, 1946, 1597, 563, 799, 799, 1024, 1716, 651, 739, 651, 690,
        1303, 1303, 1303, 1303, 1303, 1303, 1303, 1303, 1303, 1303, 690, 690, 1716, 1716, 1716, 1087, 2048,
        1401, 1405, 1430, 1577, 1294, 1178, 1587, 1540, 604, 604, 1343, 1141, 1767, 1532, 1612, 1235,
        1612, 1423, 1300, 1251, 1499, 1401, 2025, 1403, 1251, 1403,
        1255, 1300, 1126, 1300, 1260, 721, 1300, 1298, 569, 569, 1186, 569, 1995, 1298, 1253, 1300,
        1300, 842, 1067, 803, 1298, 1212, 1675, 1212, 1212, 1075,
    ];

    public float Width(ReadOnlySpan<char> line, float fontSize)
    {
        var em = 0f;
        foreach (var c in line)
        {
            var at = Characters.IndexOf(c, StringComparison.Ordinal);
            em += ((at < 0 ? 1767 : Advances[at]) * 1.03f / 2048f) + 0.01f;
        }

        return em * fontSize;
    }
}
