/*
 * Tests the accessibility rows of the settings panel from the key press down to the stored
 * preference. HudRig provides a running scene with the HUD; the tests open the panel by its
 * button, and Press then moves the keyboard focus to a row and activates it. Each step is checked
 * in the settings object, in the label and, where it applies, in DisplayOptions and
 * AppPreferences.
 */
using Lifepath.Game.Shared.Accessibility;
using Lifepath.Game.Shared.Hud;

namespace Lifepath.Game.Tests.Shared.Accessibility;

/// <summary>The settings panel's accessibility rows: reached and pressed from the keyboard, each step applied, shown and kept.</summary>
public sealed class AccessibilityRowsTests
{
    [Fact]
    public void Keys_alone_reach_each_row_and_step_its_setting_round()
    {
        using var rig = new HudRig();
        rig.Game.Step(40);
        rig.Game.Click(HudBuilder.SettingsButtonName);
        rig.Game.Step();
        var host = rig.Game.Host;
        var settings = AccessibilitySettings.Of(host);

        Press(host, AccessibilityRows.PaletteButtonName, times: 1);
        Assert.Equal(ChoicePalette.Deuteranopia, settings.Palette);
        Assert.Equal("Colours: Deuteranopia", Label(rig, AccessibilityRows.PaletteButtonName));
        // The palettes form a ring of four: one press has left Normal, and three more come back to
        // it.
        Press(host, AccessibilityRows.PaletteButtonName, times: 3);
        Assert.Equal(ChoicePalette.Normal, settings.Palette);

        // Text size has three steps. Two presses lead from 100 to 150 percent, a scale of 1.5, and
        // the third returns to 100.
        Press(host, AccessibilityRows.TextSizeButtonName, times: 2);
        Assert.Equal(150, settings.TextSizePercent);
        Assert.Equal(1.5f, DisplayOptions.Of(host).TextScale);
        Assert.Equal("Text size: 150%", Label(rig, AccessibilityRows.TextSizeButtonName));
        Press(host, AccessibilityRows.TextSizeButtonName, times: 1);
        Assert.Equal(100, settings.TextSizePercent);

        Press(host, AccessibilityRows.ReducedMotionButtonName, times: 1);
        Assert.True(DisplayOptions.Of(host).ReducedMotion);
        Assert.Equal("Reduced motion: On", Label(rig, AccessibilityRows.ReducedMotionButtonName));
        // The switch is stored as the number 1 and the palette by name. The palette went all the
        // way round, so its stored name is Normal again.
        Assert.Equal(1, host.AppPreferences.GetInt(AccessibilitySettings.ReducedMotionKey));
        Assert.Equal("Normal", host.AppPreferences.GetString(AccessibilitySettings.PaletteKey));
    }

    [Fact]
    public void A_panel_opened_in_a_later_scene_shows_the_choices_in_force()
    {
        using var rig = new HudRig();
        // The choices are made before the scene is loaded. They belong to the host and so outlive
        // the scene, and the new panel must take its labels from them instead of from defaults.
        AccessibilitySettings.Of(rig.Game.Host).SetPalette(ChoicePalette.Tritanopia);
        AccessibilitySettings.Of(rig.Game.Host).SetTextSize(125);
        rig.Game.Host.Scenes.Load(HudRig.SceneName);
        rig.Game.Step(40);
        rig.Game.Click(HudBuilder.SettingsButtonName);
        rig.Game.Step();

        Assert.Equal("Colours: Tritanopia", Label(rig, AccessibilityRows.PaletteButtonName));
        Assert.Equal("Text size: 125%", Label(rig, AccessibilityRows.TextSizeButtonName));
        Assert.Equal("Reduced motion: Off", Label(rig, AccessibilityRows.ReducedMotionButtonName));
    }

    // Tab until the ring is on the named row, then Enter as many times as asked.
    private static void Press(GameHost host, string buttonName, int times)
    {
        var focus = KeyboardFocus.Of(host);
        // Nothing may be focused at first; the name is then null and the loop tabs on. A row that
        // already has the focus is pressed without a tab.
        for (var tabs = 0; focus.Focused?.GameObject.Name != buttonName; tabs++)
        {
            // The limit of 40 ends the search when no control in the focus ring has this name,
            // since tabbing round would otherwise go on for ever.
            Assert.True(tabs < 40 && focus.MoveNext(), $"Tab never reached \"{buttonName}\"");
        }

        for (var i = 0; i < times; i++)
        {
            Assert.True(focus.PressFocused());
        }
    }

    /// <summary>
    /// Reads the text shown inside the button, so the tests check what the player sees and not just
    /// the setting behind it.
    /// </summary>
    private static string Label(HudRig rig, string buttonName) =>
        rig.Game.Find(buttonName).GetComponentInChildren<Text>()!.Value;
}
