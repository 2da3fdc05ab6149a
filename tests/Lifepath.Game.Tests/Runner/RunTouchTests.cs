using Lifepath.Game.Runner;
using Lifepath.Game.Shared.Hud;
using Lifepath.Game.Support;
using Lifepath.Game.Tests.Support;

namespace Lifepath.Game.Tests.Runner;

/// <summary>Touches on the HUD's controls are the UI's; only touches on the open track start and steer the run.</summary>
public sealed class RunTouchTests
{
    [Theory]
    [InlineData(HudBuilder.SettingsButtonName)]
    [InlineData(HudBuilder.CharmButtonName)]
    [InlineData(HudBuilder.HealthButtonName)]
    public void A_drag_that_begins_on_a_hud_button_neither_starts_nor_steers_the_run(string buttonName)
    {
        using var game = OpenTrack();
        var runner = game.Find(RunnerTestScene.CharacterName);
        var movement = FindMovement(game);

        Drag(game, Centre(game, buttonName), new Vector2(-300f, 0f));
        game.Run(0.5f);

        Assert.False(movement.IsPressed);
        Assert.Equal(Vector3.Zero, runner.Transform.Position);
    }

    [Fact]
    public void A_touch_on_the_open_settings_panel_does_not_start_the_run_but_one_on_the_track_does()
    {
        using var game = OpenTrack();
        var movement = FindMovement(game);
        Drag(game, Centre(game, HudBuilder.SettingsButtonName), Vector2.Zero);
        Assert.True(game.Find("SettingsPanel").ActiveSelf);

        // Beside the panel, on its dimmed backdrop.
        Drag(game, new Vector2(540f, 1700f), new Vector2(200f, 0f));
        Assert.False(movement.IsPressed);

        Drag(game, Centre(game, HudBuilder.CloseSettingsButtonName), Vector2.Zero);
        Drag(game, new Vector2(540f, 1200f), new Vector2(200f, 0f));
        Assert.True(movement.IsPressed);
        Assert.Equal(1f, game.Find(RunnerTestScene.CharacterName).Transform.Position.X, 3);
    }

    private static TestGame OpenTrack()
    {
        var game = new TestGame();
        game.Start(SceneNames.RunnerTest);

        // The HUD takes touches half a second after the scene opens.
        game.Run(0.6f);
        return game;
    }

    private static LeftRightMovement FindMovement(TestGame game) => game.Get<LeftRightMovement>(RunnerTestScene.CharacterName);

    private static Vector2 Centre(TestGame game, string objectName) => game.Get<UIRect>(objectName).Rect.Center;

    /// <summary>A finger down at a point, moved by the offset in one frame, and lifted.</summary>
    private static void Drag(TestGame game, Vector2 from, Vector2 by)
    {
        var input = game.Host.Input;
        input.SetPointer(true, from);
        game.Step();
        input.SetPointer(true, from + by);
        game.Step();
        input.SetPointer(false, from + by);
        game.Step();
    }
}
