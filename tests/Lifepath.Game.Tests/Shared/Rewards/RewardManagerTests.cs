using Lifepath.Game.Monetization.Ads;
using Lifepath.Game.Monetization.Analytics;
using Lifepath.Game.Shared.Art;
using Lifepath.Game.Shared.Rewards;
using Lifepath.Game.Tests.Support;

namespace Lifepath.Game.Tests.Shared.Rewards;

/// <summary>The reward multiplier: which zone a slider value falls in, what the press locks in, what the reward pays, and how the swing turns at its ends.</summary>
public sealed class RewardManagerTests
{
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
        Prefs.SetInt(StoredKeys.Cash, 1000);

        manager.Slider.Value = value;
        manager.ChangeValues();

        Assert.Equal(rounded, manager.RandomValue);
        Assert.Equal(675, manager.LevelScore);
        Assert.Equal("675", manager.InButtonValue.Value);
    }

    [Fact]
    public void The_press_locks_the_amount_in_while_the_swing_goes_on_and_the_reward_pays_75_less_than_shown()
    {
        using var game = new TestGame();
        AdsManagerPrefab.Create(TestHost.Current.Scene);
        Prefs.SetInt(StoredKeys.Cash, 135);
        Prefs.SetInt(StoredKeys.PlayerMoney, 1000);
        var manager = Multiplier();
        manager.Slider.Value = 3f;
        manager.ChangeValues();

        Assert.True(manager.DoubleRewardButton.Press());
        Assert.False(manager.DoubleRewardButton.Interactable);
        Assert.False(manager.DoubleRewardButton.Press());
        Assert.Equal("675", manager.Victoryamount.Value);
        Assert.Equal(Placements.RewardMultiplyerSlider, AnalyticsManager.Of(TestHost.Current.Host).PlacementName);

        // The swing runs on and changes the button, not what was locked in.
        game.Run(1f);
        Assert.NotEqual(3f, manager.RandomValue);
        TestHost.Current.Host.Find<AdsManager>()!.InvokeReward();
        Assert.Equal(1600, Prefs.GetInt(StoredKeys.PlayerMoney));
    }

    [Theory]
    [InlineData(20, 1000)]
    [InlineData(-75, 1000)]
    [InlineData(50, 1025)]
    public void A_multiplied_amount_below_75_never_takes_from_the_wallet(int cash, int wallet)
    {
        using var game = new TestGame();
        Prefs.SetInt(StoredKeys.Cash, cash);
        Prefs.SetInt(StoredKeys.PlayerMoney, 1000);
        var manager = Multiplier();
        manager.Slider.Value = 1f;
        manager.ChangeValues();

        manager.ClickedAmount();
        manager.GiveDoubleReward();

        Assert.Equal(wallet, Prefs.GetInt(StoredKeys.PlayerMoney));
    }

    [Fact]
    public void The_scene_event_reward_pays_the_amount_in_full_and_huge_rewards_saturate_instead_of_wrapping()
    {
        using var game = new TestGame();
        Prefs.SetInt(StoredKeys.Cash, int.MaxValue / 2);
        Prefs.SetInt(StoredKeys.PlayerMoney, 10);
        var manager = Multiplier();
        manager.Slider.Value = 3f;
        manager.ChangeValues();
        Assert.Equal(int.MaxValue, manager.LevelScore);

        manager.ClickedAmount();
        manager.SliderReward();

        Assert.Equal(int.MaxValue, Prefs.GetInt(StoredKeys.PlayerMoney));
    }

    [Fact]
    public void The_swing_reaches_each_end_exactly_turns_there_and_stops_for_good_on_the_free_reward()
    {
        using var game = new TestGame();
        var manager = Multiplier();
        var slider = manager.Slider;
        var sweep = (slider.MaxValue - slider.MinValue) / manager.Speed;

        game.RunUntil(() => slider.Value == slider.MaxValue, sweep + 0.1f, "the maximum");
        game.Step(2);
        Assert.False(manager.ForwardSide);
        Assert.True(slider.Value < slider.MaxValue);

        game.RunUntil(() => slider.Value == slider.MinValue, sweep + 0.1f, "the minimum");
        game.Step(2);
        Assert.True(manager.ForwardSide);
        Assert.True(slider.Value > slider.MinValue);

        manager.FreeReward();
        var stopped = slider.Value;
        game.Run(1f);
        Assert.Equal(stopped, slider.Value);
    }

    private static RewardManager Multiplier()
    {
        var screen = EndScreenBuilder.BuildLevelComplete(TestHost.Current.Scene);
        screen.Root.SetActive(true);
        return RewardMultiplierBuilder.Build(screen.MultiplierSlot);
    }
}
