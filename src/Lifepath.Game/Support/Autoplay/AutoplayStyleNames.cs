namespace Lifepath.Game.Support.Autoplay;

/// <summary>The styles as the command line spells them, which is also how the bot's report names them.</summary>
public static class AutoplayStyleNames
{
    /// <summary>"good", "bad" or "random".</summary>
    public static string CommandLineName(this AutoplayStyle style) => style switch
    {
        AutoplayStyle.Bad => "bad",
        AutoplayStyle.Random => "random",
        _ => "good",
    };
}
