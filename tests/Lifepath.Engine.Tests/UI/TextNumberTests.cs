/*
 * Checks that a Text given a number shows the right digits, does so without allocating, and moves
 * its Revision when the shown content changes but not when the same content is set again. Each
 * test opens a UiStage before calling NewText, which attaches its object to the current test host.
 */
using Lifepath.Engine.Core;
using Lifepath.Engine.UI;

namespace Lifepath.Engine.Tests.UI;

public sealed class TextNumberTests
{
    [Theory]
    [InlineData(0, "0")]
    [InlineData(7, "7")]
    [InlineData(123_456, "123456")]
    [InlineData(-42, "-42")]
    [InlineData(int.MaxValue, "2147483647")]
    [InlineData(int.MinValue, "-2147483648")]
    public void A_number_shows_its_invariant_digits(int number, string expected)
    {
        using var stage = new UiStage();
        var text = NewText();

        text.SetNumber(number);

        Assert.True(text.ShowsNumber);
        Assert.Equal(expected, text.Shown.ToString());
        Assert.Equal(expected, text.Value);
    }

    [Fact]
    public void Each_change_of_number_is_shown_without_allocating_and_moves_the_revision()
    {
        using var stage = new UiStage();
        var text = NewText();
        // A first number is set before the measurement, so one-time allocations fall outside it.
        text.SetNumber(1);
        var revisions = new int[3];
        // Six places each, exactly the length of 987650 to 987652, and made before the measurement
        // so that the copies cost nothing in it.
        char[][] shown = [new char[6], new char[6], new char[6]];

        // Each value only once, as a growing wallet gives them: nothing may be reused from before.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 3; i++)
        {
            text.SetNumber(987_650 + i);
            revisions[i] = text.Revision;
            text.Shown.CopyTo(shown[i]);
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal(["987650", "987651", "987652"], Array.ConvertAll(shown, static s => new string(s)));
        Assert.True(revisions[0] < revisions[1] && revisions[1] < revisions[2], $"revisions {string.Join(", ", revisions)}");
    }

    [Fact]
    public void A_cached_layout_goes_stale_only_when_what_is_shown_changes()
    {
        using var stage = new UiStage();
        var text = NewText();
        var label = "LEVEL 3";
        text.Value = label;
        var revision = text.Revision;

        text.Value = label;
        Assert.Equal(revision, text.Revision);

        text.SetNumber(5);
        // Arguments are evaluated left to right: the old revision is passed first, then the new
        // one is stored and passed, ready for the next check.
        Assert.NotEqual(revision, revision = text.Revision);

        text.SetNumber(5);
        Assert.Equal(revision, text.Revision);

        // Back to the very string shown before the number: still a change a layout must see.
        text.Value = label;
        Assert.NotEqual(revision, text.Revision);
        Assert.False(text.ShowsNumber);
        Assert.Equal(label, text.Shown.ToString());
    }

    private static Text NewText() => new GameObject("Label", TestHost.Current.Host).AddComponent<Text>();
}
