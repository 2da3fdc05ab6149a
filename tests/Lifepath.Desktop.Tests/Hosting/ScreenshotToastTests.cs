/*
 * Checks the text shown after a screenshot: the file name or a failure message on the first line,
 * and the folder on the second, with the home folder shortened to "~".
 */
using Lifepath.Desktop.Hosting;

namespace Lifepath.Desktop.Tests.Hosting;

public sealed class ScreenshotToastTests
{
    /// <summary>
    /// Home matches whole folder names, with or without a trailing slash: /home/annex is not inside
    /// /home/ann. An empty home shortens nothing, and a failed save still names the folder.
    /// </summary>
    [Theory]
    [InlineData("/home/ann/.local/share/Lifepath/shot.png", true, "/home/ann", "Screenshot saved: shot.png\nin ~/.local/share/Lifepath")]
    [InlineData("/home/ann/shot.png", true, "/home/ann/", "Screenshot saved: shot.png\nin ~")]
    [InlineData("/home/annex/shot.png", true, "/home/ann", "Screenshot saved: shot.png\nin /home/annex")]
    [InlineData("/srv/games/data/shot.png", true, "/home/ann", "Screenshot saved: shot.png\nin /srv/games/data")]
    [InlineData("/srv/games/data/shot.png", true, "", "Screenshot saved: shot.png\nin /srv/games/data")]
    [InlineData("/home/ann/full/shot.png", false, "/home/ann", "The screenshot could not be saved\nin ~/full")]
    public void The_toast_names_the_picture_and_its_folder(string path, bool saved, string home, string expected)
    {
        Assert.Equal(expected, ScreenshotToast.Text(path, saved, home));
    }

    [Fact]
    public void A_relative_data_folder_is_shown_where_it_really_is()
    {
        // The empty home rules out "~", so the full path can be compared.
        var text = ScreenshotToast.Text(Path.Combine("run", "shot.png"), saved: true, home: "");

        Assert.EndsWith("in " + Path.Combine(Environment.CurrentDirectory, "run"), text, StringComparison.Ordinal);
    }
}
