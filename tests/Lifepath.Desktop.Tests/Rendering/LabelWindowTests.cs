/*
 * Runs the "Labels" scene in a child process and counts the pixels of its screenshot by colour, to
 * show that the cube hides the label behind it and that light leaves the front label's plate
 * unchanged.
 */
using Lifepath.Desktop.Tests.Support;

namespace Lifepath.Desktop.Tests.Rendering;

public sealed class LabelWindowTests : IDisposable
{
    private readonly TempFolder temp = new();

    public void Dispose() => temp.Dispose();

    [WindowFact]
    public void A_label_behind_a_cube_is_hidden_and_one_in_front_shows_in_its_own_unlit_colour()
    {
        var shot = temp.File("labels.png");

        var (exit, output) = WindowProcess.RunTinyGame("--data-dir", temp.Path, "--scene", "Labels", "--frames", "5", "--screenshot", shot);

        // Checked before the picture is loaded, so a failed run reports the child's own output.
        Assert.True(exit == 0, output);
        var image = PngImage.Load(shot);
        var (red, yellow, green) = (0, 0, 0);
        for (var y = 0; y < image.Height; y++)
        {
            for (var x = 0; x < image.Width; x++)
            {
                var p = image.Pixel(x, y);
                red += p.R > 200 && p.G < 60 && p.B < 60 ? 1 : 0;
                yellow += p.R == 255 && p.G == 255 && p.B == 0 ? 1 : 0;
                green += p.G > 200 && p.R < 60 && p.B < 60 ? 1 : 0;
            }
        }

        // An empty picture would also have no red, so the green count proves the cube was drawn.
        Assert.True(green > 10_000, $"the cube covers only {green} pixels");
        Assert.True(red == 0, $"{red} pixels of the hidden label's plate show through the cube");
        Assert.True(yellow > 500, $"the front label's plate shows in {yellow} pixels of its exact colour");
    }
}
