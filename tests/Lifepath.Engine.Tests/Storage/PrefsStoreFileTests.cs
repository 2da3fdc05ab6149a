/*
 * Tests PrefsStore against real files in a temporary folder: what a save writes, what a load
 * accepts, and what happens to files it cannot use. A typical test puts something at PrefsPath,
 * opens a store through Open, changes a value, saves with SaveAndWait and opens a second store on
 * the same path to see what reached the disk. Warnings from all stores of a test gather in one
 * shared list, so an exact count there also proves that the other opens were silent. Unusable
 * files are expected under ".corrupt" or, if that name is taken, ".corrupt.2" and onwards. Saves
 * also run from Tick, which takes the time in seconds.
 */
using System.Text;
using System.Text.Json;
using Lifepath.Engine.Storage;

namespace Lifepath.Engine.Tests.Storage;

public sealed class PrefsStoreFileTests : IDisposable
{
    /// <summary>
    /// Holds what a JSON writer has to escape or encode with care: quotes, a backslash, a line
    /// break, a tab, accented and Japanese letters, and an emoji that takes two UTF-16 chars. It
    /// also looks like JSON itself, so a store that parsed or embedded it raw would change it.
    /// </summary>
    private const string Tricky = "{\"a\":[1,2]}\n\"quoted\" \\ tab\t é 日本 😀";

    /// <summary>
    /// An upper limit for a save to finish, not a pause; a quick save returns well before it.
    /// </summary>
    private static readonly TimeSpan DiskWait = TimeSpan.FromSeconds(10);

    private readonly TempFolder folder = new();
    private readonly List<string> warnings = [];
    /// <summary>
    /// The stores Open has handed out, kept so that Dispose can close them even when a test fails
    /// halfway.
    /// </summary>
    private readonly List<PrefsStore> opened = [];

    public void Dispose()
    {
        // Stores go before the folder, because a store may still be writing there after a Tick has
        // started a save.
        opened.ForEach(store => store.Dispose());
        folder.Dispose();
    }

    private string PrefsPath => folder.File("prefs.json");

    /// <summary>
    /// Opens a store whose warnings go to the shared list. Several stores may be opened on one path
    /// within a test; a later one sees only what an earlier one has saved.
    /// </summary>
    private PrefsStore Open(string path)
    {
        var store = new PrefsStore(path, warnings.Add);
        opened.Add(store);
        return store;
    }

    [Fact]
    public void Values_and_their_types_survive_a_new_instance()
    {
        // None of these folders exists yet, so the save has to create the whole chain.
        string path = folder.File(Path.Combine("not", "yet", "there", "prefs.json"));
        PrefsStore first = Open(path);
        first.SetInt("LevelNumber", 12);
        first.SetInt("PlayerMoney", -75);
        first.SetInt("Max", int.MaxValue);
        first.SetInt("Min", int.MinValue);
        first.SetString("previosScene", "First Two");
        first.SetString("RemoteValues", Tricky);
        first.SetString("Empty", "");
        // The next four calls give each key a value of one type and then of the other. The last
        // type must win and the first value must be gone, or the same key would end up in both
        // sections, which a load refuses.
        first.SetInt("NowText", 1);
        first.SetString("NowText", "text");
        first.SetString("NowInt", "x");
        first.SetInt("NowInt", 2);
        Assert.True(first.SaveAndWait(DiskWait));

        PrefsStore second = Open(path);

        Assert.Empty(warnings);
        Assert.Equal(Path.GetFullPath(path), second.FilePath);
        Assert.False(second.IsDirty);
        Assert.Equal(12, second.GetInt("LevelNumber"));
        Assert.Equal(-75, second.GetInt("PlayerMoney"));
        Assert.Equal(int.MaxValue, second.GetInt("Max"));
        Assert.Equal(int.MinValue, second.GetInt("Min"));
        Assert.Equal("First Two", second.GetString("previosScene"));
        Assert.Equal(Tricky, second.GetString("RemoteValues"));
        Assert.True(second.HasKey("Empty"));
        Assert.Equal("", second.GetString("Empty", "dflt"));
        Assert.Equal("text", second.GetString("NowText"));
        // Asking for a key as the wrong type yields the caller's fallback, with no conversion and
        // no exception, and the same holds for the three reads of this kind below.
        Assert.Equal(-1, second.GetInt("NowText", -1));
        Assert.Equal(2, second.GetInt("NowInt"));
        Assert.Equal("dflt", second.GetString("NowInt", "dflt"));
        Assert.Equal("dflt", second.GetString("LevelNumber", "dflt"));
        Assert.Equal(-1, second.GetInt("previosScene", -1));
    }

