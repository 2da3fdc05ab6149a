/*
 * Writes small settings files into a temporary folder, loads them through
 * MonetizationSettings.Load and compares the result with a default instance and with the game's
 * log. Most tests go through Read; the test of unusual file kinds calls Load itself, on another
 * thread. The common rule is that bad input costs only what is bad: one member falls back or is
 * clamped, and a file that can't be accepted gives the full defaults. Warnings are counted as well
 * as read, so an extra one fails a test just as a missing one does.
 */
using Lifepath.Game.Monetization;
using Lifepath.Game.Tests.Support;
using Lifepath.Sdk.Network;

namespace Lifepath.Game.Tests.Monetization;

/// <summary>monetization.json as a deployment writes it by hand: what a bad member, a bad number or a file that is no file costs.</summary>
public sealed class MonetizationSettingsFileTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so the file and the log lines
    /// counted below belong to that case alone.
    /// </summary>
    private readonly TempFolder folder = new();
    private readonly TestGame game = new();

    public void Dispose()
    {
        game.Dispose();
        folder.Dispose();
    }

    // Each case spoils one member; the key written beside it must still arrive, and the warning
    // must name the member without quoting anything of the file.
    [Theory]
    [InlineData("\"PrivacyPolicy\": null", "\"PrivacyPolicy\" is null")]
    [InlineData("\"Sdk\": null", "\"Sdk\" is null")]
    [InlineData("\"Sdk\": { \"Ads\": null }", "\"Sdk.Ads\" is null")]
    [InlineData("\"Sdk\": { \"Consent\": null }", "\"Sdk.Consent\" is null")]
    [InlineData("\"Sdk\": { \"Ads\": { \"Banner\": null } }", "\"Sdk.Ads.Banner\" is null")]
    [InlineData("\"Sdk\": { \"Ads\": { \"Interstitial\": \"SECRET-fast\" } }", "\"Sdk.Ads.Interstitial\" is not an object")]
    [InlineData("\"Sdk\": { \"Ads\": { \"Rewarded\": { \"LoadSeconds\": \"SECRET-2\" } } }", "\"Sdk.Ads.Rewarded.LoadSeconds\" is not a finite number")]
    [InlineData("\"IsForFamily\": \"SECRET-yes\"", "\"IsForFamily\" is not true or false")]
    [InlineData("\"BannerPos\": 42", "\"BannerPos\" is not one of Top, Bottom")]
    [InlineData("\"BannerPos\": \"SECRET-Sideways\"", "\"BannerPos\" is not one of Top, Bottom")]
    [InlineData("\"BannerBgColor\": [1, 2]", "\"BannerBgColor\" is not a Color value")]
    [InlineData("\"BannerBgColor\": { \"R\": \"SECRET-red\" }", "\"BannerBgColor\" is not a Color value")]
    [InlineData("\"BannerPos\": \"1\"", "\"BannerPos\" is not one of Top, Bottom")]
    [InlineData("\"BannerPos\": \"Top, Bottom\"", "\"BannerPos\" is not one of Top, Bottom")]
    [InlineData("\"SECRET-Typo\": 1", "members this build does not know (\"SECRET-Typo\")")]
    public void A_bad_member_falls_back_to_its_default_with_a_warning_naming_it_and_the_rest_still_applies(string member, string warned)
    {
        // The good key stands before the spoiled member in the same object, so a reader that gave
        // up on the whole file would lose it and fail the next check.
        var settings = Read("{ \"MaxSDKKey\": \"SECRET-key-kept\", " + member + " }");

        Assert.Equal("SECRET-key-kept", settings.MaxSDKKey);
        var defaults = new MonetizationSettings();
        // These members are compared in each case, whichever one was spoiled, so a bad member that
        // disturbed its neighbours would show up too.
        Assert.Equal(defaults.PrivacyPolicy, settings.PrivacyPolicy);
        Assert.Equal(defaults.Sdk.Ads.Banner, settings.Sdk.Ads.Banner);
        Assert.Equal(defaults.Sdk.Ads.Interstitial, settings.Sdk.Ads.Interstitial);
        Assert.Equal(defaults.Sdk.Ads.Rewarded.LoadSeconds, settings.Sdk.Ads.Rewarded.LoadSeconds);
        Assert.Equal(defaults.Sdk.Consent, settings.Sdk.Consent);
        Assert.Equal(defaults.BannerPos, settings.BannerPos);
        Assert.Equal(defaults.BannerBgColor, settings.BannerBgColor);
        // Single also fails on a second warning, so one bad member may be reported only once.
        var warning = Assert.Single(game.Lines(LogLevel.Warning));
        Assert.Contains(warned, warning, StringComparison.Ordinal);
        Assert.DoesNotContain("SECRET-key", warning, StringComparison.Ordinal);
        // The misspelt member is the exception: its own name holds SECRET and has to be quoted for
        // the warning to be of use. In the other cases SECRET stands in a value, which must stay
        // out of the log.
        if (!warned.Contains("SECRET", StringComparison.Ordinal))
        {
            Assert.DoesNotContain("SECRET", warning, StringComparison.Ordinal);
        }
    }

    /// <summary>
    /// Each row holds the JSON member, the property it should reach and the value expected there.
    /// The number 5 is read as BottomRight, a colour without alpha gets 1, and an unknown channel
    /// such as Note is ignored without a warning.
    /// </summary>
    public static TheoryData<string, string, object> WrittenByHand => new()
    {
        { "\"MrecPos\": \"topleft\"", nameof(MonetizationSettings.MrecPos), AdPosition.TopLeft },
        { "\"MrecPos\": 5", nameof(MonetizationSettings.MrecPos), AdPosition.BottomRight },
        { "\"BannerBgColor\": { \"r\": 1, \"G\": 0.5, \"b\": 0 }", nameof(MonetizationSettings.BannerBgColor), new Color(1f, 0.5f, 0f, 1f) },
        { "\"BannerBgColor\": { \"R\": 0, \"G\": 0, \"B\": 0, \"A\": 0.25, \"Note\": 3 }", nameof(MonetizationSettings.BannerBgColor), new Color(0f, 0f, 0f, 0.25f) },
        { "\"IsForFamily\": true", nameof(MonetizationSettings.IsForFamily), true },
    };

    // The spellings a deployment's hand-edited file uses: enum names in any case or their numbers,
    // colours with their channels in any case and the alpha left out.
    [Theory]
    [MemberData(nameof(WrittenByHand))]
    public void A_member_is_read_as_a_hand_edited_file_writes_it(string member, string property, object expected)
    {
        var settings = Read("{ " + member + " }");

        // The property is looked up by name because the rows differ in type; the values are
        // compared as boxed objects.
        Assert.Equal(expected, typeof(MonetizationSettings).GetProperty(property)!.GetValue(settings));
        Assert.Empty(game.Lines(LogLevel.Warning));
    }

    // A member of a kind the reader does not know would be refused in every file, shipped one included.
    [Fact]
    public void Every_member_of_the_settings_is_a_record_or_a_value_the_reader_reads()
    {
        var unread = new List<string>();
        Walk(typeof(MonetizationSettings), "");
        Assert.Empty(unread);

        void Walk(Type type, string prefix)
        {
            // Only properties with a public setter are checked, init accessors included; a
            // computed property is nothing a file could fill.
            foreach (var property in type.GetProperties().Where(p => p.SetMethod is { IsPublic: true }))
            {
                var kind = property.PropertyType;
                // A class with a parameterless constructor counts as a nested section and is
                // walked in turn, so a bad member is listed by its full path, such as
                // Sdk.Ads.Banner.LoadSeconds. Everything else must be a kind that
                // SettingsValue.Reads accepts. A new settings type without such a constructor is
                // therefore tested as a value, not as a section.
                if (kind.IsClass && kind != typeof(string) && kind.GetConstructor(Type.EmptyTypes) is not null)
                {
                    Walk(kind, prefix + property.Name + ".");
                }
                else if (!SettingsValue.Reads(kind))
                {
                    unread.Add(prefix + property.Name);
                }
            }
        }
    }

    [Fact]
    public void A_nested_section_keeps_the_defaults_of_what_it_leaves_out_and_takes_what_it_sets()
    {
        var settings = Read("""{ "Sdk": { "Ads": { "Banner": { "FillRate": 0.5 } }, "RemoteConfigAddress": "other.json" }, "MrecPos": "TopLeft" }""");

        var defaults = new MonetizationSettings();
        Assert.Equal(0.5, settings.Sdk.Ads.Banner.FillRate);
        // Setting FillRate must not replace the whole Banner section: the sibling left out keeps
        // its default, and so does the neighbouring Interstitial section.
        Assert.Equal(defaults.Sdk.Ads.Banner.LoadSeconds, settings.Sdk.Ads.Banner.LoadSeconds);
        Assert.Equal(defaults.Sdk.Ads.Interstitial, settings.Sdk.Ads.Interstitial);
        Assert.Equal("other.json", settings.Sdk.RemoteConfigAddress);
        Assert.Equal(AdPosition.TopLeft, settings.MrecPos);
        Assert.Empty(game.Lines(LogLevel.Warning));
        // Members left out are no fault, so they are named at Info level and by full path, also
        // inside a section that the file sets only in part.
        Assert.Contains(game.Lines(LogLevel.Info), line => line.Contains(" has no ", StringComparison.Ordinal) && line.Contains("\"IsEditor\"", StringComparison.Ordinal) && line.Contains("\"Sdk.Ads.Banner.LoadSeconds\"", StringComparison.Ordinal));
    }

    // Zero or negative delays let a banner refresh and load again within one pump for ever; huge
    // ones overflow time arithmetic or build a countdown that long.
    [Theory]
    [InlineData("\"Sdk\": { \"Ads\": { \"BannerRefreshSeconds\": 0 } }", "Sdk.Ads.BannerRefreshSeconds", 1.0)]
    [InlineData("\"Sdk\": { \"Ads\": { \"Banner\": { \"LoadSeconds\": 0 } } }", "Sdk.Ads.Banner.LoadSeconds", 0.1)]
    [InlineData("\"Sdk\": { \"Ads\": { \"Mrec\": { \"LoadSeconds\": -5 } } }", "Sdk.Ads.Mrec.LoadSeconds", 0.1)]
    [InlineData("\"Sdk\": { \"Ads\": { \"InitializeSeconds\": -1 } }", "Sdk.Ads.InitializeSeconds", 0.1)]
    [InlineData("\"Sdk\": { \"Ads\": { \"Interstitial\": { \"ShowSeconds\": 1e308 } } }", "Sdk.Ads.Interstitial.ShowSeconds", 600.0)]
    [InlineData("\"Sdk\": { \"Ads\": { \"CloseAfterSeconds\": 1e300 } }", "Sdk.Ads.CloseAfterSeconds", 600.0)]
    [InlineData("\"Sdk\": { \"Ads\": { \"AppOpen\": { \"FillRate\": 7 } } }", "Sdk.Ads.AppOpen.FillRate", 1.0)]
    [InlineData("\"Sdk\": { \"RemoteConfigTimeoutSeconds\": 1e12 }", "Sdk.RemoteConfigTimeoutSeconds", 120.0)]
    [InlineData("\"Sdk\": { \"RemoteConfigTimeoutSeconds\": 0 }", "Sdk.RemoteConfigTimeoutSeconds", 0.5)]
    [InlineData("\"Sdk\": { \"Consent\": { \"UpdateSeconds\": 0 } }", "Sdk.Consent.UpdateSeconds", 0.1)]
    public void A_number_out_of_its_range_is_clamped_with_a_warning_naming_it(string member, string path, double used)
    {
        var settings = Read("{ " + member + " }");

        // The last arm stands for Sdk.Consent.UpdateSeconds and takes any path not listed. A new
        // row needs an arm of its own here, or it would be compared with the wrong member.
        var value = path switch
        {
            "Sdk.Ads.BannerRefreshSeconds" => settings.Sdk.Ads.BannerRefreshSeconds,
            "Sdk.Ads.Banner.LoadSeconds" => settings.Sdk.Ads.Banner.LoadSeconds,
            "Sdk.Ads.Mrec.LoadSeconds" => settings.Sdk.Ads.Mrec.LoadSeconds,
            "Sdk.Ads.InitializeSeconds" => settings.Sdk.Ads.InitializeSeconds,
            "Sdk.Ads.Interstitial.ShowSeconds" => settings.Sdk.Ads.Interstitial.ShowSeconds,
            "Sdk.Ads.CloseAfterSeconds" => settings.Sdk.Ads.CloseAfterSeconds,
            "Sdk.Ads.AppOpen.FillRate" => settings.Sdk.Ads.AppOpen.FillRate,
            "Sdk.RemoteConfigTimeoutSeconds" => settings.Sdk.RemoteConfigTimeoutSeconds,
            _ => settings.Sdk.Consent.UpdateSeconds,
        };
        // The result is the nearest limit, not the default: a fill rate of 7 becomes 1, and a show
        // time of 1e308 becomes 600.
        Assert.Equal(used, value);
        var warning = Assert.Single(game.Lines(LogLevel.Warning));
        Assert.Contains($"\"{path}\" is outside", warning, StringComparison.Ordinal);
    }

    [Fact]
    public void The_shipped_file_reads_without_a_warning()
    {
        // Guards the file that is deployed: a renamed member or a value out of range in it would
        // be reported here as a warning.
        MonetizationSettings.Load(Path.Combine(AppContext.BaseDirectory, MonetizationSettings.FileName), game.Host.Log);
        Assert.Empty(game.Lines(LogLevel.Warning));
    }

    // A pipe would hold the start-up until someone writes to it; a device never ends.
    [Theory]
    [InlineData("pipe", "not a regular file")]
    [InlineData("device", "not a regular file")]
    [InlineData("too large", "larger than the limit")]
    [InlineData("folder", "is a folder")]
    public async Task Only_a_regular_file_of_bounded_size_is_read(string kind, string why)
    {
        var path = folder.File(MonetizationSettings.FileName);
        switch (kind)
        {
            case "pipe":
                // Opening a pipe for reading blocks while nobody writes to it, and this test never
                // does, so the kind of file has to be checked before it is opened.
                Fifo.Make(path);
                break;
            case "device":
                // The path is a link, so the check has to look at what it points to; reading
                // /dev/zero never reaches an end.
                File.CreateSymbolicLink(path, "/dev/zero");
                break;
            case "too large":
                // 300 << 10 is 307,200 characters. The JSON itself is valid, so its size is the
                // only ground for refusing it.
                File.WriteAllText(path, "{ \"MaxSDKKey\": \"" + new string('k', 300 << 10) + "\" }");
                break;
            case "folder":
                Directory.CreateDirectory(path);
                break;
        }

        // The load runs on another thread so that a read that blocks fails the test after ten
        // seconds instead of hanging the whole run.
        var read = Task.Run(() => MonetizationSettings.Load(path, game.Host.Log));
        Assert.True(await Task.WhenAny(read, Task.Delay(TimeSpan.FromSeconds(10))) == read, "Reading the settings file did not come back.");

        // Settings compare by value, so this covers all the members at once: a refused file gives
        // the defaults and throws nothing.
        Assert.Equal(new MonetizationSettings(), await read);
        Assert.Contains(why, Assert.Single(game.Lines(LogLevel.Warning)), StringComparison.Ordinal);
    }

    /// <summary>
    /// Overwrites the one settings file in the test's folder and loads it with the game's log,
    /// which is where the callers look for warnings.
    /// </summary>
    private MonetizationSettings Read(string json)
    {
        var path = folder.File(MonetizationSettings.FileName);
        File.WriteAllText(path, json);
        return MonetizationSettings.Load(path, game.Host.Log);
    }
}
