/*
 * Covers how a game starts: which scene opens for a given name, what is logged when the name is
 * unknown, and that the settings passed in reach the host and the title on screen.
 */
using Lifepath.Game.Support;

namespace Lifepath.Game.Tests.Support;

public sealed class LifepathGameTests
{
    /// <summary>
    /// Null means no choice and is silent, while an empty string counts as an unknown name.
    /// Matching is case-sensitive, so "loading" is unknown too.
    /// </summary>
    [Theory]
    [InlineData(null, false)]
    [InlineData("Loading", false)]
    [InlineData("Nowhere", true)]
    [InlineData("", true)]
    [InlineData("loading", true)]
    public void Start_opens_the_named_scene_or_falls_back_to_the_first_with_a_clear_error(string? sceneName, bool unknown)
    {
        using var game = new TestGame();

        game.Start(sceneName);

        Assert.Equal(SceneNames.Loading, game.ActiveScene);
        var errors = game.Lines(LogLevel.Error);
        if (unknown)
        {
            // One error has to name both the scene asked for and the one opened instead.
            var error = Assert.Single(errors);
            Assert.Contains($"\"{sceneName}\"", error, StringComparison.Ordinal);
            Assert.Contains("\"Loading\"", error, StringComparison.Ordinal);
        }
        else
        {
            Assert.Empty(errors);
            Assert.Empty(game.Lines(LogLevel.Warning));
        }
    }

    [Fact]
    public void The_build_opens_with_the_loading_scene_and_carries_its_settings()
    {
        var settings = new GameSettings { ProductName = "Lifepath Trial", PrivacyPolicyUrl = "https://example.org/trial-privacy" };
        using var game = new TestGame(settings: settings);

        // Index 0 is the scene a start without a name opens.
        Assert.Equal(SceneNames.Loading, game.Host.Scenes.NameAt(0));
        Assert.Same(settings, GameSettings.Of(TestHost.Current.Host));
        game.Start();
        Assert.Equal("Lifepath Trial", game.Get<Text>("Title").Value);
    }
}