    [Fact]
    public void The_file_is_one_object_of_two_sections_with_keys_in_ordinal_order()
    {
        PrefsStore store = Open(PrefsPath);
        // Keys picked so that ordinal order differs from numeric and dictionary order: "10" comes
        // before "9" because '1' is less than '9', capitals precede '_' (95), which precedes small
        // letters, and "ä" comes last. The int value is the key's length, which lets the check
        // below work without a table.
        foreach (string key in new[] { "b", "ä", "_x", "B", "10", "Z", "a", "9" })
        {
            store.SetInt(key, key.Length);
            store.SetString("s" + key, key);
        }

        // Changes type before the save, so the key has to be missing from "ints". In "strings" it
        // sorts first, as 'S' (83) is less than 's' (115).
        store.SetInt("Swapped", 1);
        store.SetString("Swapped", "one");
        Assert.True(store.SaveAndWait(DiskWait));

        byte[] bytes = File.ReadAllBytes(PrefsPath);
        // A byte order mark must not be written, although a file that has one is accepted on load.
        Assert.False(bytes.AsSpan().StartsWith("\uFEFF"u8));
        using JsonDocument document = JsonDocument.Parse(bytes);
        JsonElement root = document.RootElement;
        Assert.Equal(["ints", "strings"], root.EnumerateObject().Select(p => p.Name));

        JsonProperty[] ints = [.. root.GetProperty("ints").EnumerateObject()];
        JsonProperty[] strings = [.. root.GetProperty("strings").EnumerateObject()];
        Assert.Equal(["10", "9", "B", "Z", "_x", "a", "b", "ä"], ints.Select(p => p.Name));
        Assert.Equal(
            ["Swapped", "s10", "s9", "sB", "sZ", "s_x", "sa", "sb", "sä"],
            strings.Select(p => p.Name));
        Assert.All(ints, p => Assert.Equal(p.Name.Length, p.Value.GetInt32()));
        Assert.All(strings, p => Assert.Equal(JsonValueKind.String, p.Value.ValueKind));
        Assert.Equal("ä", root.GetProperty("strings").GetProperty("sä").GetString());
        Assert.Equal("one", root.GetProperty("strings").GetProperty("Swapped").GetString());
    }

    /// <summary>
    /// Sections may be missing or come in either order, white space is free, a leading byte order
    /// mark is skipped, -0 reads as 0, and the escape for 004D is decoded to "M".
    /// </summary>
    [Theory]
    [InlineData("{}", 0, "")]
    [InlineData("{\"ints\": {\"LevelNumber\": 4}}", 4, "")]
    [InlineData("{\"strings\": {\"previosScene\": \"Baby\"}, \"ints\": {}}", 0, "Baby")]
    [InlineData("\uFEFF{\"ints\":{\"LevelNumber\":-0},\"strings\":{\"previosScene\":\"Mom\"}}", 0, "Mom")]
    [InlineData("\n  {\"ints\": {\"LevelNumber\" :  10 }, \"strings\": {\"previosScene\": \"\\u004Dom\"}}  \n", 10, "Mom")]
    public void Well_formed_files_in_other_layouts_load(string content, int level, string scene)
    {
        // The encoding adds no byte order mark of its own, so the only one is that in the case
        // which spells it out.
        File.WriteAllText(PrefsPath, content, new UTF8Encoding(false));

        PrefsStore store = Open(PrefsPath);

        Assert.Empty(warnings);
        Assert.False(File.Exists(PrefsPath + ".corrupt"));
        Assert.Equal(level, store.GetInt("LevelNumber"));
        Assert.Equal(scene, store.GetString("previosScene"));
    }

