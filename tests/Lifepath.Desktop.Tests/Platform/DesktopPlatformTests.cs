/*
 * Drives DesktopPlatform through the delegates its constructor takes: a clock that reads the `now`
 * field, a launcher that records start infos instead of opening a browser, and in some tests a
 * reachability reader and a runner for background work. No test sleeps, since assigning `now` ages
 * toasts and cached readings. Results are read back from the launch list, the visible toasts, the
 * log or the raised events. xUnit builds a new instance for each test case, so clock and launch
 * list start afresh each time.
 */
using System.Diagnostics;
using Lifepath.Desktop.Platform;
using Lifepath.Engine.Core;
using Lifepath.Engine.Platform;

namespace Lifepath.Desktop.Tests.Platform;

public sealed class DesktopPlatformTests
{
    /// <summary>
    /// Filled by Launch in call order, so its length tells how many programs would have been
    /// started.
    /// </summary>
    private readonly List<ProcessStartInfo> launched = [];
    /// <summary>
    /// In seconds. The `() =&gt; now` lambdas capture this instance, not the value, so an
    /// assignment moves time for a platform that is already built.
    /// </summary>
    private double now;

    /// <summary>
    /// The expected text is the parsed address: spaces become %20 and quotes %22, scheme and host
    /// go to lower case, and a bare host gains its slash. Characters a shell would act on, such as
    /// `;` and `$(`, stay in as plain text.
    /// </summary>
    [Theory]
    [InlineData("https://example.org/privacy", "https://example.org/privacy")]
    [InlineData("http://example.org/a?b=c&d=e;rm -rf ~", "http://example.org/a?b=c&d=e;rm%20-rf%20~")]
    [InlineData("HTTPS://Example.ORG", "https://example.org/")]
    [InlineData("https://example.org/\"$(reboot)\"", "https://example.org/%22$(reboot)%22")]
    public void Web_addresses_go_to_the_system_opener_parsed_as_one_argument_without_a_shell(string url, string opened)
    {
        var platform = new DesktopPlatform(() => now, Launch);

        platform.OpenUrl(url);

        var start = Assert.Single(launched);
        Assert.False(start.UseShellExecute);
        // Comparing the whole list proves the address was not split at its spaces and that no
        // other argument came along.
        Assert.Equal([opened], start.ArgumentList);
        if (OperatingSystem.IsLinux())
        {
            Assert.Equal("xdg-open", start.FileName);
        }
    }

    /// <summary>
    /// Covers other schemes, a bare path, text shaped like a command-line option and the empty
    /// string. Each must end in a logged warning with nothing launched.
    /// </summary>
    [Theory]
    [InlineData("file:///etc/passwd")]
    [InlineData("javascript:alert(1)")]
    [InlineData("/usr/bin/xterm")]
    [InlineData("--help")]
    [InlineData("")]
    public void Anything_but_http_or_https_is_refused_with_a_warning(string url)
    {
        using var test = new TestHost();
        var log = test.Log;
        var platform = new DesktopPlatform(() => now, Launch, log: test.Host.Log);

        platform.OpenUrl(url);

        Assert.Empty(launched);
        Assert.True(log.Contains("only http and https", LogLevel.Warning));
    }

    /// <summary>
    /// The ways a launch can end. Missing throws from the call itself, before there is a task,
    /// while FailsToStart hands back a faulted task, so both failure routes need handling.
    /// FindsNoBrowser starts properly but exits with a code other than zero.
    /// </summary>
    public enum Opener
    {
        Opens,
        Missing,
        FailsToStart,
        FindsNoBrowser,
    }

