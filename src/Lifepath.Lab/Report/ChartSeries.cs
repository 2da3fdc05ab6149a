namespace Lifepath.Lab.Report;

/// <summary>One named series of a chart: its values at the chart's positions (NaN where it has none).</summary>
public sealed record ChartSeries(string Name, double[] Values);
