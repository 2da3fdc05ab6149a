using System.Globalization;
using System.Text.Json;
using Lifepath.Lab.Data;
using Lifepath.Lab.Population;

namespace Lifepath.Lab.Report;

/// <summary>
/// Reads data folders the game left on players' machines: every folder under the one given that
/// holds an events.jsonl is one player, named by its path. Each line is an event
/// ({"name","parameters","time"}) or a paid impression ({"record":"ad_revenue",...}); times are
/// counted from the player's first line. A line that is not JSON, or not one of the two, is skipped
/// and counted.
/// </summary>
public static class RealDataFolders
{
    /// <summary>The file the game's app metrics write.</summary>
    public const string EventsFile = "events.jsonl";

    /// <summary>The data folders under a folder (itself included), sorted by path so players come in the same order on every machine.</summary>
    public static IReadOnlyList<string> Find(string folder)
    {
        var files = Directory.EnumerateFiles(folder, EventsFile, new EnumerationOptions { RecurseSubdirectories = true, IgnoreInaccessible = true, MatchCasing = MatchCasing.CaseSensitive });
        var folders = files.Select(file => Path.GetDirectoryName(file)!).ToList();
        folders.Sort(StringComparer.Ordinal);
        return folders;
    }

    /// <summary>One folder read as a player.</summary>
    public static (PlayerRow Player, EventStream Stream, int Skipped) Read(string root, string folder)
    {
        var name = Path.GetRelativePath(root, folder).Replace('\\', '/');
        var stream = new EventStream(name == "." ? Path.GetFileName(Path.GetFullPath(folder)) : name);
        DateTimeOffset? first = null;
        var skipped = 0;
        foreach (var line in File.ReadLines(Path.Combine(folder, EventsFile)))
        {
            if (line.Length == 0)
            {
                continue;
            }

            if (!TryRead(line, stream, ref first))
            {
                skipped++;
            }
        }

        var player = new PlayerRow { Player = stream.Player, Group = SkillBands.Real, SkillBand = SkillBands.Real };
        return (player, stream, skipped);
    }

    private static bool TryRead(string line, EventStream stream, ref DateTimeOffset? first)
    {
        try
        {
            using var document = JsonDocument.Parse(line);
            var root = document.RootElement;
            if (root.ValueKind != JsonValueKind.Object || !root.TryGetProperty("time", out var timeText)
                || !DateTimeOffset.TryParse(timeText.GetString(), CultureInfo.InvariantCulture, DateTimeStyles.AssumeUniversal, out var time))
            {
                return false;
            }

            first ??= time;
            var seconds = (time - first.Value).TotalSeconds;
            if (root.TryGetProperty("name", out var name) && name.ValueKind == JsonValueKind.String && root.TryGetProperty("parameters", out var parameters))
            {
                var body = parameters.ValueKind == JsonValueKind.String ? parameters.GetString() ?? "" : parameters.GetRawText();
                var eventName = name.GetString() ?? "";
                var (key, value) = EventStream.KeyAndValue(body);
                var level = eventName == "GameData" && key == "Start_Level" && EventStream.LevelOf(value) is { } started ? started : stream.CurrentLevel;
                stream.Event(eventName, body, seconds, StageCycle.Of(level));
                return true;
            }

            if (root.TryGetProperty("record", out var record) && record.GetString() == "ad_revenue")
            {
                stream.Ad(
                    Text(root, "ad_type"),
                    Text(root, "ad_network"),
                    Text(root, "ad_unit_id"),
                    root.TryGetProperty("ad_placement", out var placement) ? placement.GetString() : null,
                    root.TryGetProperty("revenue", out var revenue) && revenue.ValueKind == JsonValueKind.Number ? revenue.GetDouble() : 0,
                    seconds);
                return true;
            }

            return false;
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException)
        {
            return false;
        }
    }

    private static string Text(JsonElement root, string property) =>
        root.TryGetProperty(property, out var value) && value.ValueKind == JsonValueKind.String ? value.GetString() ?? "" : "";
}
