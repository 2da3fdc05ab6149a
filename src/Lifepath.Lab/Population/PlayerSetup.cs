using System.Globalization;
using Lifepath.Game.Support.Autoplay;

namespace Lifepath.Lab.Population;

/// <summary>One simulated player: its place in the population, the seed of its game, the group it was drawn from and its profile.</summary>
public sealed record PlayerSetup(int Index, int GameSeed, string Group, BotProfile Profile)
{
    /// <summary>The player's name in the files ("p000042"): unique in a run, and sorted as the players were drawn.</summary>
    public string Id => "p" + Index.ToString("D6", CultureInfo.InvariantCulture);
}
