/*
 * Checks how a stored window placement is fitted to the monitors present, how it survives a round
 * trip through a preferences file, and when WindowPresence counts the window as away. The fitting
 * cases are plain values; only the round trip touches the disk, in a temporary folder removed by
 * Dispose.
 */
using Lifepath.Desktop.Platform;
using Lifepath.Engine.Storage;

namespace Lifepath.Desktop.Tests.Platform;

public sealed class WindowPlacementTests : IDisposable
{
    /// <summary>
    /// The second monitor starts where the first ends, at x 1920, and is only 1024 high.
    /// </summary>
    private static readonly (int X, int Y, int Width, int Height)[] TwoMonitors = [(0, 0, 1920, 1080), (1920, 0, 1280, 1024)];

    private readonly TempFolder temp = new();

    public void Dispose() => temp.Dispose();

    /// <summary>
    /// Each row holds a reason, the stored placement and the expected one. Centring on the first
    /// monitor gives x = (1920 - 540) / 2 = 690 and y = (1080 - 960) / 2 = 60. Shrinking or growing
    /// leaves the position alone.
    /// </summary>
    public static TheoryData<string, WindowPlacement, WindowPlacement> Fits => new()
    {
        { "on the first monitor it stays", new(100, 80, 540, 960, false), new(100, 80, 540, 960, false) },
        { "on the second monitor it stays, full screen kept", new(2000, 10, 540, 960, true), new(2000, 10, 540, 960, true) },
        { "hanging off the right edge by its body is still grabbable", new(1880, 50, 540, 960, false), new(1880, 50, 540, 960, false) },
        { "on a monitor unplugged since it is centred on the first", new(4000, 200, 540, 960, false), new(690, 60, 540, 960, false) },
        { "above every monitor it is centred on the first", new(100, -500, 540, 960, false), new(690, 60, 540, 960, false) },
        { "too tall for its monitor it shrinks to it", new(1920, 0, 600, 3000, false), new(1920, 0, 600, 1024, false) },
        { "smaller than the game allows it grows", new(10, 10, 20, -5, false), new(10, 10, WindowPlacement.MinWidth, WindowPlacement.MinHeight, false) },
    };

    [Theory]
    [MemberData(nameof(Fits))]
    public void A_stored_placement_is_made_safe_for_the_monitors_there_are(string why, WindowPlacement stored, WindowPlacement expected)
    {
        Assert.True(expected == stored.FitTo(TwoMonitors), why);
    }

    [Fact]
    public void The_placement_lives_in_the_device_preferences_and_a_first_run_has_none()
    {
        var file = temp.File("app-preferences.json");
        // The first store is saved and disposed before the file is opened again, so the second
        // load can only come from disk.
        using (var store = new PrefsStore(file))
        {
            Assert.Null(WindowPlacement.Load(store));
            new WindowPlacement(-30, 45, 700, 900, true).Save(store);
            Assert.True(store.SaveAndWait(PrefsStore.ExitSaveTimeout));
        }

        using var reopened = new PrefsStore(file);
        Assert.Equal(new WindowPlacement(-30, 45, 700, 900, true), WindowPlacement.Load(reopened));
    }

    /// <summary>
    /// Each word is one successive state given to the same WindowPresence. "t t" is never away
    /// because the focus was never held, whereas "t tm" is away through being minimised alone.
    /// </summary>
    [Theory]
    [InlineData("T T", "- -")]
    [InlineData("T t", "- away")]
    [InlineData("T tm T", "- away -")]
    [InlineData("t t", "- -")]
    [InlineData("t tm", "- away")]
    public void Only_a_window_that_had_the_focus_is_away_without_it_and_a_minimised_one_always(string states, string expected)
    {
        // T focused, t not; m minimised.
        var presence = new WindowPresence();
        var seen = states.Split(' ').Select(state => presence.IsAway(state.Contains('T', StringComparison.Ordinal), state.Contains('m', StringComparison.Ordinal)) ? "away" : "-");

        // The Select above is lazy and IsAway depends on earlier calls, so the states must be
        // enumerated once and in order, which Join does here.
        Assert.Equal(expected, string.Join(' ', seen));
    }
}
