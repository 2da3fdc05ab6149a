namespace Lifepath.Game.Shared;

/// <summary>
/// The placement names passed with every interstitial and rewarded request: they tell the
/// advertising layer (and through it analytics) which spot of the game asked. Free text for the
/// ad networks, so they are kept letter for letter as reports have always carried them.
/// </summary>
public static class Placements
{
    // Interstitials.
    public const string LevelRestartInterstitial = "Level_Restart_Interstitial";
    public const string TeenagerLevelRestartInterstitial = "Teenager_Level_Restart_Interstitial";
    public const string LevelCompleteInterstitial = "Level_Complete_Interstitial";
    public const string First2LevelCompleteInterstitial = "First2_Level_Complete_Interstitial";
    public const string BabyLevelCompleteInterstitial = "Baby_Level_Complete_Interstitial";
    public const string NaughtyLevelCompleteInterstitial = "Naughty_Level_Complete_Interstitial";
    public const string MakeoverLevelCompleteInterstitial = "Makeover_Level_Complete_Interstitial";
    public const string BabyRaiseLevelCompleteInterstitial = "BabyRaise_Level_Complete_Interstitial";
    public const string TeenagerLevelCompleteInterstitial = "Teenager_Level_Complete_Interstitial";
    public const string ShopExitInterstitial = "Shop_Exit_Interstitial";
    public const string TestAds = "TestAds";

    // Rewarded.
    public const string CharmCard = "Charm_Card";
    public const string SpeedCard = "Speed_Card";
    public const string HealthCard = "Health_Card";
    public const string AngelRing = "Angel_Ring";
    public const string AngelWing = "Angel_Wing";
    public const string DevilHorns = "Devil_Horns";
    public const string DevilWings = "Devil_Wings";
    public const string EscalatorAd = "Escalator_Ad";
    public const string RocketAd = "Rocket_Ad";
    public const string BabyCar = "Baby_Car";
    public const string BabyWings = "Baby_Wings";
    public const string IronBaby = "Iron_baby";
    public const string FiveXDance = "5x_Dance";
    public const string FiveXKiss = "5x_Kiss";
    public const string BrideSceneBootyDance = "Bride_Scene_BootyDance";
    public const string BrideSceneDance2 = "Bride_Scene_Dance2";
    public const string RewardMultiplyerSlider = "Reward_Multiplyer_Slider";
    public const string CashRewardButton = "Cash_Reward_Button";
    public const string TestAdsCount = "TestAds_Count";

    /// <summary>"Shop_Item_" + box id: the rewarded item of a shop box.</summary>
    public static string ShopItem(int boxId) => "Shop_Item_" + boxId.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
