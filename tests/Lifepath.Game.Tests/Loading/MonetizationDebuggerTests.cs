/*
 * Exercises the two hidden launch toggles through real clicks and game time. Each test adds the
 * debugger component to an otherwise plain game and steps one frame before looking up its buttons
 * by name. One test counts taps and reads the stored key and toasts; the other measures the
 * buttons' places and their lifetime.
 */
using Lifepath.Game.Monetization.Ads;
using Lifepath.Game.Tests.Support;

namespace Lifepath.Game.Tests.Loading;

/// <summary>The hidden debug toggles of a first launch: five taps each, only within their ten seconds, at the places they are meant to be.</summary>
public sealed class MonetizationDebuggerTests
{
    [Theory]
    [InlineData("Remove Ads", StoredKeys.RemoveAds, "Ads Removed")]
    [InlineData("Use Logs", StoredKeys.UseLogs, "Logs Enabled")]
    public void The_fifth_tap_turns_the_switch_on_and_the_fourth_and_sixth_do_nothing(string button, string key, string toast)
    {
        using var game = new TestGame();
        new GameObject("MonetizationDebugger", TestHost.Current.Host).AddComponent<MonetizationDebugger>();
        game.Step();

        for (var tap = 1; tap <= 4; tap++)
        {
            game.Click(button);
        }

        // HasKey is stricter than reading a 0: four taps must not write the key at all.
        Assert.False(Prefs.HasKey(key));
        game.Click(button);
        Assert.Equal(1, Prefs.GetInt(key));
        Assert.Equal([toast], game.Platform.Toasts);
        game.Click(button);
        // Still a single toast, so the sixth tap neither repeats the message nor announces a
        // switch back.
        Assert.Equal([toast], game.Platform.Toasts);
    }

    [Fact]
    public void The_toggles_sit_top_middle_and_bottom_right_and_are_gone_after_ten_seconds()
    {
        using var game = new TestGame();
        new GameObject("MonetizationDebugger", TestHost.Current.Host).AddComponent<MonetizationDebugger>();
        game.Step();

        var removeAds = game.Get<UIRect>("Remove Ads").Rect;
        var useLogs = game.Get<UIRect>("Use Logs").Rect;
        // The first toggle spans 40% to 60% of the width in the top quarter; the second takes the
        // last 20% of the width in the bottom quarter.
        Assert.Equal(new RectF(0.4f * UIRect.ReferenceWidth, 0f, 0.2f * UIRect.ReferenceWidth, 0.25f * UIRect.ReferenceHeight), removeAds);
        Assert.Equal(new RectF(0.8f * UIRect.ReferenceWidth, 0.75f * UIRect.ReferenceHeight, 0.2f * UIRect.ReferenceWidth, 0.25f * UIRect.ReferenceHeight), useLogs);

        // With the first frame this stays just under ten seconds; the next 0.2 s crosses the
        // limit.
        game.Run(9.9f);
        Assert.NotNull(TestHost.Current.Host.FindObject("MonetizationDebugger"));
        game.Run(0.2f);
        Assert.Null(TestHost.Current.Host.FindObject("MonetizationDebugger"));
    }
}