    /// <summary>
    /// Each case names a piece of the warning it must cause, so a file refused for the wrong reason
    /// fails as well. 3000000000 is a whole number but exceeds int.MaxValue, 2147483647, and so has
    /// its own message. Repeated keys and sections are refused instead of letting the last one win.
    /// </summary>
    [Theory]
    [InlineData("garbage", "not json \u0001 at all", "not valid JSON")]
    [InlineData("empty file", "", "not valid JSON")]
    [InlineData("truncated", "{\"ints\": {\"LevelNumber\": 3}, \"strings\": {\"previosScene\": \"Mo", "not valid JSON")]
    [InlineData("trailing junk", "{\"ints\": {}, \"strings\": {}} x", "not valid JSON")]
    [InlineData("array at top", "[{\"ints\": {}}]", "top level is a JSON array")]
    [InlineData("section is array", "{\"ints\": [1], \"strings\": {}}", "\"ints\" is a JSON array")]
    [InlineData("unknown section", "{\"ints\": {}, \"strings\": {}, \"floats\": {\"x\": 1.5}}", "unexpected entry \"floats\"")]
    [InlineData("section twice", "{\"ints\": {\"A\": 1}, \"ints\": {\"B\": 2}}", "appears twice")]
    [InlineData("text in ints", "{\"ints\": {\"LevelNumber\": \"3\"}, \"strings\": {}}", "\"LevelNumber\" in \"ints\" is not a whole number")]
    [InlineData("fraction in ints", "{\"ints\": {\"LevelNumber\": 2.5}, \"strings\": {}}", "is not a whole number")]
    [InlineData("too big for int", "{\"ints\": {\"LevelNumber\": 3000000000}, \"strings\": {}}", "32-bit range")]
    [InlineData("number in strings", "{\"ints\": {}, \"strings\": {\"previosScene\": 5}}", "is a JSON number, not a string")]
    [InlineData("null in strings", "{\"ints\": {}, \"strings\": {\"previosScene\": null}}", "is a JSON null, not a string")]
    [InlineData("key in both sections", "{\"ints\": {\"K\": 1}, \"strings\": {\"K\": \"1\"}}", "\"K\" appears more than once")]
    [InlineData("key twice", "{\"ints\": {\"K\": 1, \"K\": 2}, \"strings\": {}}", "\"K\" appears more than once")]
    public void An_unusable_file_is_moved_aside_with_a_warning_and_the_store_starts_empty(
        string name, string content, string reason)
    {
        // The name only labels the case in the test results; the discard keeps the parameter from
        // counting as unused.
        _ = name;
        AssertMovedAsideAndFresh(new UTF8Encoding(false).GetBytes(content), reason);
    }

    // Written byte for byte (each char below 256 is one byte), so a file can hold what no
    // well-behaved writer would: raw invalid UTF-8, overlong forms, lone surrogate escapes.
    [Theory]
    [InlineData("lone high surrogate escape in a value", "{\"ints\": {}, \"strings\": {\"previosScene\": \"\\ud800\"}}")]
    [InlineData("lone low surrogate escape in a key", "{\"ints\": {\"\\udc00\": 1}, \"strings\": {}}")]
    [InlineData("surrogates in the wrong order", "{\"ints\": {}, \"strings\": {\"k\": \"\\udc00\\ud800\"}}")]
    [InlineData("invalid byte in a value", "{\"ints\": {}, \"strings\": {\"previosScene\": \"M\u00ffm\"}}")]
    [InlineData("invalid byte in a key", "{\"ints\": {\"Level\u00feNumber\": 1}, \"strings\": {}}")]
    [InlineData("overlong slash in a value", "{\"ints\": {}, \"strings\": {\"k\": \"\u00c0\u00af\"}}")]
    [InlineData("overlong NUL in a key", "{\"ints\": {}, \"strings\": {\"\u00c0\u0080\": \"x\"}}")]
    [InlineData("cut-off sequence", "{\"ints\": {}, \"strings\": {\"k\": \"\u00e2\u0082\"}}")]
    [InlineData("invalid byte in a section name", "{\"in\u00fets\": {}}")]
    public void A_file_whose_text_cannot_be_decoded_is_moved_aside_like_any_other(string name, string latin1)
    {
        _ = name;
        // Latin-1 turns the char 00FF into the single byte FF, which is invalid in UTF-8. Encoding
        // the text as UTF-8 would write the valid pair C3 BF, and the case would no longer hold a
        // broken file.
        AssertMovedAsideAndFresh(Encoding.Latin1.GetBytes(latin1), "");
    }

