using System.Numerics;
using Lifepath.Engine.UI;
using static Lifepath.Engine.Tests.UI.UiStage;

namespace Lifepath.Engine.Tests.UI;

/// <summary>
/// A finger that only steers (the keyboard's) is looked through by every control it lands on: it
/// presses nothing, and the UI reports what lies under the controls as the element it began on.
/// </summary>
public sealed class SteeringFingerTests
{
    private static readonly Vector2 OnCard = new(540f, 1500f);
    private static readonly Vector2 OnPanelButton = new(540f, 600f);
    private static readonly Vector2 OnPanelToggle = new(540f, 900f);
    private static readonly Vector2 OnBareSurface = new(540f, 1100f);

    [Theory]
    [InlineData("card", "Surface")] // the HUD's card: the touch reaches the surface under it
    [InlineData("panel button", "Backdrop")] // an open panel still keeps the touch from what is behind it
    [InlineData("panel toggle", "Backdrop")]
    [InlineData("bare surface", "Surface")]
    public void A_steering_finger_presses_nothing_and_lands_on_what_lies_under_the_controls(string where, string beganOn)
    {
        var fixture = new Fixture();
        using var stage = fixture.Stage;
        var at = At(where);
        var musicWasOn = fixture.Toggle.IsOn;

        Steer(stage, true, at);
        Assert.Equal(beganOn, EventSystem.PointerBeganOn(TestHost.Current.Host)?.GameObject.Name);
        Steer(stage, true, at + new Vector2(10f, 0f));
        Steer(stage, true, at);
        Assert.Equal(beganOn, EventSystem.PointerBeganOn(TestHost.Current.Host)?.GameObject.Name);
        Steer(stage, false, at);

        Assert.Empty(fixture.Clicks);
        Assert.Equal(musicWasOn, fixture.Toggle.IsOn);
    }

    [Fact]
    public void A_finger_that_reaches_controls_still_clicks_and_the_next_steering_one_does_not()
    {
        var fixture = new Fixture();
        using var stage = fixture.Stage;

        stage.Tap(OnCard);
        Assert.Equal(["Card"], fixture.Clicks);

        // The choice is the touch's own: it is kept from the frame the touch began, whatever is reported while it is held.
        Steer(stage, true, OnCard);
        stage.Host.Input.SetPointer(true, OnCard);
        stage.Step();
        Steer(stage, false, OnCard);
        Assert.Equal(["Card"], fixture.Clicks);
    }

    private static Vector2 At(string where) => where switch
    {
        "card" => OnCard,
        "panel button" => OnPanelButton,
        "panel toggle" => OnPanelToggle,
        _ => OnBareSurface,
    };

    private static void Steer(UiStage stage, bool down, Vector2 position)
    {
        stage.Host.Input.SetPointer(down, position, reachesControls: false);
        stage.Step();
    }

    private sealed class Fixture
    {
        public Fixture()
        {
            Stage = new UiStage();
            Stage.AddEventSystem();
            var hud = AddCanvas("Hud");
            AddImage("Surface", hud, new Vector2(540f, 960f), new Vector2(1080f, 1920f));
            AddButton("Card", hud, OnCard, new Vector2(290f, 330f), Clicks);

            // An open panel over the top half only, so the bare surface below it stays reachable.
            var panel = AddCanvas("Panel", sortOrder: 10);
            AddImage("Backdrop", panel, new Vector2(540f, 480f), new Vector2(1080f, 960f));
            AddButton("Close", panel, OnPanelButton, new Vector2(300f, 150f), Clicks);
            Toggle = AddImage("Music", panel, OnPanelToggle, new Vector2(300f, 150f)).GameObject.AddComponent<Toggle>();
            Stage.Step();
        }

        public UiStage Stage { get; }

        public List<string> Clicks { get; } = [];

        public Toggle Toggle { get; }
    }
}
