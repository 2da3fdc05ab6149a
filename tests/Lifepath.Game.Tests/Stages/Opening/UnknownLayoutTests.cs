using Lifepath.Game.Stages.Baby;

namespace Lifepath.Game.Tests.Stages.Opening;

/// <summary>
/// A "PlayedFirst" no layout answers to (a hand-edited save, say) plays the first wedding, with
/// its ending and its way on, instead of an empty scene.
/// </summary>
public sealed class UnknownLayoutTests
{
    [Theory]
    [InlineData(7)]
    [InlineData(-1)]
    public void An_unknown_layout_number_plays_the_first_wedding_to_its_end(int stored)
    {
        using var run = new FirstTwoRun(() =>
        {
            Prefs.SetInt(StoredKeys.PP, 1);
            Prefs.SetInt(StoredKeys.PlayedFirst, stored);
            Prefs.SetInt(StoredKeys.LevelNumber, 3);
        });
        Assert.True(run.Game.Find("Layout 0 First Wedding").ActiveSelf);
        Assert.Contains(run.Game.Lines(LogLevel.Warning), line => line.Contains("PlayedFirst", StringComparison.Ordinal));

        run.SteerThrough((0f, -1.2f));
        run.RunUntilShown("LevelComplete", 12f);
        Assert.Equal(4, Prefs.GetInt(StoredKeys.LevelNumber));

        run.Game.Click("ContinueButton");
        run.Game.Step(2);
        Assert.Equal(BabyScene.Name, Prefs.GetString(StoredKeys.PreviousScene));
        Assert.Equal(1, Prefs.GetInt(StoredKeys.PlayedFirst));
    }
}
