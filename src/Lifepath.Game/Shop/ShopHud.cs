using Lifepath.Game.Shared.Art;

namespace Lifepath.Game.Shop;

/// <summary>
/// The shop's interface: the wallet at the top left, the rewarded cash button at the top right, a
/// hint, the walking stick over the whole lower screen (a touch anywhere there drags it), the
/// fade overlay for the way out and the event system.
/// </summary>
internal static class ShopHud
{
    /// <summary>Top of the stick's area in reference pixels: everything below it walks.</summary>
    public const float StickAreaTop = 560f;

    private static readonly Color Panel = new(0.15f, 0.12f, 0.22f, 0.8f);
    private static readonly Color Header = new(0.2f, 0.14f, 0.22f, 0.92f);
    private static readonly Color Coin = new(1f, 0.8f, 0.25f);
    private static readonly Color Reward = new(0.3f, 0.75f, 0.4f);

    public static (Text Wallet, Button CashReward, Joystick Stick, GameObject Fade, GameObject Events) Build(Scene scene)
    {
        var events = new GameObject("EventSystem", scene);
        events.AddComponent<EventSystem>();

        var canvas = UiParts.ScreenCanvas(scene, "HUD");

        // First, so it draws under the buttons; it lies below them anyway, so they keep their touches.
        var stick = Stick(canvas.Transform);

        // A header band behind the wallet and the ad offer: the room scrolls under it as the player
        // walks, so the EXIT sign or a shelf never shows through between the two.
        UiParts.AddImage("Header", canvas.Transform, new Vector2(0.5f, 0f), new Vector2(0f, 110f), new Vector2(UIRect.ReferenceWidth, 220f), Header).RaycastTarget = false;

        var walletPanel = UiParts.AddImage("WalletPanel", canvas.Transform, Vector2.Zero, new Vector2(230f, 110f), new Vector2(380f, 110f), Panel, 55f);
        walletPanel.RaycastTarget = false;
        var coin = UiParts.AddImage("Coin", walletPanel.Transform, new Vector2(0f, 0.5f), new Vector2(60f, 0f), new Vector2(70f, 70f), Coin, 35f);
        coin.RaycastTarget = false;
        UiParts.AddText("CoinMark", coin.Transform, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(70f, 70f), "$", 48f, new Color(0.55f, 0.4f, 0.05f));
        var wallet = UiParts.AddText("Wallet", walletPanel.Transform, new Vector2(0.5f, 0.5f), new Vector2(40f, 0f), new Vector2(260f, 100f), "0", 64f, Color.White);
        wallet.Alignment = TextAlignment.Left;

        var cash = UiParts.AddButton("CashRewardButton", canvas.Transform, new Vector2(1f, 0f), new Vector2(-250f, 110f), new Vector2(420f, 120f), "+500  Watch ad", Reward, Color.White, 50f);

        // In the safe area, so the banner along the foot never covers it.
        var safe = UiParts.SafeArea(canvas.Transform).Transform;
        var hint = UiParts.AddText("Hint", safe, new Vector2(0.5f, 1f), new Vector2(0f, -70f), new Vector2(1000f, 80f), "Drag to walk. Stand on a box to pay into it.", 42f, Color.White, outline: true);
        hint.GameObject.Tag = Shared.Hud.LayoutTags.Hint;

        var fade = UiParts.FullScreenCanvas(scene, "FadeOut", 50, Color.Black);
        var overlay = fade.Transform.GetChild(0).GameObject.GetComponent<Image>()!;
        overlay.RaycastTarget = false;
        fade.AddComponent<ScreenFade>().Image = overlay;
        fade.SetActive(false);
        return (wallet, cash, stick, fade, events);
    }

    private static Joystick Stick(Transform canvas)
    {
        var height = UIRect.ReferenceHeight - StickAreaTop;
        var area = UiParts.Place("Joystick", canvas, new Vector2(0.5f, 1f), new Vector2(0f, -height / 2f), new Vector2(UIRect.ReferenceWidth, height));
        var stick = area.AddComponent<Joystick>();

        // The ring appears under the finger when a drag begins and hides again when it lifts.
        var ring = UiParts.AddImage("Ring", area.Transform, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(280f, 280f), Color.White.WithAlpha(0.25f), 140f);
        ring.RaycastTarget = false;
        var knob = UiParts.AddImage("Knob", ring.Transform, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(130f, 130f), Color.White.WithAlpha(0.7f), 65f);
        knob.RaycastTarget = false;
        ring.GameObject.SetActive(false);
        stick.Background = ring.GameObject.GetComponent<UIRect>();
        stick.Handle = knob.GameObject.GetComponent<UIRect>();
        return stick;
    }
}
