using Lifepath.Engine.Core;
using Lifepath.Engine.Platform;

namespace Lifepath.Engine.Tests.Core;

/// <summary>The host's stores on a real data folder: the exit save reaches the disk, and a disk that refuses writes is told to the player.</summary>
public sealed class HostSavingTests : IDisposable
{
    private readonly TempFolder folder = new();
    private readonly HeadlessPlatform platform = new();
    private readonly MemoryLogSink log = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void The_exit_save_is_on_disk_when_it_returns_and_so_is_the_save_of_dispose()
    {
        using (var host = Open())
        {
            host.Prefs.SetInt("PlayerMoney", 95);
            host.AppPreferences.SetString("IABTCF_gdprApplies", "1");

            Assert.True(host.SaveAll());
            Assert.Contains("\"PlayerMoney\": 95", File.ReadAllText(folder.File("prefs.json")), StringComparison.Ordinal);
            Assert.Contains("IABTCF_gdprApplies", File.ReadAllText(folder.File("app-preferences.json")), StringComparison.Ordinal);

            host.Prefs.SetInt("PlayerMoney", 105);
        }

        Assert.Contains("\"PlayerMoney\": 105", File.ReadAllText(folder.File("prefs.json")), StringComparison.Ordinal);
        Assert.Empty(platform.Toasts);
    }

    [Fact]
    public void Saves_that_keep_failing_are_toasted_once_a_minute_not_every_retry_and_the_exit_save_says_nothing_was_saved()
    {
        // A folder where the temp file must go makes every write fail, whoever runs the test.
        Directory.CreateDirectory(folder.File("prefs.json.tmp"));
        using var host = Open();
        host.Prefs.SetInt("PlayerMoney", 2000);

        for (var frame = 0; frame < 600 && platform.Toasts.Count == 0; frame++)
        {
            host.Step(1f / 60f);
            Thread.Sleep(frame > 60 ? 2 : 0);
        }

        Assert.Equal([GameHost.UnsavedProgressToast], platform.Toasts);
        Assert.NotNull(host.UnsavedReason);
        Assert.Single(log.Lines, line => line.Message.Contains("Could not save settings", StringComparison.Ordinal));

        for (var frame = 0; frame < 300; frame++)
        {
            host.Step(1f / 60f);
        }

        Assert.Single(platform.Toasts);

        // Still failing a minute later: told again, once.
        for (var frame = 0; frame < 60 * 60; frame++)
        {
            host.Step(1f / 60f);
        }

        Assert.Equal(2, platform.Toasts.Count);
        Assert.False(host.SaveAll());
        Assert.False(File.Exists(folder.File("prefs.json")));
    }

    private GameHost Open() => new(new GameHostOptions { DataDirectory = folder.Path, Platform = platform, LogSink = log });
}
