/*
 * Follows the player out of the shop, from touching the exit to the next scene. Each test stores
 * the stage played before, moves the player onto the exit with Put, and runs the clock past the
 * 1.5 second delay. SceneToLoad is chosen on contact, while the load and the exit event come after
 * the delay. The last test covers a next stage that does not exist, where the exit has to undo
 * what it did on contact.
 */
using Lifepath.Game.Shop;

namespace Lifepath.Game.Tests.Shop;

/// <summary>Walking out of the shop: doors, fade, no more interface input, and 1.5 s later the stage after the one played before the shop.</summary>
public sealed class ShopExitTests
{
    /// <summary>
    /// The seven stages form a ring, so "Baby" leads back to "First Two". Names are matched
    /// exactly: "baby" in lower case is not a stage, so it logs a warning and falls back to
    /// "Teenager" here, as does a missing name.
    /// </summary>
    [Theory]
    [InlineData("First Two", "Baby Raise", false)]
    [InlineData("Baby Raise", "Baby Makeover", false)]
    [InlineData("Baby Makeover", "Naughty Baby", false)]
    [InlineData("Naughty Baby", "Teenager", false)]
    [InlineData("Teenager", "Mom", false)]
    [InlineData("Mom", "Baby", false)]
    [InlineData("Baby", "First Two", false)]
    [InlineData(null, "Teenager", true)]
    [InlineData("Shop", "Teenager", true)]
    [InlineData("baby", "Teenager", true)]
    [InlineData("", "Teenager", true)]
    public void The_exit_loads_the_next_stage_of_the_cycle_and_anything_else_goes_where_the_loading_screen_would(string? previous, string next, bool warns)
    {
        using var visit = new ShopVisit(() =>
        {
            Prefs.SetInt("Tutorial", 1);
            Prefs.SetInt("LevelNumber", 3);
            // For null the key is left unset, which is different from storing a value; the shop
            // then logs the name as "none".
            if (previous is not null)
            {
                Prefs.SetString("previosScene", previous);
            }
        });
        Assert.Contains("Revious Scene val :: " + (previous ?? "none"), visit.Game.Lines(LogLevel.Info));
        Assert.Equal("", visit.Exit.SceneToLoad);

        visit.Put(visit.Exit.Transform.Position);
        Assert.Equal(next, visit.Exit.SceneToLoad);
        Assert.Equal(warns, visit.Game.Lines(LogLevel.Warning).Exists(line => line.Contains("not a stage", StringComparison.Ordinal)));

        // 1.4 seconds is still short of the delay and the next 0.2 carry it past 1.5, so the two
        // checks bracket the moment of loading.
        visit.Game.Run(1.4f);
        Assert.Equal("Shop", visit.Game.ActiveScene);

        visit.Game.Run(0.2f);
        Assert.Equal(next, visit.Game.ActiveScene);
    }

    [Fact]
    public void Walking_out_opens_the_doors_fades_stops_interface_input_ends_the_guided_visit_and_reports_the_level_before_the_shop()
    {
        using var visit = new ShopVisit(() =>
        {
            Prefs.SetInt("LevelNumber", 5);
            Prefs.SetString("previosScene", "Mom");
        });
        var exit = visit.Exit;
        Assert.False(exit.Left!.Enabled);
        Assert.False(exit.Right!.Enabled);
        Assert.False(exit.FadeOut!.ActiveSelf);
        // The event carries the stored level less one: LevelNumber 5 is reported as 4.
        Assert.Equal(["Shop_Entered_With_Level:Shop_Entered_With_Level_4"], visit.ShopEvents());
        Assert.Equal(0, Prefs.GetInt("Tutorial"));

        visit.Put(exit.Transform.Position);

        Assert.True(exit.Left.Enabled);
        Assert.True(exit.Right.Enabled);
        Assert.True(exit.FadeOut.ActiveSelf);
        Assert.False(exit.EventSystem!.ActiveSelf);
        Assert.Null(EventSystem.Current(TestHost.Current.Host));
        // Touching the exit sets Tutorial to 1, before the next scene loads.
        Assert.Equal(1, Prefs.GetInt("Tutorial"));

        var closed = exit.Left.Transform.LocalRotation;
        visit.Game.Run(1f);
        Assert.True(MathUtil.Angle(closed, exit.Left.Transform.LocalRotation) > 45f, "the left door did not swing open");
        // One second in, only the entry event exists; the exit event appears once the delay is
        // over.
        Assert.Single(visit.ShopEvents());

        visit.Game.Run(0.6f);
        Assert.Equal("Baby", visit.Game.ActiveScene);
        Assert.Equal(
            ["Shop_Entered_With_Level:Shop_Entered_With_Level_4", "Shop_Exit_With_Level:Shop_Exit_With_Level_4"],
            visit.ShopEvents());
    }

    [Fact]
    public void A_next_stage_missing_from_the_build_keeps_the_shop_open_instead_of_a_black_screen()
    {
        using var visit = new ShopVisit(
            () =>
            {
                Prefs.SetInt("Tutorial", 1);
                Prefs.SetInt("LevelNumber", 4);
                Prefs.SetString("previosScene", "Baby Raise");
            },
            shopOnly: true);
        var exit = visit.Exit;
        // Confirms the precondition: with shopOnly the stage that follows "Baby Raise" is absent.
        Assert.False(visit.Game.Host.Scenes.Exists("Baby Makeover"));

        visit.Put(exit.Transform.Position);
        visit.Game.Run(1.6f);

        Assert.Equal("Shop", visit.Game.ActiveScene);
        Assert.Contains(visit.Game.Lines(LogLevel.Error), line => line.Contains("\"Baby Makeover\", is not built yet", StringComparison.Ordinal));
        Assert.Equal([ShopExit.ComingSoonToast], visit.Game.Platform.Toasts);
        // The fade, the interface input and the doors are all returned to their state before
        // contact, so the player can go on using the shop.
        Assert.False(exit.FadeOut!.ActiveSelf);
        Assert.True(exit.EventSystem!.ActiveSelf);
        Assert.False(exit.Left!.Enabled);
        Assert.False(exit.Right!.Enabled);
        // Only the entry event is there, because a visit that did not end must not report an exit.
        Assert.Single(visit.ShopEvents());
    }
}
