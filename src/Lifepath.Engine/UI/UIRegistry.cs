namespace Lifepath.Engine.UI;

/// <summary>The host's UI bookkeeping: every canvas in creation order and the enabled event systems.</summary>
internal sealed class UIRegistry
{
    /// <summary>Canvases as they were created; destroyed ones leave the list.</summary>
    public List<Canvas> Canvases { get; } = [];

    /// <summary>Enabled event systems, the first one handles touches.</summary>
    public List<EventSystem> EventSystems { get; } = [];

    /// <summary>Reused by walks that need the sorted canvases only for the length of one call.</summary>
    public List<Canvas> SortedScratch { get; } = [];
}
