/*
 * Runs the accessibility settings through whole game instances that start on a temporary or
 * default folder. The first test makes choices in one instance, disposes it, then reads them back
 * through a second instance on the same folder. The second plants a hand-written store before the
 * game starts, because the file has to be on disk when the instance that reads it is created. The
 * last hands the setters values they must turn down.
 */
using Lifepath.Game.Shared.Accessibility;
using Lifepath.Game.Tests.Support;

namespace Lifepath.Game.Tests.Shared.Accessibility;

/// <summary>The accessibility choices are the install's: kept in the device store, not in the progress file, and sound after a bad edit.</summary>
public sealed class AccessibilitySettingsTests
{
    [Fact]
    public void Choices_are_kept_in_the_device_preferences_and_hold_from_the_next_start()
    {
        using var folder = new TempFolder();
        using (var first = new TestGame(folder.Path))
        {
            var settings = AccessibilitySettings.Of(first.Host);
            settings.SetPalette(ChoicePalette.Tritanopia);
            settings.SetTextSize(150);
            settings.SetReducedMotion(true);
        }

        // A progress file that was never written counts as an empty one, so its absence also
        // satisfies the check.
        var progress = folder.File("prefs.json");
        Assert.DoesNotContain("ChoicePalette", File.Exists(progress) ? File.ReadAllText(progress) : "", StringComparison.Ordinal);
        var device = File.ReadAllText(folder.File("app-preferences.json"));
        Assert.Contains("\"ChoicePalette\": \"Tritanopia\"", device, StringComparison.Ordinal);

        using var second = new TestGame(folder.Path);
        var kept = AccessibilitySettings.Of(second.Host);
        Assert.Equal(ChoicePalette.Tritanopia, kept.Palette);
        Assert.Equal(150, kept.TextSizePercent);
        Assert.True(kept.ReducedMotion);
        var display = DisplayOptions.Of(second.Host);
        // The percentage becomes a factor here: 150 gives 1.5.
        Assert.Equal(1.5f, display.TextScale);
        Assert.True(display.ReducedMotion);
        Assert.Equal(DisplayOptions.ReducedTweenPace, second.Host.Tweens.Pace);
    }

    /// <summary>
    /// Each row spoils one key and omits the other two, so the test also covers defaults for
    /// missing keys. The second argument is the fragment the warning has to contain.
    /// </summary>
    [Theory]
    [InlineData("{\"ints\": {}, \"strings\": {\"ChoicePalette\": \"Sepia\"}}", "colour palette \"Sepia\"")]
    [InlineData("{\"ints\": {\"TextSizePercent\": 400}, \"strings\": {}}", "text size 400%")]
    [InlineData("{\"ints\": {\"ReducedMotion\": 7}, \"strings\": {}}", "reduced-motion switch 7")]
    public void A_stored_value_the_game_does_not_know_is_reported_and_the_default_holds(string stored, string named)
    {
        using var folder = new TempFolder();
        File.WriteAllText(folder.File("app-preferences.json"), stored);

        using var game = new TestGame(folder.Path);
        var settings = AccessibilitySettings.Of(game.Host);
        Assert.Equal(ChoicePalette.Normal, settings.Palette);
        Assert.Equal(100, settings.TextSizePercent);
        Assert.False(settings.ReducedMotion);
        Assert.Contains(game.Lines(LogLevel.Warning), line => line.Contains(named, StringComparison.Ordinal));
    }

    [Fact]
    public void A_text_size_not_offered_is_refused_and_the_current_one_kept()
    {
        using var game = new TestGame();
        var settings = AccessibilitySettings.Of(game.Host);
        settings.SetTextSize(125);
        settings.SetTextSize(130);
        // The cast yields a number rather than a named palette, and the palette must stay as it
        // was.
        settings.SetPalette((ChoicePalette)42);
        Assert.Equal(125, settings.TextSizePercent);
        Assert.Equal(ChoicePalette.Normal, settings.Palette);
        // The store is read directly, since a refused 130 must not be written there either.
        Assert.Equal(125, game.Host.AppPreferences.GetInt(AccessibilitySettings.TextSizeKey));
    }
}
