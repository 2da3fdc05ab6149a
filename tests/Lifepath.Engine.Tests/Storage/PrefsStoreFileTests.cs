using System.Text;
using System.Text.Json;
using Lifepath.Engine.Storage;

namespace Lifepath.Engine.Tests.Storage;

public sealed class PrefsStoreFileTests : IDisposable
{
    private const string Tricky = "{\"a\":[1,2]}\n\"quoted\" \\ tab\t é 日本 😀";

    private readonly TempFolder folder = new();
    private readonly List<string> warnings = [];

    public void Dispose() => folder.Dispose();

    private string PrefsPath => folder.File("prefs.json");

    private PrefsStore Open(string path) => new(path, warnings.Add);

    [Fact]
    public void Values_and_their_types_survive_a_new_instance()
    {
        string path = folder.File(Path.Combine("not", "yet", "there", "prefs.json"));
        PrefsStore first = Open(path);
        first.SetInt("LevelNumber", 12);
        first.SetInt("PlayerMoney", -75);
        first.SetInt("Max", int.MaxValue);
        first.SetInt("Min", int.MinValue);
        first.SetString("previosScene", "First Two");
        first.SetString("RemoteValues", Tricky);
        first.SetString("Empty", "");
        first.SetInt("NowText", 1);
        first.SetString("NowText", "text");
        first.SetString("NowInt", "x");
        first.SetInt("NowInt", 2);
        first.Save();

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
        foreach (string key in new[] { "b", "ä", "_x", "B", "10", "Z", "a", "9" })
        {
            store.SetInt(key, key.Length);
            store.SetString("s" + key, key);
        }

        store.SetInt("Swapped", 1);
        store.SetString("Swapped", "one");
        store.Save();

        byte[] bytes = File.ReadAllBytes(PrefsPath);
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

    [Theory]
    [InlineData("{}", 0, "")]
    [InlineData("{\"ints\": {\"LevelNumber\": 4}}", 4, "")]
    [InlineData("{\"strings\": {\"previosScene\": \"Baby\"}, \"ints\": {}}", 0, "Baby")]
    [InlineData("\uFEFF{\"ints\":{\"LevelNumber\":-0},\"strings\":{\"previosScene\":\"Mom\"}}", 0, "Mom")]
    [InlineData("\n  {\"ints\": {\"LevelNumber\" :  10 }, \"strings\": {\"previosScene\": \"\\u004Dom\"}}  \n", 10, "Mom")]
    public void Well_formed_files_in_other_layouts_load(string content, int level, string scene)
    {
        File.WriteAllText(PrefsPath, content, new UTF8Encoding(false));

        PrefsStore store = Open(PrefsPath);

        Assert.Empty(warnings);
        Assert.False(File.Exists(PrefsPath + ".corrupt"));
        Assert.Equal(level, store.GetInt("LevelNumber"));
        Assert.Equal(scene, store.GetString("previosScene"));
    }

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
        _ = name;
        string corrupt = PrefsPath + ".corrupt";
        File.WriteAllText(corrupt, "an older broken file");
        File.WriteAllText(PrefsPath, content, new UTF8Encoding(false));
        byte[] original = File.ReadAllBytes(PrefsPath);

        PrefsStore store = Open(PrefsPath);

        string warning = Assert.Single(warnings);
        Assert.Contains(PrefsPath, warning);
        Assert.Contains(corrupt, warning);
        Assert.Contains(reason, warning);
        Assert.Equal(original, File.ReadAllBytes(corrupt));
        Assert.False(File.Exists(PrefsPath));
        Assert.False(store.HasKey("LevelNumber"));
        Assert.False(store.HasKey("K"));
        Assert.Equal(0, store.GetInt("LevelNumber"));
        Assert.Equal("none", store.GetString("previosScene", "none"));

        store.SetInt("LevelNumber", 1);
        store.Save();
        warnings.Clear();
        Assert.Equal(1, Open(PrefsPath).GetInt("LevelNumber"));
        Assert.Empty(warnings);
        Assert.Equal(original, File.ReadAllBytes(corrupt));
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
            earlier.Save();
        }

        File.WriteAllText(PrefsPath + ".tmp", "{\"ints\": {\"LevelNumber\": 9}, \"strin");

        PrefsStore store = Open(PrefsPath);

        Assert.False(File.Exists(PrefsPath + ".tmp"));
        Assert.False(File.Exists(PrefsPath + ".corrupt"));
        Assert.Equal(mainFileExists ? 2 : 0, store.GetInt("LevelNumber"));
        Assert.Contains("unfinished save", Assert.Single(warnings));
    }

    [Fact]
    public void A_failed_save_warns_keeps_the_changes_and_is_retried_later()
    {
        string blocker = folder.File("blocker");
        File.WriteAllText(blocker, "a file where the folder should be");
        string path = Path.Combine(blocker, "prefs.json");
        PrefsStore store = Open(path);
        store.SetInt("PlayerMoney", 500);

        store.Save();

        Assert.True(store.IsDirty);
        Assert.Contains(path, Assert.Single(warnings));

        File.Delete(blocker);
        store.Tick(10.0);
        store.Tick(11.5);
        Assert.False(File.Exists(path));
        store.Tick(12.0);

        Assert.False(store.IsDirty);
        Assert.Single(warnings);
        Assert.Equal(500, Open(path).GetInt("PlayerMoney"));
        Assert.Equal(["prefs.json"], Directory.GetFiles(blocker).Select(Path.GetFileName));
    }
}
