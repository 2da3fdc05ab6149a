/*
 * Draws report data into PNG files of one fixed size with ScottPlot. Bars and Lines each build a
 * fresh plot, leave out NaN values and, when percent is set, multiply fractions by 100. Both then
 * pass the plot to Finish, which sets the texts, shows the legend if asked and saves the image. A
 * series takes its colour from its index in the shared palette, so keeping the series order the
 * same across charts keeps their colours the same.
 */
using ScottPlot;

namespace Lifepath.Lab.Report;

/// <summary>The report's charts as PNG files: grouped bars over named categories, and lines over numbered levels.</summary>
public static class Charts
{
    public const int Width = 900;
    public const int Height = 460;

    private static readonly ScottPlot.Palettes.Category10 Palette = new();

    /// <summary>Bars per category, one bar per series side by side.</summary>
    public static void Bars(string path, string title, string yLabel, IReadOnlyList<string> categories, IReadOnlyList<ChartSeries> series, bool percent = false)
    {
        ArgumentNullException.ThrowIfNull(categories);
        ArgumentNullException.ThrowIfNull(series);
        var plot = new Plot();
        var groupWidth = 0.8;
        var barWidth = groupWidth / Math.Max(1, series.Count);
        var bars = new List<Bar>();
        for (var s = 0; s < series.Count; s++)
        {
            var color = Palette.GetColor(s);
            for (var c = 0; c < categories.Count; c++)
            {
                // Values is read by category index, so each series needs at least as many values
                // as there are categories; a shorter array throws.
                var value = series[s].Values[c];
                if (double.IsNaN(value))
                {
                    continue;
                }

                // With two series barWidth is 0.4, so category 3 gets bars centred at 2.8 and 3.2,
                // and the factor 0.92 narrows each to 0.368, which leaves a thin gap between them.
                bars.Add(new Bar
                {
                    Position = c - (groupWidth / 2) + (barWidth * (s + 0.5)),
                    Value = percent ? value * 100 : value,
                    Size = barWidth * 0.92,
                    FillColor = color,
                    LineWidth = 0,
                });
            }

            if (series.Count > 1)
            {
                plot.Legend.ManualItems.Add(new LegendItem { LabelText = series[s].Name, FillColor = color });
            }
        }

        plot.Add.Bars(bars);
        // Ticks sit at the whole numbers the bar groups are centred on, so each name stands under
        // the middle of its group.
        var ticks = categories.Select((name, i) => new Tick(i, name)).ToArray();
        plot.Axes.Bottom.TickGenerator = new ScottPlot.TickGenerators.NumericManual(ticks);
        plot.Axes.Margins(bottom: 0);
        Finish(plot, path, title, "", percent ? yLabel + " (%)" : yLabel, series.Count > 1);
    }

    /// <summary>A line per series over the positions.</summary>
    public static void Lines(string path, string title, string xLabel, string yLabel, IReadOnlyList<double> positions, IReadOnlyList<ChartSeries> series, bool percent = false)
    {
        ArgumentNullException.ThrowIfNull(positions);
        ArgumentNullException.ThrowIfNull(series);
        var plot = new Plot();
        for (var s = 0; s < series.Count; s++)
        {
            // Points without a value are dropped before plotting, so the line runs straight across
            // the gap: with NaN at position 2, position 1 is joined directly to 3.
            var xs = new List<double>();
            var ys = new List<double>();
            for (var i = 0; i < positions.Count; i++)
            {
                if (!double.IsNaN(series[s].Values[i]))
                {
                    xs.Add(positions[i]);
                    ys.Add(percent ? series[s].Values[i] * 100 : series[s].Values[i]);
                }
            }

            var line = plot.Add.Scatter(xs.ToArray(), ys.ToArray(), Palette.GetColor(s));
            line.LegendText = series[s].Name;
            line.LineWidth = 2;
            line.MarkerSize = 5;
        }

        // Levels are whole numbers: a tick between two of them means nothing.
        plot.Axes.Bottom.TickGenerator = new ScottPlot.TickGenerators.NumericAutomatic { IntegerTicksOnly = true };
        // A fixed scale makes percent charts comparable, and the 5 above 100 keeps markers at 100%
        // clear of the top edge.
        if (percent)
        {
            plot.Axes.SetLimitsY(0, 105);
        }

        Finish(plot, path, title, xLabel, percent ? yLabel + " (%)" : yLabel, series.Count > 1);
    }

    private static void Finish(Plot plot, string path, string title, string xLabel, string yLabel, bool legend)
    {
        plot.Title(title);
        plot.XLabel(xLabel);
        plot.YLabel(yLabel);
        if (legend)
        {
            plot.ShowLegend(Edge.Right);
        }

        plot.SavePng(path, Width, Height);
    }
}