    /// <summary>
    /// Expected toasts are joined by `|` in the order shown. Only the opener that starts and then
    /// exits with 3 yields two, because the first toast is already up when the exit code is known.
    /// </summary>
    [Theory]
    [InlineData(Opener.Opens, "Opening the page in your browser...")]
    [InlineData(Opener.Missing, "No browser could be opened. The page is at https://example.org/privacy")]
    [InlineData(Opener.FailsToStart, "No browser could be opened. The page is at https://example.org/privacy")]
    [InlineData(Opener.FindsNoBrowser, "Opening the page in your browser...|No browser could be opened. The page is at https://example.org/privacy")]
    public void A_toast_tells_the_player_what_became_of_a_link(Opener opener, string toasts)
    {
        using var test = new TestHost();
        var log = test.Log;
        Func<ProcessStartInfo, Task<int>> launch = opener switch
        {
            Opener.Opens => _ => Task.FromResult(0),
            Opener.Missing => _ => throw new System.ComponentModel.Win32Exception("No such file"),
            Opener.FailsToStart => _ => Task.FromException<int>(new System.ComponentModel.Win32Exception("No such file")),
            _ => _ => Task.FromResult(3),
        };
        var platform = new DesktopPlatform(() => now, launch, log: test.Host.Log);

        platform.OpenUrl("https://example.org/privacy");

        // The launch tasks are already finished when handed over, so the toasts are expected right
        // after OpenUrl with no waiting.
        Assert.Equal(toasts.Split('|'), Messages(platform));
        Assert.Equal(opener != Opener.Opens, log.Contains("Could not open \"https://example.org/privacy\"", LogLevel.Warning));
    }

    [Fact]
    public void A_refused_link_is_toasted_too()
    {
        using var host = new GameHost(new GameHostOptions { LogSink = new MemoryLogSink() });
        var platform = new DesktopPlatform(() => now, Launch);

        platform.OpenUrl("file:///etc/passwd");

        Assert.Equal(["This link cannot be opened."], Messages(platform));
    }

    /// <summary>
    /// The kB figures count 1024 bytes each, and the line may stand anywhere in the text. The L
    /// suffix matters: 2097152 * 1024 is 2147483648, one more than an int can hold. A missing or
    /// unreadable total gives null, not zero.
    /// </summary>
    [Theory]
    [InlineData("MemTotal:       16318748 kB|MemFree:  1000 kB|MemAvailable:    812004 kB", 16318748L * 1024)]
    [InlineData("MemFree:  1000 kB|MemAvailable:    812004 kB|MemTotal: 2097152 kB", 2097152L * 1024)]
    [InlineData("MemAvailable:    812004 kB", null)]
    [InlineData("MemTotal: lots", null)]
    public void The_memory_of_the_machine_is_its_total_not_what_is_free_now(string meminfo, long? bytes) =>
        Assert.Equal(bytes, DesktopPlatform.MemTotalBytes(meminfo.Split('|')));

    /// <summary>
    /// Reads the toasts visible at the current `now`. The callers leave it at 0, so nothing has
    /// expired yet.
    /// </summary>
    private static List<string> Messages(DesktopPlatform platform)
    {
        var visible = new List<Toast>();
        platform.GetVisibleToasts(visible);
        return visible.ConvertAll(toast => toast.Message);
    }

    /// <summary>
    /// Stands in for the system opener: it records the request and reports exit code 0, which
    /// counts as success and so brings no failure toast.
    /// </summary>
    private Task<int> Launch(ProcessStartInfo start)
    {
        launched.Add(start);
        return Task.FromResult(0);
    }

    /// <summary>
    /// "first" appears at 0, is still solid at 2.0, half faded at 2.25 and gone at 2.5, so the fade
    /// takes half a second. "second" appears at 1.0 and is only 1.5 seconds old at the end. The
    /// same list is passed in each time, so the last check also shows that old entries do not
    /// linger in it.
    /// </summary>
    [Fact]
    public void Toasts_stay_two_seconds_then_fade_and_go()
    {
        var platform = new DesktopPlatform(() => now, Launch);
        var visible = new List<Toast>();
        platform.ShowToast("first");
        now = 1.0;
        platform.ShowToast("second");

        now = 2.0;
        platform.GetVisibleToasts(visible);
        Assert.Equal(["first", "second"], visible.Select(t => t.Message));
        Assert.Equal(1f, DesktopPlatform.ToastAlpha(visible[0], now));

        now = 2.25;
        platform.GetVisibleToasts(visible);
        Assert.Equal(0.5f, DesktopPlatform.ToastAlpha(visible[0], now), 3);

        now = 2.5;
        platform.GetVisibleToasts(visible);
        Assert.Equal("second", Assert.Single(visible).Message);
    }

