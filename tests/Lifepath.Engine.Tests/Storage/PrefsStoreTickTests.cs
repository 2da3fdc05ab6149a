using Lifepath.Engine.Storage;

namespace Lifepath.Engine.Tests.Storage;

public sealed class PrefsStoreTickTests : IDisposable
{
    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    private string PrefsPath => folder.File("prefs.json");

    private int StoredLevel() => new PrefsStore(PrefsPath).GetInt("LevelNumber", -1);

    [Fact]
    public void Writes_reach_the_file_about_a_second_after_they_are_made()
    {
        var store = new PrefsStore(PrefsPath);
        store.Tick(100.0);

        store.SetInt("LevelNumber", 1);
        store.Tick(100.25);
        store.Tick(100.5);
        store.Tick(101.0);
        Assert.False(File.Exists(PrefsPath));
        Assert.True(store.IsDirty);

        store.Tick(101.25);
        Assert.False(store.IsDirty);
        Assert.Equal(1, StoredLevel());

        store.Tick(150.0);
        store.SetInt("LevelNumber", 2);
        store.Tick(200.0);
        store.SetInt("LevelNumber", 3);
        store.Tick(200.75);
        Assert.Equal(1, StoredLevel());

        store.Tick(201.0);
        Assert.Equal(3, StoredLevel());
    }

    [Fact]
    public void An_explicit_save_restarts_the_wait()
    {
        var store = new PrefsStore(PrefsPath);
        store.SetInt("LevelNumber", 1);
        store.Tick(10.0);
        store.Save();
        Assert.Equal(1, StoredLevel());

        store.SetInt("LevelNumber", 2);
        store.Tick(10.5);
        store.Tick(11.25);
        Assert.Equal(1, StoredLevel());

        store.Tick(11.5);
        Assert.Equal(2, StoredLevel());
    }
}
