/*
 * Opens the panel built by RatingPanel.Create, taps one star and reads each star's texts and its
 * Filled child back from the scene.
 */
using Lifepath.Game.Monetization.Rating;
using Lifepath.Game.Stages.Opening;
using Lifepath.Game.Tests.Support;

namespace Lifepath.Game.Tests.Monetization.Rating;

/// <summary>The rating panel draws five stars, no numbers, and a tap lights every star up to the one tapped.</summary>
public sealed class StarPanelTests
{
    private const string Star = "\u2605";

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    [InlineData(5)]
    public void The_panel_shows_stars_and_a_tap_lights_them_up_to_the_one_chosen(int chosen)
    {
        using var game = new TestGame();
        var rating = RatingPanel.Create(TestHost.Current.Scene).GetComponent<RatingManager>()!;
        rating.ShowFakeRating();
        game.Step();

        var texts = new List<Text>();
        for (var star = 1; star <= 5; star++)
        {
            var slot = game.Find("Star" + star);
            slot.GetComponentsInChildren(texts, includeInactive: true);
            // Assert.All passes on an empty list, so without this a star that draws no text would
            // go unnoticed.
            Assert.NotEmpty(texts);
            Assert.All(texts, text => Assert.Equal(Star, text.Value));
        }

        game.Click("Star" + chosen);

        // Stars above the chosen one are checked too: a tap on 3 must give true for 1 to 3 and
        // false for 4 and 5.
        for (var star = 1; star <= 5; star++)
        {
            var lit = game.Find("Star" + star).Transform.Find("Filled")!.GameObject;
            Assert.Equal(star <= chosen, lit.ActiveSelf);
        }
    }
}
