/*
 * Checks when a file-backed PrefsStore writes its changes, with invented tick times in seconds in
 * place of a real clock. The tests call Tick or Save, let Settle wait for the writer thread, and
 * then open a second store on the same path to see what reached the disk.
 */
using Lifepath.Engine.Storage;

namespace Lifepath.Engine.Tests.Storage;

public sealed class PrefsStoreTickTests : IDisposable
{
    private static readonly TimeSpan DiskWait = TimeSpan.FromSeconds(10);

    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    private string PrefsPath => folder.File("prefs.json");

    /// <summary>
    /// Reads through a fresh store, so the answer comes from the file; -1 marks a level that was
    /// not stored.
    /// </summary>
    private int StoredLevel()
    {
        using var onDisk = new PrefsStore(PrefsPath);
        return onDisk.GetInt("LevelNumber", -1);
    }

    // A tick only hands the snapshot over; the writer thread puts it on disk a moment later.
    private static void Settle(PrefsStore store) => Assert.True(store.WaitForWriter(DiskWait));

    [Fact]
    public void Writes_reach_the_file_about_a_second_after_they_are_made()
    {
        using var store = new PrefsStore(PrefsPath);
        store.Tick(100.0);

        store.SetInt("LevelNumber", 1);
        // The wait runs from the first tick that sees the change, here 100.25, so 101.0 is too
        // early and 101.25 is due.
        store.Tick(100.25);
        store.Tick(100.5);
        store.Tick(101.0);
        Assert.False(File.Exists(PrefsPath));
        Assert.True(store.IsDirty);

        store.Tick(101.25);
        Settle(store);
        Assert.Equal(1, StoredLevel());

        store.Tick(150.0);
        store.SetInt("LevelNumber", 2);
        // The long gap since 150.0 does not count: the wait starts here. The later change to 3
        // does not restart it, so 201.0 writes 3.
        store.Tick(200.0);
        store.SetInt("LevelNumber", 3);
        store.Tick(200.75);
        Assert.Equal(1, StoredLevel());

        store.Tick(201.0);
        Settle(store);
        Assert.Equal(3, StoredLevel());
    }

    [Fact]
    public void An_explicit_save_restarts_the_wait()
    {
        using var store = new PrefsStore(PrefsPath);
        store.SetInt("LevelNumber", 1);
        store.Tick(10.0);
        store.Save();
        Settle(store);
        Assert.Equal(1, StoredLevel());

        store.SetInt("LevelNumber", 2);
        // The wait begun at 10.0 ended with the save. This change is first seen at 10.5, so it is
        // due at 11.5, not at 11.0.
        store.Tick(10.5);
        store.Tick(11.25);
        Assert.Equal(1, StoredLevel());

        store.Tick(11.5);
        Settle(store);
        Assert.Equal(2, StoredLevel());
    }

    [Fact]
    public void Each_save_is_a_snapshot_so_changes_made_after_it_wait_for_the_next_and_the_newest_snapshot_wins()
    {
        using var store = new PrefsStore(PrefsPath);
        for (int step = 1; step <= 200; step++)
        {
            // Wallet and paid-in change together, as a shop step does; the file must never split them.
            store.SetInt("PlayerMoney", 2000 - (10 * step));
            store.SetInt("SpentMoney_1", 10 * step);
            store.Save();
        }

        // Set after the last Save, so it is in memory only and in no snapshot yet.
        store.SetInt("LevelNumber", 7);
        Settle(store);

        using (var onDisk = new PrefsStore(PrefsPath))
        {
            // Step 200 leaves 2000 - 2000 = 0 and 10 * 200 = 2000.
            Assert.Equal(0, onDisk.GetInt("PlayerMoney"));
            Assert.Equal(2000, onDisk.GetInt("SpentMoney_1"));
            Assert.False(onDisk.HasKey("LevelNumber"));
        }

        Assert.True(store.IsDirty);
        Assert.True(store.SaveAndWait(DiskWait));
        Assert.Equal(7, StoredLevel());
    }
}
