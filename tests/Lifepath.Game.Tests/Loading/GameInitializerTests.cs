/*
 * Checks how the loading bar behaves before and after OnPolicyAccepted, and how its label follows
 * the fill. Each test builds a bar, label and initializer in the open scene, then advances game
 * time and reads the rig. The initializer stays idle until the call; the label follows the fill
 * even without it, which lets the label tests set the fill by hand.
 */
using Lifepath.Game.Stages.Opening;
using Lifepath.Game.Tests.Support;

namespace Lifepath.Game.Tests.Loading;

public sealed class GameInitializerTests
{
    [Fact]
    public void Nothing_happens_until_the_splash_hands_over()
    {
        using var game = new TestGame();
        game.AddStubScenes(FirstTwoScene.Name);
        Prefs.SetInt(StoredKeys.Banner, 1);
        var rig = InitializerRig.Create(0.3f);
        var openScene = game.ActiveScene;

        game.Run(10f);

        Assert.Equal(0.3f, rig.Fill.FillAmount);
        Assert.Equal("30%", rig.Amount.Value);
        Assert.Equal(openScene, game.ActiveScene);
        Assert.False(game.Host.Scenes.IsLoadPending);
        Assert.Equal(1, Prefs.GetInt(StoredKeys.Banner));
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(0.5f)]
    [InlineData(0.95f)]
    public void After_the_hand_over_the_bar_takes_seven_seconds_from_wherever_it_stood(float startFill)
    {
        using var game = new TestGame();
        game.AddStubScenes(FirstTwoScene.Name);
        Prefs.SetInt(StoredKeys.Banner, 1);
        var rig = InitializerRig.Create(startFill);
        var openScene = game.ActiveScene;
        game.Run(1f);

        rig.Initializer.OnPolicyAccepted();
        // The fallback of -1 tells a stored 0 from a missing key, so this proves the banner flag
        // was written.
        Assert.Equal(0, Prefs.GetInt(StoredKeys.Banner, -1));

        // Half of the seven seconds should cover half of what was left: a start of 0.5 must stand
        // near 0.75 here.
        game.Run(3.5f);
        Assert.Equal(startFill + ((1f - startFill) * 0.5f), rig.Fill.FillAmount, 0.01f);

        game.Run(3.4f);
        Assert.True(rig.Fill.FillAmount < 1f, $"full already at 6.9 s ({rig.Fill.FillAmount})");
        Assert.NotEqual("100%", rig.Amount.Value);
        Assert.Equal(openScene, game.ActiveScene);

        // The total since the hand-over is now 7.1 s, just past the end.
        game.Run(0.2f);
        Assert.Equal(1f, rig.Fill.FillAmount);
        Assert.Equal(FirstTwoScene.Name, game.ActiveScene);
    }

    [Theory]
    [InlineData(0f, "0%")]
    [InlineData(0.004f, "0%")]
    [InlineData(0.01f, "1%")]
    [InlineData(0.29f, "29%")]
    [InlineData(0.5f, "50%")]
    [InlineData(0.999f, "99%")]
    [InlineData(0.99999f, "99%")]
    [InlineData(1f, "100%")]
    public void The_label_shows_the_fill_as_a_whole_percent_truncated(float fillAmount, string expected)
    {
        using var game = new TestGame();
        var rig = InitializerRig.Create(0f);
        game.Step();

        // Truncating keeps 0.999 at 99%, so 100% is kept for a full bar. The 0.29 case guards
        // precision: the float lies slightly below 0.29, and multiplying it by 100 as a double
        // would truncate to 28.
        rig.Fill.FillAmount = fillAmount;
        game.Step();

        Assert.Equal(expected, rig.Amount.Value);
    }

    [Fact]
    public void The_label_reuses_its_text_while_the_shown_number_stays_the_same()
    {
        using var game = new TestGame();
        var rig = InitializerRig.Create(0.42f);
        game.Step();
        var shown = rig.Amount.Value;

        rig.Fill.FillAmount = 0.425f;
        game.Step(3);

        Assert.Equal("42%", rig.Amount.Value);
        // Assert.Same compares references: 0.42 and 0.425 both show 42, so no new string may be
        // made.
        Assert.Same(shown, rig.Amount.Value);
    }
}
