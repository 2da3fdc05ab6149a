/*
 * Exercises the reward multiplier from slider position to wallet. ChangeValues rounds the slider
 * to a zone and multiplies the stored Cash, a press or ClickedAmount locks that amount, and a
 * payout method then adds money to PlayerMoney. Tests store Cash before building the multiplier,
 * and most set the slider by hand and call ChangeValues, so the amount does not depend on the
 * swing's timing. The last test lets frames run to check the swing itself.
 */
using Lifepath.Game.Monetization.Ads;
using Lifepath.Game.Monetization.Analytics;
using Lifepath.Game.Shared.Art;
using Lifepath.Game.Shared.Rewards;
using Lifepath.Game.Tests.Support;

namespace Lifepath.Game.Tests.Shared.Rewards;

/// <summary>The reward multiplier: which zone a slider value falls in, what the press locks in, what the reward pays, and how the swing turns at its ends.</summary>
public sealed class RewardManagerTests
{
    /// <summary>
    /// Zones 1 to 5 multiply by 2, 3, 5, 3 and 2, so 135 shows 270, 405 or 675. Halves round to the
    /// even neighbour: 1.5 and 2.5 both become 2, and 3.5 and 4.5 both become 4, which makes zones
    /// 2 and 4 wider than zone 3.
    /// </summary>
    [Theory]
    [InlineData(1.0f, 270)]
    [InlineData(1.49f, 270)]
    [InlineData(1.5f, 405)]
    [InlineData(2.5f, 405)]
    [InlineData(2.51f, 675)]
    [InlineData(3.0f, 675)]
    [InlineData(3.49f, 675)]
    [InlineData(3.5f, 405)]
    [InlineData(4.5f, 405)]
    [InlineData(4.51f, 270)]
    [InlineData(5.0f, 270)]
    public void A_slider_value_shows_the_reward_times_its_zone_halves_going_to_the_even_zone(float value, int shown)
    {
        using var game = new TestGame();
        Prefs.SetInt(StoredKeys.Cash, 135);
        var manager = Multiplier();

        manager.Slider.Value = value;
        manager.ChangeValues();

        Assert.Equal(shown, manager.LevelScore);
        Assert.Equal(shown.ToString(System.Globalization.CultureInfo.InvariantCulture), manager.InButtonValue.Value);
    }

    /// <summary>
    /// 0.5 rounds to the even 0 and 5.5 to the even 6, both just outside zones 1 to 5.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0f)]
    [InlineData(5.5f, 6f)]
    public void A_value_rounding_outside_the_zones_leaves_the_amount_and_the_button_as_they_were(float value, float rounded)
    {
        using var game = new TestGame();
        Prefs.SetInt(StoredKeys.Cash, 135);
        var manager = Multiplier();
        manager.Slider.Value = 3f;
        manager.ChangeValues();
        // Changing Cash after 675 was computed exposes any recalculation: an amount based on 1000
        // could not still read 675.
        Prefs.SetInt(StoredKeys.Cash, 1000);

        manager.Slider.Value = value;
        manager.ChangeValues();

        Assert.Equal(rounded, manager.RandomValue);
        Assert.Equal(675, manager.LevelScore);
        Assert.Equal("675", manager.InButtonValue.Value);
    }

    [Fact]
    public void The_press_stops_the_swing_shows_the_amount_locked_and_the_watched_ad_makes_the_levels_gain_that_amount()
    {
        using var game = new TestGame();
        AdsManagerPrefab.Create(TestHost.Current.Scene);

        // The level paid its 135 already: the wallet went from 865 to 1000.
        Prefs.SetInt(StoredKeys.Cash, 135);
        Prefs.SetInt(StoredKeys.PlayerMoney, 1000);
        var manager = Multiplier();
        manager.Slider.Value = 3f;
        manager.ChangeValues();

        Assert.True(manager.DoubleRewardButton.Press());
        Assert.False(manager.DoubleRewardButton.Interactable);
        // The first press disables the button, so a second one is refused and cannot lock or pay
        // again.
        Assert.False(manager.DoubleRewardButton.Press());
        Assert.Equal("675", manager.Victoryamount.Value);
        Assert.Equal(Placements.RewardMultiplyerSlider, AnalyticsManager.Of(TestHost.Current.Host).PlacementName);

        // The swing stops where it was pressed and the button keeps the amount locked in.
        game.Run(1f);
        // A second of frames would have moved a running slider away from 3.
        Assert.Equal(3f, manager.Slider.Value);
        Assert.Equal("675", manager.InButtonValue.Value);
        // Stands in for the ad finishing. The wallet already holds the level's 135, so the payout
        // adds 675 - 135 = 540 and ends at 1540, not 1675.
        TestHost.Current.Host.Find<AdsManager>()!.InvokeReward();
        Assert.Equal(865 + 675, Prefs.GetInt(StoredKeys.PlayerMoney));
    }

