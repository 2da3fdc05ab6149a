/*
 * Starts the tiny game as a separate process through WindowProcess and judges the run from
 * outside: by its exit code, its printed output, and the pictures and prefs.json it leaves in a
 * temporary folder. Pictures are checked by colour, with the IsRed, IsBlue and IsGreen predicates
 * naming a pixel's colour and MeanX turning the matching pixels into a horizontal position. Files
 * a run needs must be in place before it starts, and results are read after the call returns.
 */
using Lifepath.Desktop.Tests.Support;

namespace Lifepath.Desktop.Tests.Hosting;

public sealed class WindowRunTests : IDisposable
{
    private readonly TempFolder temp = new();

    public void Dispose() => temp.Dispose();

    [WindowFact]
    public void The_window_draws_the_scene_with_x_to_the_right_and_saves_the_last_frame()
    {
        var shot = temp.File("shot.png");
        // The touch lands on (270, 864), the same pixel that is later checked for the button's
        // green. The release needs no position of its own.
        File.WriteAllText(temp.File("accept.json"), """[{"at": 0.1, "touch": "down", "x": 270, "y": 864}, {"at": 0.2, "touch": "up"}]""");

        // At 60 frames a second, 30 frames last 0.5 s, which leaves room after the release at 0.2
        // s for the click to be handled before the last frame.
        var (exit, output) = WindowProcess.RunTinyGame("--data-dir", temp.Path, "--frames", "30", "--screenshot", shot, "--input", temp.File("accept.json"));

        // The process output is the failure message, since the exit code alone would not tell why
        // the run stopped.
        Assert.True(exit == 0, output);
        Assert.Null(ImageCheck.Problem(shot));
        var image = PngImage.Load(shot);
        Assert.Equal((540, 960), (image.Width, image.Height));

        // The red cube stands at +x and the blue one at -x: red must be on the right.
        var (redX, blueX) = (MeanX(image, IsRed), MeanX(image, IsBlue));
        Assert.True(redX > image.Width / 2f, $"red at x {redX}");
        Assert.True(blueX < image.Width / 2f, $"blue at x {blueX}");

        // The green button at the bottom of the layout is drawn over the scene.
        Assert.True(IsGreen(image.Pixel(270, 864)), $"{image.Pixel(270, 864)}");

        // A touch on the button (the script's down and up) clicked it and the store was saved on exit.
        Assert.Contains("\"PP\": 1", File.ReadAllText(temp.File("prefs.json")), StringComparison.Ordinal);
    }

    [WindowFact]
    public void A_screenshot_onto_a_folder_is_refused_before_any_frame_is_played()
    {
        var shot = temp.File("shot.png");
        // The folder carries a .png name, so the file ending cannot be the reason for the refusal.
        Directory.CreateDirectory(shot);

        var (exit, output) = WindowProcess.RunTinyGame("--data-dir", temp.Path, "--frames", "2", "--screenshot", shot);

        Assert.True(exit == 2, output);
        Assert.Contains("is a folder", output, StringComparison.Ordinal);
        // The missing closing line and the missing prefs.json together show that the refusal came
        // before a run, not at its end.
        Assert.DoesNotContain("Window closed", output, StringComparison.Ordinal);
        Assert.False(File.Exists(temp.File("prefs.json")));
    }

    /// <summary>
    /// Null stands for an unset DISPLAY and ":97" for one that is set but has no server behind it.
    /// The second case needs display 97 to be unused on the test machine.
    /// </summary>
    [Theory]
    [InlineData(null, "DISPLAY is not set")]
    [InlineData(":97", "cannot connect to the X display \":97\"")]
    public void A_window_run_with_no_display_says_so_and_suggests_headless_instead_of_crashing(string? display, string reason)
    {
        var (exit, output) = WindowProcess.RunTinyGameOnDisplay(display, "--data-dir", temp.Path, "--frames", "2");

        Assert.True(exit == 1, $"exit {exit}: {output}");
        Assert.Contains("no display could be opened", output, StringComparison.Ordinal);
        Assert.Contains(reason, output, StringComparison.Ordinal);
        Assert.Contains("--headless", output, StringComparison.Ordinal);
        Assert.Contains("virtual display", output, StringComparison.Ordinal);
    }

