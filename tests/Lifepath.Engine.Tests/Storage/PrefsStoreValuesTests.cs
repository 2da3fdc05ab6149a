/*
 * Pins how PrefsStore handles values: typed reads with defaults, one value per key whatever its
 * type, when it counts as dirty, and that routine calls allocate nothing. Most tests pass null as
 * the path, which keeps the store in memory, so they need neither a temp folder nor a wait for the
 * writer thread. The allocation test adds a file-backed store to cover ticking and saving as well.
 */
using Lifepath.Engine.Storage;

namespace Lifepath.Engine.Tests.Storage;

public sealed class PrefsStoreValuesTests
{
    /// <summary>
    /// The empty text and the zero are there to tell a stored value from a missing key, since both
    /// look like the built-in defaults.
    /// </summary>
    private static PrefsStore Seeded()
    {
        var store = new PrefsStore(null);
        store.SetInt("LevelNumber", 3);
        store.SetString("previosScene", "Mom");
        store.SetString("Empty", "");
        store.SetInt("Zero", 0);
        return store;
    }

    /// <summary>
    /// Keys are case sensitive, and reading a key as the other type counts as missing. LevelNumber
    /// holds 3, so GetString gives "" or the passed default while HasKey stays true.
    /// </summary>
    [Theory]
    [InlineData("Missing", 0, 7, "", "dflt", false)]
    [InlineData("LevelNumber", 3, 3, "", "dflt", true)]
    [InlineData("previosScene", 0, 7, "Mom", "Mom", true)]
    [InlineData("levelnumber", 0, 7, "", "dflt", false)]
    [InlineData("PreviosScene", 0, 7, "", "dflt", false)]
    [InlineData("Empty", 0, 7, "", "", true)]
    [InlineData("Zero", 0, 0, "", "dflt", true)]
    [InlineData("", 0, 7, "", "dflt", false)]
    public void Reads_give_the_stored_value_of_that_type_or_the_default(
        string key, int asInt, int asIntWithDefault7, string asString, string asStringWithDefault, bool hasKey)
    {
        PrefsStore store = Seeded();

        Assert.Equal(asInt, store.GetInt(key));
        Assert.Equal(asIntWithDefault7, store.GetInt(key, 7));
        Assert.Equal(asString, store.GetString(key));
        Assert.Equal(asStringWithDefault, store.GetString(key, "dflt"));
        Assert.Equal(hasKey, store.HasKey(key));
    }

    [Fact]
    public void Setting_a_key_with_the_other_type_replaces_it()
    {
        var store = new PrefsStore(null);

        store.SetInt("Key", 5);
        store.SetString("Key", "five");
        // Getting the default back shows that the number is gone, not kept beside the text.
        Assert.Equal(-1, store.GetInt("Key", -1));
        Assert.Equal("five", store.GetString("Key"));

        store.SetInt("Key", 6);
        Assert.Equal("none", store.GetString("Key", "none"));
        Assert.Equal(6, store.GetInt("Key"));
        Assert.True(store.HasKey("Key"));
    }

    [Fact]
    public void A_null_string_is_stored_as_empty_text()
    {
        var store = new PrefsStore(null);

        store.SetString("RewardType", null!);

        Assert.True(store.HasKey("RewardType"));
        // The default is not used because the key exists, with empty text as its value.
        Assert.Equal("", store.GetString("RewardType", "dflt"));
    }

    [Fact]
    public void Only_real_changes_make_the_store_dirty()
    {
        var store = new PrefsStore(null);
        Assert.False(store.IsDirty);

        // A missing key also reads as 0, yet storing 0 is a change because the key is new.
        store.SetInt("Banner", 0);
        Assert.True(store.IsDirty);
        store.Save();
        Assert.False(store.IsDirty);

        store.SetInt("Banner", 0);
        store.SetString("Name", "a");
        store.Save();
        // Equal text is no change, so the store stays clean after the save above.
        store.SetString("Name", "a");
        Assert.False(store.IsDirty);

        // The number 0 and the text "0" differ in type, so this counts as a change.
        store.SetString("Banner", "0");
        Assert.True(store.IsDirty);
    }

    [Fact]
    public void An_in_memory_store_keeps_values_and_has_no_file()
    {
        var store = new PrefsStore(null);
        store.SetInt("PlayerMoney", 2000);

        store.Tick(0);
        store.Tick(5);
        // With no file there is nothing to write, but saving still clears the dirty flag.
        store.Save();

        Assert.Null(store.FilePath);
        Assert.False(store.IsDirty);
        Assert.Equal(2000, store.GetInt("PlayerMoney"));
    }

    [Fact]
    public void Reads_writes_saves_and_ticks_allocate_nothing_on_the_main_thread()
    {
        using var folder = new TempFolder();
        using var saved = new PrefsStore(folder.File("prefs.json"));
        saved.SetInt("PlayerMoney", 1);
        Assert.True(saved.SaveAndWait(TimeSpan.FromSeconds(10)));
        var store = new PrefsStore(null);
        // Created before the loop, so that the loop body makes no strings of its own.
        string[] texts = ["Mom", "Baby", "Teenager"];
        store.SetInt("PlayerMoney", 1);
        store.SetString("previosScene", texts[0]);

        long allocated = 0;
        for (int round = 0; round < 2; round++)
        {
            // The first round warms up the JIT; only the second is measured.
            long before = GC.GetAllocatedBytesForCurrentThread();
            for (int i = 0; i < 1000; i++)
            {
                saved.Tick(i * 0.016);

                // A save only copies a snapshot for the writer thread, as the shop does every frame.
                saved.SetInt("SpentMoney_1", (round * 1000) + i);
                saved.Save();
                store.SetInt("PlayerMoney", store.GetInt("PlayerMoney") + 5);
                store.SetString("previosScene", texts[i % texts.Length]);
                _ = store.GetString("previosScene");
                _ = store.GetString("Missing", "none");
                _ = store.GetInt("Missing", 1);
                _ = store.HasKey("PlayerMoney");
            }

            // The counter covers the calling thread only, so work on the writer thread is left
            // out. Plain assignment drops the warm-up round's figure.
            allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        }

        Assert.Equal(0, allocated);
        Assert.True(saved.SaveAndWait(TimeSpan.FromSeconds(10)));
        Assert.False(saved.IsDirty);
        // Both rounds add 5 a thousand times to the starting 1, giving 10001, so the measured
        // calls really took effect.
        Assert.Equal(1 + (2 * 1000 * 5), store.GetInt("PlayerMoney"));
    }
}
