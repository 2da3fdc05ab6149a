/*
 * Builds a small loading scene in code so that SplashHandler can be tested apart from the real
 * one. Open registers the builder under Name and starts the game there, which runs Build. Build
 * creates the controls through Canvas and Add, hands them to the handler and connects the buttons.
 * Tests later find the objects by the names given here, so those names must stay in step.
 */
using Lifepath.Game.Loading;
using Lifepath.Game.Monetization.Ads;
using Lifepath.Game.Tests.Support;

namespace Lifepath.Game.Tests.Loading;

/// <summary>A first scene built around the self-contained <see cref="SplashHandler"/>: the ads manager, a bar with its label, and the "PP" panel with its two buttons.</summary>
internal static class SplashHandlerScene
{
    public const string Name = "Handler Loading";

    /// <summary>Registers the scene in the game's host and opens it, as the program opens its first scene.</summary>
    public static void Open(TestGame game)
    {
        Register(game.Host);
        game.Start(Name);
    }

    /// <summary>
    /// Kept apart from Open for a test that starts its own host without a TestGame.
    /// </summary>
    public static void Register(GameHost host) => host.Scenes.Register(Name, Build);

    private static void Build(Scene scene)
    {
        AdsManagerPrefab.Create(TestHost.Current.Scene);
        new GameObject("Main Camera", TestHost.Current.Host).AddComponent<Camera>();
        new GameObject("EventSystem", TestHost.Current.Host).AddComponent<EventSystem>();
        var canvas = Canvas("Canvas", 0);
        var fill = Add<Image>("Fill", canvas);
        fill.FillMethod = FillMethod.Horizontal;
        fill.FillAmount = 0f;
        var amount = Add<Text>("Percentage", canvas);

        var panel = Canvas("PP", 10);
        // The panel starts hidden, so a test that sees it open knows it was opened after the
        // build.
        panel.SetActive(false);
        var accept = Add<Button>("AcceptButton", panel);
        var policy = Add<Button>("PrivacyPolicyButton", panel);

        var handler = new GameObject("SplashHandler", TestHost.Current.Host).AddComponent<SplashHandler>();
        handler.Fill = fill;
        handler.Amount = amount;
        handler.PrivacyPolicy = panel;
        // The buttons reach the handler only through these listeners; without them a click would
        // store nothing and open no page.
        accept.OnClick.AddListener(handler.AcceptButton);
        policy.OnClick.AddListener(handler.PrivacyPolicyButton);
    }

    /// <summary>
    /// Makes a root of full reference size. The panel's order of 10 against 0 ranks it above the
    /// bar's canvas.
    /// </summary>
    private static GameObject Canvas(string name, int sortOrder)
    {
        var root = new GameObject(name, TestHost.Current.Host);
        root.AddComponent<Canvas>().SortOrder = sortOrder;
        root.AddComponent<UIRect>().Size = new Vector2(UIRect.ReferenceWidth, UIRect.ReferenceHeight);
        return root;
    }

    /// <summary>
    /// Gives each control the same size and sets no position, so this scene is no basis for layout
    /// checks.
    /// </summary>
    private static T Add<T>(string name, GameObject parent)
        where T : Component, new()
    {
        var gameObject = new GameObject(name, TestHost.Current.Host);
        gameObject.Transform.SetParent(parent.Transform, false);
        gameObject.AddComponent<UIRect>().Size = new Vector2(400f, 120f);
        // A button also gets an image, added before the Button component itself.
        if (typeof(T) == typeof(Button))
        {
            gameObject.AddComponent<Image>();
        }

        return gameObject.AddComponent<T>();
    }
}
