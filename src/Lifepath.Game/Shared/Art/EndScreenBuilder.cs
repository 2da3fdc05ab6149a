namespace Lifepath.Game.Shared.Art;

/// <summary>
/// The level-complete and level-failed screens, built hidden (the level manager shows them). Button
/// objects are named "ContinueButton", "RetryButton" and "PrivacyPolicyLink" so scripts and input
/// scripts can find them.
/// </summary>
public static class EndScreenBuilder
{
    public const string ContinueButtonName = "ContinueButton";
    public const string RetryButtonName = "RetryButton";
    public const string PrivacyPolicyLinkName = "PrivacyPolicyLink";

    private const int SortOrder = 30;

    private static readonly Color Dim = new(0.05f, 0.03f, 0.1f, 0.55f);
    private static readonly Color Card = new(1f, 0.98f, 0.95f);
    private static readonly Color Ink = new(0.3f, 0.16f, 0.34f);
    private static readonly Color Win = new(0.3f, 0.78f, 0.42f);
    private static readonly Color Lose = new(0.92f, 0.35f, 0.35f);
    private static readonly Color Coin = new(1f, 0.8f, 0.2f);
    private static readonly Color Link = new(0.35f, 0.45f, 0.85f);

    /// <summary>
    /// A hidden level-complete screen; the reward label starts empty. Its card holds, top to
    /// bottom, the title, the reward, the wallet, the slot the reward multiplier is laid in, the way
    /// on and the privacy link, all inside the safe area the banner leaves.
    /// </summary>
    public static LevelCompleteScreenParts BuildLevelComplete(Scene scene, string title = "LEVEL COMPLETE!")
    {
        var root = UiParts.FullScreenCanvas(scene, "LevelComplete", SortOrder, Dim);
        var safe = UiParts.SafeArea(root.Transform).Transform;
        var panel = UiParts.AddImage("Panel", safe, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(900f, 1320f), Card, 48f);
        var top = new Vector2(0.5f, 0f);
        var titleText = UiParts.AddText("Title", panel.Transform, top, new Vector2(0f, 120f), new Vector2(860f, 140f), title, 92f, Win, outline: true);
        var caption = UiParts.AddText("RewardCaption", panel.Transform, top, new Vector2(0f, 255f), new Vector2(820f, 70f), "Reward", 50f, Ink);
        var reward = UiParts.AddText("Reward", panel.Transform, top, new Vector2(0f, 360f), new Vector2(800f, 130f), "", 120f, Ink);

        var wallet = UiParts.AddImage("Wallet", panel.Transform, top, new Vector2(0f, 500f), new Vector2(520f, 100f), Ink.WithAlpha(0.08f), 50f);
        UiParts.AddImage("Coin", wallet.Transform, new Vector2(0f, 0.5f), new Vector2(60f, 0f), new Vector2(70f, 70f), Coin, 35f);
        var balance = UiParts.AddText("Balance", wallet.Transform, new Vector2(0.5f, 0.5f), new Vector2(30f, 0f), new Vector2(380f, 90f), "", 60f, Ink);
        var popups = UiParts.Place("CashPopups", panel.Transform, top, new Vector2(0f, 420f), new Vector2(520f, 100f)).Transform;
        var multiplier = UiParts.Place("MultiplierSlot", panel.Transform, top, new Vector2(0f, 760f), new Vector2(860f, 330f)).Transform;

        var next = UiParts.AddButton(ContinueButtonName, panel.Transform, top, new Vector2(0f, 1020f), new Vector2(620f, 150f), "CONTINUE", Win, Color.White, 70f);
        var policy = PrivacyLink(panel.Transform);
        root.SetActive(false);
        return new LevelCompleteScreenParts(root, titleText, caption, reward, balance, popups, next, policy, multiplier);
    }

    /// <summary>A hidden level-failed screen.</summary>
    public static LevelFailedScreenParts BuildLevelFailed(Scene scene, string title = "LEVEL FAILED", string message = "Don't give up, try again!")
    {
        var root = UiParts.FullScreenCanvas(scene, "LevelFailed", SortOrder, Dim);
        var safe = UiParts.SafeArea(root.Transform).Transform;
        var panel = UiParts.AddImage("Panel", safe, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(900f, 900f), Card, 48f);
        var top = new Vector2(0.5f, 0f);
        var titleText = UiParts.AddText("Title", panel.Transform, top, new Vector2(0f, 140f), new Vector2(860f, 140f), title, 96f, Lose, outline: true);
        var messageText = UiParts.AddText("Message", panel.Transform, top, new Vector2(0f, 340f), new Vector2(800f, 160f), message, 56f, Ink);
        var retry = UiParts.AddButton(RetryButtonName, panel.Transform, top, new Vector2(0f, 600f), new Vector2(620f, 150f), "RETRY", Lose, Color.White, 70f);
        var policy = PrivacyLink(panel.Transform);
        root.SetActive(false);
        return new LevelFailedScreenParts(root, titleText, messageText, retry, policy);
    }

    private static Button PrivacyLink(Transform panel)
    {
        // A plain text link, not a big button: it must not compete with the way on.
        var area = UiParts.Place(PrivacyPolicyLinkName, panel, new Vector2(0.5f, 1f), new Vector2(0f, -60f), new Vector2(480f, 80f));
        var hit = area.AddComponent<Image>();
        hit.Color = Color.Clear;
        UiParts.AddText("Label", area.Transform, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(480f, 80f), "Privacy Policy", 42f, Link);
        return area.AddComponent<Button>();
    }
}