    /// <summary>
    /// The payout is the locked amount less the reward already paid: 40 in zone 1 locks 80 and adds
    /// 40, and 350 in zone 3 locks 1750 and adds 1400.
    /// </summary>
    [Theory]
    [InlineData(40, 1, 1000 + 40)]
    [InlineData(350, 3, 1000 + 1400)]
    [InlineData(1, 1, 1000 + 1)]
    public void The_watched_multiplier_adds_what_the_level_has_not_paid_yet_of_the_amount_locked(int reward, float zone, int wallet)
    {
        using var game = new TestGame();
        Prefs.SetInt(StoredKeys.Cash, reward);
        Prefs.SetInt(StoredKeys.PlayerMoney, 1000);
        var manager = Multiplier();
        manager.Slider.Value = zone;
        manager.ChangeValues();

        // Locking comes before paying, the same order as a press followed by its watched ad.
        manager.ClickedAmount();
        manager.GiveDoubleReward();

        Assert.Equal(wallet, Prefs.GetInt(StoredKeys.PlayerMoney));
    }

    [Fact]
    public void A_press_on_the_screens_first_frame_locks_the_amount_the_button_shows_before_the_swing_has_moved()
    {
        using var game = new TestGame();
        Prefs.SetInt(StoredKeys.Cash, 135);
        Prefs.SetInt(StoredKeys.PlayerMoney, 1000);
        var screen = EndScreenBuilder.BuildLevelComplete(TestHost.Current.Scene);
        var manager = RewardMultiplierBuilder.Build(screen.Root.Transform);
        game.Step();
        // No frame is stepped between showing the screen and locking, so the amount must be ready
        // on activation. It is the doubled 270, of which 135 is still unpaid.
        screen.Root.SetActive(true);

        manager.ClickedAmount();
        manager.GiveDoubleReward();

        Assert.Equal("270", manager.InButtonValue.Value);
        Assert.Equal("270", manager.Victoryamount.Value);
        Assert.Equal(1000 + 135, Prefs.GetInt(StoredKeys.PlayerMoney));
    }

    /// <summary>
    /// Zero and negative rewards both hide the whole RewardMultiplier object, not just its button.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(-75)]
    public void With_no_reward_to_multiply_the_complete_screen_offers_no_multiplier(int reward)
    {
        using var game = new TestGame();
        Prefs.SetInt(StoredKeys.Cash, reward);
        var screen = EndScreenBuilder.BuildLevelComplete(TestHost.Current.Scene);
        var manager = RewardMultiplierBuilder.Build(screen.Root.Transform);
        game.Step();

        screen.Root.SetActive(true);
        game.Step(2);

        Assert.False(manager.DoubleRewardButton.IsActiveAndEnabled);
        Assert.False(screen.Root.Transform.Find("RewardMultiplier")!.GameObject.ActiveSelf);
    }

    [Fact]
    public void The_scene_event_reward_pays_the_amount_in_full_and_huge_rewards_saturate_instead_of_wrapping()
    {
        using var game = new TestGame();
        // Half of int.MaxValue times 5 exceeds the int range, so LevelScore has to stop at
        // int.MaxValue; adding that to the 10 in the wallet would overflow a second time.
        Prefs.SetInt(StoredKeys.Cash, int.MaxValue / 2);
        Prefs.SetInt(StoredKeys.PlayerMoney, 10);
        var manager = Multiplier();
        manager.Slider.Value = 3f;
        manager.ChangeValues();
        Assert.Equal(int.MaxValue, manager.LevelScore);

        manager.ClickedAmount();
        // Unlike GiveDoubleReward, SliderReward does not subtract the reward already paid; with
        // the subtraction the wallet would stay below int.MaxValue.
        manager.SliderReward();

        Assert.Equal(int.MaxValue, Prefs.GetInt(StoredKeys.PlayerMoney));
    }

    [Fact]
    public void The_swing_reaches_each_end_exactly_turns_there_and_stops_for_good_on_the_free_reward()
    {
        using var game = new TestGame();
        Prefs.SetInt(StoredKeys.Cash, 100);
        var manager = Multiplier();
        var slider = manager.Slider;
        // Seconds for one pass from end to end; the waits below allow 0.1 s more for frame
        // rounding.
        var sweep = (slider.MaxValue - slider.MinValue) / manager.Speed;

        // The exact float comparison only succeeds if the swing lands on the end value rather than
        // stepping past it.
        game.RunUntil(() => slider.Value == slider.MaxValue, sweep + 0.1f, "the maximum");
        // Two more frames let the direction flip and the slider visibly leave the end.
        game.Step(2);
        Assert.False(manager.ForwardSide);
        Assert.True(slider.Value < slider.MaxValue);

        game.RunUntil(() => slider.Value == slider.MinValue, sweep + 0.1f, "the minimum");
        game.Step(2);
        Assert.True(manager.ForwardSide);
        Assert.True(slider.Value > slider.MinValue);

        // FreeReward is called mid-swing, so an unchanged value after a second shows that it
        // stopped the movement.
        manager.FreeReward();
        var stopped = slider.Value;
        game.Run(1f);
        Assert.Equal(stopped, slider.Value);
    }

    /// <summary>
    /// Builds the multiplier on a complete screen that is already active and steps no frame, so a
    /// test can place the slider before the swing moves it.
    /// </summary>
    private static RewardManager Multiplier()
    {
        var screen = EndScreenBuilder.BuildLevelComplete(TestHost.Current.Scene);
        screen.Root.SetActive(true);
        return RewardMultiplierBuilder.Build(screen.MultiplierSlot);
    }
}
