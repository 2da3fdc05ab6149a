using Lifepath.Game.Audio;
using Lifepath.Game.Shared.Art;

namespace Lifepath.Game.Monetization.Ads;

/// <summary>
/// "TestAds": the ads test tools, a button for each operation of <see cref="TestAds"/>, the reward
/// counter and a status line. Opened on its own (--scene TestAds) the program gives it the first
/// scene's ads start, so every button has networks behind it once the policy is accepted.
/// </summary>
public static class TestAdsScene
{
    private static readonly Color Backdrop = new(0.93f, 0.91f, 0.97f);
    private static readonly Color Ink = new(0.2f, 0.16f, 0.3f);
    private static readonly Color ButtonColor = new(0.42f, 0.33f, 0.68f);
    private static readonly Vector2 ButtonSize = new(330f, 115f);

    /// <summary>The names of the scene's buttons, in the order they are laid out.</summary>
    public static readonly string[] ButtonNames =
    [
        "BannerShow", "BannerHide", "BannerDestroy",
        "MrecShow", "MrecHide", "MrecDestroy",
        "ShowInterstitial", "ShowRewarded",
        "ShowPrivacyPolicy", "ReloadScene",
    ];

    /// <summary>Builds the scene's objects.</summary>
    public static void Build(Scene scene)
    {
        SoundManagerPrefab.Create(scene);
        AdsManagerPrefab.Create(scene);

        UiParts.ScreenOnlyCamera(scene, Backdrop);

        var canvas = UiParts.ScreenCanvas(scene, "Canvas");
        UiParts.AddText("Title", canvas.Transform, new Vector2(0.5f, 0f), new Vector2(0f, 150f), new Vector2(1000f, 100f), "Ads test tools", 80f, Ink);
        var counter = UiParts.AddText("RewardCounter", canvas.Transform, new Vector2(0.5f, 0f), new Vector2(0f, 250f), new Vector2(1000f, 80f), "Reward Count : 0", 56f, Ink);
        var status = UiParts.AddText("Status", canvas.Transform, new Vector2(0.5f, 0f), new Vector2(0f, 330f), new Vector2(1000f, 70f), "", 38f, Ink.WithAlpha(0.75f));

        var tools = new GameObject("TestAds", scene).AddComponent<TestAds>();
        tools.RewardCounter = counter;
        new GameObject("AdsStatus", scene).AddComponent<AdsStatusLine>().Label = status;

        Action[] handlers =
        [
            tools.BannerShow, tools.BannerHide, tools.BannerDestroy,
            tools.MrecShow, tools.MrecHide, tools.MrecDestroy,
            tools.ShowInterstitial, tools.ShowRewarded,
            tools.ShowPrivacyPolicy, tools.ReloadScene,
        ];
        for (var i = 0; i < ButtonNames.Length; i++)
        {
            var button = UiParts.AddButton(ButtonNames[i], canvas.Transform, new Vector2(0.5f, 0f), ButtonCentre(i), ButtonSize, Label(ButtonNames[i]), ButtonColor, Color.White, 40f);
            button.OnClick.AddListener(handlers[i]);
        }
    }

    // Three to a row (banner, MREC, full-screen and privacy, reload) in the band under the status
    // line, all above the top of a bottom MREC, which rests on the banner's strip (1920 - 150 - 750),
    // so no ad ever lies over a button.
    private static Vector2 ButtonCentre(int index) => new(((index % 3) - 1) * 350f, 470f + ((index / 3) * 135f));

    private static string Label(string name) => name switch
    {
        "BannerShow" => "Banner: show",
        "BannerHide" => "Banner: hide",
        "BannerDestroy" => "Banner: destroy",
        "MrecShow" => "MREC: show",
        "MrecHide" => "MREC: hide",
        "MrecDestroy" => "MREC: destroy",
        "ShowInterstitial" => "Interstitial",
        "ShowRewarded" => "Rewarded",
        "ShowPrivacyPolicy" => "Privacy policy",
        _ => "Reload scene",
    };
}