    [KeyPressFact]
    public void Each_F12_saves_exactly_one_picture_in_the_data_folder_and_none_in_the_working_folder()
    {
        // The data folder is not created here, unlike the working folder, so the run has to make
        // it. Otherwise listing its pictures below would throw.
        var data = temp.File("data");
        var working = temp.File("working");
        Directory.CreateDirectory(working);

        // Two presses inside 420 frames, about 7 s at 60 frames a second, leave time for the keys
        // to arrive while the window is open.
        var (exit, output) = WindowProcess.RunTinyGameDriving(working, ["key F12", "key F12"], "--data-dir", data, "--frames", "420");

        Assert.True(exit == 0, output);
        var pictures = Directory.GetFiles(data, "*.png");
        // An exact count catches a press that saves twice as well as one that is lost.
        Assert.True(pictures.Length == 2, $"{pictures.Length} pictures in the data folder; {output}");
        Assert.All(pictures, picture => Assert.Null(ImageCheck.Problem(picture)));
        // A picture saved under a relative name would land in the working folder, so this catches
        // a second copy made outside the data folder.
        Assert.Empty(Directory.GetFiles(working));
        Assert.DoesNotContain("Screenshot could not be saved", output, StringComparison.Ordinal);
    }

    [KeyPressFact]
    public void A_resized_window_shows_the_whole_game_in_one_letterboxed_portrait_frame()
    {
        var shot = temp.File("shot.png");

        // This is not an interpolated string, so "$window" reaches the helper as written.
        var (exit, output) = WindowProcess.RunTinyGameDriving(temp.Path, ["windowsize $window 960 540"], "--data-dir", temp.Path, "--frames", "150", "--screenshot", shot);

        Assert.True(exit == 0, output);
        var image = PngImage.Load(shot);
        Assert.Equal((960, 540), (image.Width, image.Height));

        // A 304 x 540 frame in the middle: black bars beside it, the scene's dark grey inside it.
        Assert.Equal((0, 0, 0), Rgb(image.Pixel(10, 270)));
        Assert.Equal((0, 0, 0), Rgb(image.Pixel(950, 270)));
        // The frame spans x 328 to 632, because (960 - 304) / 2 = 328. This pixel is 12 inside its
        // left edge, where the lower bound of 15 tells the scene's grey from a black bar.
        var inside = image.Pixel(340, 10);
        Assert.True(inside.R is > 15 and < 40, $"{inside}");

        // The world is drawn in the frame with the frame's shape: both cubes in it, red right of its centre, blue left.
        var (redX, blueX) = (MeanX(image, IsRed), MeanX(image, IsBlue));
        // The two ranges are the halves of the frame on either side of its centre at 480, so a
        // cube drawn in a bar or on the wrong side fails.
        Assert.InRange(redX, 480f, 632f);
        Assert.InRange(blueX, 328f, 480f);

        // The button laid out at the bottom of the reference space sits at the bottom of the frame.
        Assert.True(IsGreen(image.Pixel(480, 486)), $"{image.Pixel(480, 486)}");
    }

    private static (byte R, byte G, byte B) Rgb((byte R, byte G, byte B, byte A) p) => (p.R, p.G, p.B);

    /// <summary>
    /// The wide margins accept shaded or blended edges of a cube but leave out the grey background
    /// and the black bars, where no channel exceeds 200.
    /// </summary>
    private static bool IsRed((byte R, byte G, byte B, byte A) p) => p.R > 200 && p.G < 60 && p.B < 60;

    private static bool IsBlue((byte R, byte G, byte B, byte A) p) => p.B > 200 && p.R < 60 && p.G < 60;

    private static bool IsGreen((byte R, byte G, byte B, byte A) p) => p.G > 200 && p.R < 60 && p.B < 60;

    /// <summary>
    /// Averages the x of the matching pixels over the whole image. The sum is a double because a
    /// float holds whole numbers exactly only up to 16,777,216, which 40,000 pixels at x 420 would
    /// already pass.
    /// </summary>
    private static float MeanX(PngImage image, Func<(byte R, byte G, byte B, byte A), bool> match)
    {
        double sum = 0;
        var count = 0;
        for (var y = 0; y < image.Height; y++)
        {
            for (var x = 0; x < image.Width; x++)
            {
                if (match(image.Pixel(x, y)))
                {
                    sum += x;
                    count++;
                }
            }
        }

        // This keeps a few stray pixels from passing as a shape, and also stops a count of zero
        // from reaching the division.
        Assert.True(count > 500, $"only {count} matching pixels");
        return (float)(sum / count);
    }
}
