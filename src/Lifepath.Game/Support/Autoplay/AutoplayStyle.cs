namespace Lifepath.Game.Support.Autoplay;

/// <summary>The bot's named profiles, as --autoplay-style names them (<see cref="BotProfile.For"/>).</summary>
public enum AutoplayStyle
{
    /// <summary>Takes the good gates and pickups, times its presses for the best result.</summary>
    Good,

    /// <summary>Takes the bad gates and obstacles, so stages that can be lost are lost.</summary>
    Bad,

    /// <summary>Wanders and presses at random moments: the soak test.</summary>
    Random,
}
