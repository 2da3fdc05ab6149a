namespace Lifepath.Game.Monetization.Analytics;

/// <summary>The two kinds of custom event; the value's name is the event name sent.</summary>
public enum AnalyticsType
{
    Extras = 0,
    GameData = 1,
}
