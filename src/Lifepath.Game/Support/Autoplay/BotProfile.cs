namespace Lifepath.Game.Support.Autoplay;

/// <summary>
/// How a simulated player plays: how often it reads a choice right, how late it reacts, which
/// rewarded advertisements it watches and how long it shops. The three named presets are what
/// the bot played before profiles existed, so --autoplay-style keeps meaning what it did.
/// </summary>
public sealed record BotProfile
{
    /// <summary>The good player: every choice read right, the x5 zone waited for, out of the shop at once.</summary>
    public static readonly BotProfile Good = new() { Name = "good", Skill = 1.0, Ads = new AdWillingness(Cards: 0, Multiplier: 1, Pickups: 1, Shop: 0) };

    /// <summary>The bad player: every choice read wrong and the obstacles run into, so stages that can be lost are lost.</summary>
    public static readonly BotProfile Bad = new() { Name = "bad", Skill = 0.0, SeeksObstacles = true, Ads = new AdWillingness(Cards: 0, Multiplier: 0, Pickups: 1, Shop: 0) };

    /// <summary>The soak test: wanders over the track and presses at random moments.</summary>
    public static readonly BotProfile Random = new() { Name = "random", Skill = 1.0, Wanders = true, Ads = new AdWillingness(Cards: 0, Multiplier: 0, Pickups: 1, Shop: 0) };

    /// <summary>What the profile is called in the bot's lines.</summary>
    public string Name { get; init; } = "profile";

    /// <summary>The share of choices read right, 0..1: at 0.5 a pair is a coin toss, at 1 the better side is always taken.</summary>
    public double Skill { get; init; } = 1.0;

    /// <summary>Seconds between what the player sees and where its finger goes.</summary>
    public double ReactionDelay { get; init; }

    /// <summary>How willing the player is to watch a rewarded advertisement, by what it is offered for.</summary>
    public AdWillingness Ads { get; init; } = new(0, 0, 0, 0);

    /// <summary>Seconds the player spends in the shop buying boxes, cheapest first, before it heads for the door (0: straight out).</summary>
    public double ShopDwell { get; init; }

    /// <summary>Runs into obstacles and cash it would otherwise dodge or take (the bad preset's way of losing).</summary>
    public bool SeeksObstacles { get; init; }

    /// <summary>Steers to random lanes between the choices it must make and taps at random moments (the soak test).</summary>
    public bool Wanders { get; init; }

    /// <summary>The preset of a style.</summary>
    public static BotProfile For(AutoplayStyle style) => style switch
    {
        AutoplayStyle.Bad => Bad,
        AutoplayStyle.Random => Random,
        _ => Good,
    };
}
