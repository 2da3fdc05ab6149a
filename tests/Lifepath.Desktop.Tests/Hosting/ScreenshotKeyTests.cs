/*
 * Checks ScreenshotKey.Write against real files, comparing its boolean answer with what is on disk
 * afterwards. xUnit builds a new instance for each case, so no case sees another's files.
 */
using Lifepath.Desktop.Hosting;

namespace Lifepath.Desktop.Tests.Hosting;

public sealed class ScreenshotKeyTests : IDisposable
{
    private readonly TempFolder temp = new();

    public void Dispose() => temp.Dispose();

    /// <summary>
    /// Three digits straight after "screenshot" are refused, while four digits (0001) or a dash and
    /// timestamp are written.
    /// </summary>
    [Theory]
    [InlineData("screenshot000.png", false)]
    [InlineData("screenshot012.png", false)]
    [InlineData("screenshot-20261223-101500-001.png", true)]
    [InlineData("shot.png", true)]
    [InlineData("screenshot0001.png", true)]
    public void Only_the_library_s_own_screenshot_names_are_refused(string name, bool written)
    {
        var path = temp.File(name);

        Assert.Equal(written, ScreenshotKey.Write(path, [1, 2, 3]));

        Assert.Equal(written, File.Exists(path));
        if (written)
        {
            Assert.Equal([1, 2, 3], File.ReadAllBytes(path));
        }
    }

    [Fact]
    public void A_write_that_fails_reports_false_instead_of_throwing()
    {
        // The first path lacks its parent folder and the second is itself a folder.
        Assert.False(ScreenshotKey.Write(temp.File("missing-folder/shot.png"), [1]));
        Assert.False(ScreenshotKey.Write(temp.Path, [1]));
    }
}