    [Fact]
    public void Minimising_and_restoring_pause_and_resume_once_each()
    {
        var platform = new DesktopPlatform(() => now, Launch);
        var changes = new List<bool>();
        platform.PauseChanged += changes.Add;

        // The first false matches the starting state and raises nothing, and neither do the
        // repeats. Six calls thus leave three changes.
        foreach (var minimized in new[] { false, true, true, false, false, true })
        {
            platform.SetMinimized(minimized);
        }

        Assert.Equal([true, false, true], changes);
    }

    [Fact]
    public void Reachability_follows_the_network_but_is_read_at_most_every_two_seconds()
    {
        var online = true;
        var checks = 0;
        // Running the background work inline means a reading is complete before the property
        // returns, so each answer can be checked on the spot.
        var platform = new DesktopPlatform(
            () => now,
            Launch,
            () =>
            {
                checks++;
                return online ? NetworkReachability.ReachableViaLocalAreaNetwork : NetworkReachability.NotReachable;
            },
            inBackground: static work => work());

        Assert.Equal(NetworkReachability.ReachableViaLocalAreaNetwork, platform.Reachability);
        online = false;
        // One second after the first reading the old answer still stands, although the network has
        // gone.
        now = 1.0;
        Assert.Equal(NetworkReachability.ReachableViaLocalAreaNetwork, platform.Reachability);
        // An age of exactly two seconds is enough for a new reading, which makes two checks for
        // three questions.
        now = 2.0;
        Assert.Equal(NetworkReachability.NotReachable, platform.Reachability);
        Assert.Equal(2, checks);
    }

    [Fact]
    public void The_interfaces_are_read_off_the_frame_and_the_machine_counts_as_online_until_the_first_answer()
    {
        // Collects the background work without running it, which lets the test decide when a
        // reading finishes.
        var queued = new List<Action>();
        var platform = new DesktopPlatform(() => now, Launch, () => NetworkReachability.NotReachable, inBackground: queued.Add);

        Assert.Equal(NetworkReachability.ReachableViaLocalAreaNetwork, platform.Reachability);
        var read = Assert.Single(queued);
        read();
        Assert.Equal(NetworkReachability.NotReachable, platform.Reachability);

        // A reading still running is not started twice, however often the game asks.
        now = 5.0;
        _ = platform.Reachability;
        _ = platform.Reachability;
        // One reading from the start, now finished, plus a single one for both questions at 5.0.
        Assert.Equal(2, queued.Count);
    }

    [Fact]
    public void Forcing_the_device_offline_takes_effect_at_once_and_letting_go_reads_the_interfaces_again()
    {
        // The clock stays at 0 throughout, so neither forcing offline nor letting go may wait for
        // the two-second interval to pass.
        var platform = new DesktopPlatform(() => now, Launch, () => NetworkReachability.ReachableViaCarrierDataNetwork, inBackground: static work => work()) { ForcedOffline = true };
        Assert.Equal(NetworkReachability.NotReachable, platform.Reachability);

        platform.ForcedOffline = false;
        Assert.Equal(NetworkReachability.ReachableViaCarrierDataNetwork, platform.Reachability);
        platform.ForcedOffline = true;
        Assert.Equal(NetworkReachability.NotReachable, platform.Reachability);
    }

    [Fact]
    public void The_version_is_the_program_version_without_build_metadata()
    {
        var platform = new DesktopPlatform(() => now, Launch, language: "German");

        // Anchored at the start only: three numbers must lead, and a suffix may follow as long as
        // it has no plus sign.
        Assert.Matches(@"^\d+\.\d+\.\d+", platform.AppVersion);
        Assert.DoesNotContain("+", platform.AppVersion, StringComparison.Ordinal);
        Assert.Equal("German", platform.Language);
    }
}