    [Fact]
    public void Every_unusable_file_keeps_its_own_backup_even_past_a_name_taken_by_a_folder()
    {
        // A folder occupies the first backup name, so the search must look for any entry and not
        // just for files; the three runs then get the numbers 2, 3 and 4.
        Directory.CreateDirectory(PrefsPath + ".corrupt");
        for (int run = 1; run <= 3; run++)
        {
            // Replaces the good file saved by the previous round, so each round meets a new broken
            // one.
            File.WriteAllText(PrefsPath, "broken " + run);
            PrefsStore store = Open(PrefsPath);
            store.SetInt("LevelNumber", run);
            Assert.True(store.SaveAndWait(DiskWait));
            // Once the broken file has been set aside, saving is allowed again and nothing is
            // reported as unsaved.
            Assert.Null(store.UnsavedReason);
        }

        Assert.Equal("broken 1", File.ReadAllText(PrefsPath + ".corrupt.2"));
        Assert.Equal("broken 2", File.ReadAllText(PrefsPath + ".corrupt.3"));
        Assert.Equal("broken 3", File.ReadAllText(PrefsPath + ".corrupt.4"));
        Assert.Equal(3, warnings.Count);
        Assert.Contains(PrefsPath + ".corrupt.4", warnings[2]);
    }

    [ReadOnlyFolderFact]
    public void A_file_that_cannot_be_moved_aside_is_never_saved_over()
    {
        string sub = folder.File("data");
        Directory.CreateDirectory(sub);
        string path = Path.Combine(sub, "prefs.json");
        byte[] original = "{\"ints\": {\"PlayerMoney\": 9000"u8.ToArray();
        File.WriteAllBytes(path, original);

        PrefsStore store;
        // Only the load happens while the folder is read-only. The move fails at that moment, and
        // the store has to remember it after the block ends.
        using (ReadOnlyFolder.Make(sub))
        {
            store = Open(path);
        }

        // The folder is writable again, but this run has already promised not to save.
        store.SetInt("PlayerMoney", 0);
        // Five seconds... the two ticks are four seconds apart, enough to set off a timed save, so
        // both the timed and the explicit way of saving are shown to hold back.
        store.Tick(1.0);
        store.Tick(5.0);
        Assert.False(store.SaveAndWait(DiskWait));

        Assert.Equal(original, File.ReadAllBytes(path));
        // The lone file also rules out a temp file or a partial backup left behind.
        Assert.Equal(["prefs.json"], Directory.GetFiles(sub).Select(Path.GetFileName));
        Assert.Contains("could not be moved aside", store.UnsavedReason);
        string warning = Assert.Single(warnings);
        Assert.Contains("saves nothing", warning);
        Assert.True(store.IsDirty);
    }

