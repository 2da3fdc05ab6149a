using Lifepath.Game.Loading;

namespace Lifepath.Game.Tests.Loading;

/// <summary>A <see cref="GameInitializer"/> wired to a bar and a label, as the splash's scene holds it, in the test host's open scene.</summary>
internal sealed record InitializerRig(GameInitializer Initializer, Image Fill, Text Amount)
{
    public static InitializerRig Create(float startFill)
    {
        var fill = new GameObject("Fill", TestHost.Current.Host).AddComponent<Image>();
        fill.FillMethod = FillMethod.Horizontal;
        fill.FillAmount = startFill;
        var amount = new GameObject("Percentage", TestHost.Current.Host).AddComponent<Text>();
        var initializer = new GameObject("GameInitializer", TestHost.Current.Host).AddComponent<GameInitializer>();
        initializer.Fill = fill;
        initializer.Amount = amount;
        return new InitializerRig(initializer, fill, amount);
    }
}
