/*
 * Checks that pauses of game time and sound are counted by holder: each cover passes an object as
 * its key, and the pause lasts until the last key is given back. Time and the audio listener keep
 * separate holds, so each is taken and released by itself.
 */
namespace Lifepath.Engine.Tests.Core;

public sealed class PauseHoldsTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Game_time_and_sound_stay_paused_until_the_last_cover_lets_go_in_either_order(bool firstOutFirst)
    {
        using var test = new TestHost();
        var settings = new object();
        var ad = new object();

        Time.Pause(settings);
        TestHost.Current.Host.AudioListener.Hold(settings);
        Time.Pause(ad);
        TestHost.Current.Host.AudioListener.Hold(ad);
        var first = firstOutFirst ? settings : ad;
        var last = firstOutFirst ? ad : settings;

        Time.Resume(first);
        TestHost.Current.Host.AudioListener.Release(first);
        var before = Time.GameTime;
        test.Run(1f);
        Assert.Equal(before, Time.GameTime);
        Assert.Equal(0f, Time.TimeScale);
        Assert.True(TestHost.Current.Host.AudioListener.Pause);

        Time.Resume(last);
        TestHost.Current.Host.AudioListener.Release(last);
        test.Run(1f);
        // Compared to two decimals, since the second is added up from many small frames.
        Assert.Equal(before + 1f, Time.GameTime, 2);
        Assert.False(TestHost.Current.Host.AudioListener.Pause);
    }

    [Fact]
    public void A_speed_set_while_paused_is_the_speed_the_game_resumes_at_and_a_double_hold_is_one()
    {
        using var test = new TestHost();
        var cover = new object();

        Time.Pause(cover);
        // The same key again adds no second hold, so the one Resume below is enough.
        Time.Pause(cover);
        Time.TimeScale = 0.5f;
        Assert.Equal(0f, Time.TimeScale);

        Time.Resume(cover);
        Assert.Equal(0.5f, Time.TimeScale);
    }
}