    [Theory]
    [InlineData("pipe")]
    [InlineData("folder")]
    [InlineData("too large")]
    public void Only_a_regular_file_of_bounded_size_is_read_and_anything_else_is_moved_aside(string kind)
    {
        switch (kind)
        {
            case "pipe":
                // Opening a pipe to read blocks until someone writes to it, so the store must
                // check the kind of file before it reads.
                Fifo.Make(PrefsPath);
                break;
            case "folder":
                // A folder in the file's place is left alone; saving over it fails and says so.
                Directory.CreateDirectory(PrefsPath);
                break;
            case "too large":
                // One byte over the limit, the smallest size that must be refused.
                File.WriteAllBytes(PrefsPath, new byte[PrefsStore.MaxFileBytes + 1]);
                break;
        }

        PrefsStore store = Open(PrefsPath);
        store.SetInt("LevelNumber", 1);
        bool saved = store.SaveAndWait(DiskWait);

        // The folder case ends here: it stays in place, the save reports failure, and there is no
        // backup to look for.
        if (kind == "folder")
        {
            Assert.False(saved);
            Assert.NotNull(store.UnsavedReason);
            Assert.True(Directory.Exists(PrefsPath));
            return;
        }

        Assert.True(saved);
        string warning = warnings[0];
        Assert.Contains(kind == "pipe" ? "not a regular file" : "larger than the limit of 8 MiB", warning);
        Assert.True(File.Exists(PrefsPath + ".corrupt"));
        // A fresh store reads the value back, which proves that a regular file now stands where
        // the pipe or the oversized file was.
        Assert.Equal(1, Open(PrefsPath).GetInt("LevelNumber"));
    }

    // Followed, a link would be read as progress and then silently replaced by the first save,
    // or the save would fail for ever against a folder that is not the game's.
    [Theory]
    [InlineData("file")]
    [InlineData("folder")]
    public void A_settings_file_that_links_out_of_the_data_folder_is_moved_aside_and_its_target_left_alone(string kind)
    {
        using var elsewhere = new TempFolder();
        string target = elsewhere.File("target");
        if (kind == "file")
        {
            File.WriteAllText(target, "{\"ints\": {\"LevelNumber\": 40}, \"strings\": {}}\n");
        }
        else
        {
            Directory.CreateDirectory(target);
        }

        // PrefsPath itself becomes the link; its target lies in a second temporary folder, outside
        // the one the store works in.
        File.CreateSymbolicLink(PrefsPath, target);

        PrefsStore store = Open(PrefsPath);
        Assert.Equal(0, store.GetInt("LevelNumber"));
        store.SetInt("LevelNumber", 1);
        Assert.True(store.SaveAndWait(DiskWait));

        // The backup is still a link to the same target, so the link was renamed and not the thing
        // it points to, and the new settings file is no link.
        Assert.Equal(target, new FileInfo(PrefsPath + ".corrupt").LinkTarget);
        Assert.Null(new FileInfo(PrefsPath).LinkTarget);
        Assert.Equal(1, Open(PrefsPath).GetInt("LevelNumber"));
        // Nothing was added beside the target, so neither a temp file nor a backup was written
        // through the link.
        Assert.Equal(["target"], Directory.GetFileSystemEntries(elsewhere.Path).Select(Path.GetFileName));
        if (kind == "file")
        {
            Assert.Contains("\"LevelNumber\": 40", File.ReadAllText(target));
        }
        else
        {
            Assert.Empty(Directory.GetFileSystemEntries(target));
        }

        Assert.Contains("link to something outside the data folder", Assert.Single(warnings));
    }

