using System.Text.Json;
using Lifepath.Desktop.Platform;
using Lifepath.Desktop.Tests.Support;

namespace Lifepath.Desktop.Tests.Platform;

/// <summary>The real window under a virtual display, driven by real X events: held while it has lost the focus, and kept where the player left it.</summary>
public sealed class WindowAwayTests : IDisposable
{
    // The root window takes the focus: with no window manager, that is the game's window losing it.
    private const string FocusElsewhere = "windowfocus $(xdotool search --maxdepth 0 '.*' 2>/dev/null)";

    private readonly TempFolder temp = new();

    public void Dispose() => temp.Dispose();

    [KeyPressFact]
    public void Losing_the_focus_holds_the_game_under_tap_to_continue_until_a_key_after_coming_back()
    {
        var data = temp.File("data");
        var shot = temp.File("away.png");

        // Away, back (still held), a key (runs again), and away once more until the last frame.
        var (exit, output) = WindowProcess.RunTinyGameDriving(
            temp.Path,
            ["windowfocus $window", FocusElsewhere, "windowfocus $window", "key space", FocusElsewhere],
            "--data-dir", data, "--frames", "330", "--screenshot", shot);

        Assert.True(exit == 0, output);
        var log = File.ReadAllText(Path.Combine(data, "logs", "lifepath.log"));
        var paused = log.IndexOf("Paused: the window is in the background.", StringComparison.Ordinal);
        var continued = log.IndexOf("Continued: the player is back.", StringComparison.Ordinal);
        Assert.True(paused >= 0 && continued > paused, log);
        Assert.True(log.IndexOf("Paused", continued, StringComparison.Ordinal) > continued, log);

        // Game time stood still for the second or more the window was left or waiting.
        using var prefs = JsonDocument.Parse(File.ReadAllText(Path.Combine(data, "prefs.json")));
        var ints = prefs.RootElement.GetProperty("ints");
        var held = ints.GetProperty("RealMs").GetInt32() - ints.GetProperty("GameMs").GetInt32();
        Assert.True(held > 800, $"game time fell only {held} ms behind real time");

        // The last frame, taken while away: the scene dimmed and the white "Tap to continue" across its middle.
        var image = PngImage.Load(shot);
        var corner = image.Pixel(5, 5);
        Assert.True(corner.R < 15 && corner.G < 15 && corner.B < 15, $"corner {corner} is not dimmed");
        Assert.True(WhitePixels(image, image.Height / 2 - 40, image.Height / 2 + 40) > 200, "no text across the middle");
    }

    [KeyPressFact]
    public void The_window_opens_where_and_as_large_as_it_was_left()
    {
        var data = temp.File("data");
        var (exit, output) = WindowProcess.RunTinyGameDriving(temp.Path, ["windowsize $window 600 700", "windowmove $window 40 50"], "--data-dir", data, "--frames", "150");
        Assert.True(exit == 0, output);
        using (var stored = JsonDocument.Parse(File.ReadAllText(Path.Combine(data, "app-preferences.json"))))
        {
            var ints = stored.RootElement.GetProperty("ints");
            Assert.Equal(600, ints.GetProperty(WindowPlacement.WidthKey).GetInt32());
            Assert.Equal(700, ints.GetProperty(WindowPlacement.HeightKey).GetInt32());
            Assert.Equal(0, ints.GetProperty(WindowPlacement.FullScreenKey).GetInt32());
        }

        var shot = temp.File("again.png");
        (exit, output) = WindowProcess.RunTinyGameDriving(temp.Path, [], "--data-dir", data, "--frames", "30", "--screenshot", shot);

        Assert.True(exit == 0, output);
        var image = PngImage.Load(shot);
        Assert.Equal((600, 700), (image.Width, image.Height));
    }

    private static int WhitePixels(PngImage image, int fromY, int toY)
    {
        var count = 0;
        for (var y = fromY; y < toY; y++)
        {
            for (var x = 0; x < image.Width; x++)
            {
                var p = image.Pixel(x, y);
                if (p.R > 230 && p.G > 230 && p.B > 230)
                {
                    count++;
                }
            }
        }

        return count;
    }
}
