using System.Text;

namespace Lifepath.Game.Monetization.Analytics;

/// <summary>What the analytics facade keeps between calls, held by the host so a new host starts clean.</summary>
internal sealed class AnalyticsState
{
    public const string NoPlacement = "none";

    public string PlacementName { get; set; } = NoPlacement;

    /// <summary>The event body is built here and reused, so reporting makes no builder per event.</summary>
    public StringBuilder Body { get; } = new();
}