    /// <summary>
    /// Shared check for files that must be refused: puts the content at PrefsPath, opens a store,
    /// and expects the exact bytes in a backup, one warning that names both paths and the reason,
    /// an empty store, and a working save afterwards.
    /// </summary>
    private void AssertMovedAsideAndFresh(byte[] content, string reason)
    {
        string corrupt = PrefsPath + ".corrupt";
        // Takes the plain ".corrupt" name in advance, which forces the new backup to ".corrupt.2"
        // and shows that an older one is not overwritten.
        File.WriteAllText(corrupt, "an older broken file");
        File.WriteAllBytes(PrefsPath, content);

        PrefsStore store = Open(PrefsPath);

        // The older backup stays as it was; this one gets the next number.
        string aside = corrupt + ".2";
        string warning = Assert.Single(warnings);
        Assert.Contains(PrefsPath, warning);
        Assert.Contains(aside, warning);
        Assert.Contains(reason, warning);
        Assert.Equal(content, File.ReadAllBytes(aside));
        Assert.Equal("an older broken file", File.ReadAllText(corrupt));
        Assert.False(File.Exists(PrefsPath));
        // Several contents hold a valid LevelNumber or K ahead of the fault; nothing read before
        // the fault may stay in the store.
        Assert.False(store.HasKey("LevelNumber"));
        Assert.False(store.HasKey("K"));
        Assert.Equal(0, store.GetInt("LevelNumber"));
        Assert.Equal("none", store.GetString("previosScene", "none"));

        store.SetInt("LevelNumber", 1);
        Assert.True(store.SaveAndWait(DiskWait));
        // Cleared so that the check after the reopen covers only that load, which must be silent.
        warnings.Clear();
        Assert.Equal(1, Open(PrefsPath).GetInt("LevelNumber"));
        Assert.Empty(warnings);
        Assert.Equal(content, File.ReadAllBytes(aside));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_temp_file_left_by_an_interrupted_save_is_discarded(bool mainFileExists)
    {
        if (mainFileExists)
        {
            PrefsStore earlier = Open(PrefsPath);
            earlier.SetInt("LevelNumber", 2);
            Assert.True(earlier.SaveAndWait(DiskWait));
        }

        // Cut off in mid-word, as a save that stopped partway would leave it. Its 9 must not show
        // up: the store has 2 from the main file, or 0 without one.
        File.WriteAllText(PrefsPath + ".tmp", "{\"ints\": {\"LevelNumber\": 9}, \"strin");

        PrefsStore store = Open(PrefsPath);

        Assert.False(File.Exists(PrefsPath + ".tmp"));
        // The leftover is deleted, not kept as a backup, since the main file was never replaced by
        // it.
        Assert.False(File.Exists(PrefsPath + ".corrupt"));
        Assert.Equal(mainFileExists ? 2 : 0, store.GetInt("LevelNumber"));
        Assert.Contains("unfinished save", Assert.Single(warnings));
    }

    [Fact]
    public void A_failed_save_warns_keeps_the_changes_reports_them_unsaved_and_is_retried_later()
    {
        string blocker = folder.File("blocker");
        // A file stands where the store needs a folder, so creating the folder, and with it the
        // save, fails.
        File.WriteAllText(blocker, "a file where the folder should be");
        string path = Path.Combine(blocker, "prefs.json");
        PrefsStore store = Open(path);
        store.SetInt("PlayerMoney", 500);

        Assert.False(store.SaveAndWait(DiskWait));

        // A failed save must leave the value marked as unsaved; that mark is what makes the later
        // Tick try again.
        Assert.True(store.IsDirty);
        Assert.NotNull(store.UnsavedReason);
        Assert.Contains(path, Assert.Single(warnings));

        File.Delete(blocker);
        // The first Tick starts the wait: at 11.5, 1.5 s later, nothing may be written yet, while
        // at 12.0, after 2 s, the save is due.
        store.Tick(10.0);
        store.Tick(11.5);
        Assert.False(File.Exists(path));
        store.Tick(12.0);
        // Tick does not wait for the disk, so the test polls until the store is clean, for at most
        // DiskWait.
        Assert.True(SpinWait.SpinUntil(() => !store.IsDirty, DiskWait));
        // The reason and the warnings are read only after one more Tick, not straight after
        // IsDirty clears.
        store.Tick(12.1);

        Assert.Null(store.UnsavedReason);
        Assert.Equal(2, warnings.Count);
        Assert.Contains("again", warnings[1]);
        Assert.Equal(500, Open(path).GetInt("PlayerMoney"));
        Assert.Equal(["prefs.json"], Directory.GetFiles(blocker).Select(Path.GetFileName));
    }
}
