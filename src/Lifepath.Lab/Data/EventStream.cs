using System.Globalization;
using System.Text.Json;

namespace Lifepath.Lab.Data;

/// <summary>
/// Turns one player's analytics, in the order the game sent them, into rows: the events with
/// their key and value read out of the body, and the paid impressions. It follows the level the
/// last level start named, so every row knows the level it happened in, whether the events came
/// from a simulated player or from a real data folder's events.jsonl.
/// </summary>
public sealed class EventStream(string player)
{
    private readonly List<EventRow> events = [];
    private readonly List<AdRow> ads = [];
    private int seq;
    private int level = -1;

    public string Player { get; } = player;

    public IReadOnlyList<EventRow> Events => events;

    public IReadOnlyList<AdRow> Ads => ads;

    /// <summary>The level the last level start named, -1 before the first.</summary>
    public int CurrentLevel => level;

    /// <summary>An event by name with its parameters as JSON text (or any text a broken sender gave).</summary>
    public void Event(string name, string parameters, double time, string scene)
    {
        var (key, value) = KeyAndValue(parameters);
        if (name == "GameData" && key == "Start_Level" && LevelOf(value) is { } started)
        {
            level = started;
        }

        events.Add(new EventRow
        {
            Player = Player,
            Seq = seq++,
            Time = time,
            Scene = scene,
            Level = level,
            Name = name,
            Key = key,
            Value = value,
            Body = parameters,
        });
    }

    /// <summary>A paid impression.</summary>
    public void Ad(string adType, string network, string adUnit, string? placement, double revenue, double time) =>
        ads.Add(new AdRow
        {
            Player = Player,
            Seq = seq++,
            Time = time,
            Level = level,
            AdType = adType,
            Network = network,
            AdUnit = adUnit,
            Placement = placement ?? "",
            Revenue = revenue,
        });

    /// <summary>The body's first key and the value at the end of its first path: {"Start_Level":"Start_Level_7"} gives Start_Level and Start_Level_7; a body that is no object gives no key and itself.</summary>
    public static (string Key, string Value) KeyAndValue(string parameters)
    {
        try
        {
            using var document = JsonDocument.Parse(parameters);
            var element = document.RootElement;
            string? key = null;
            while (element.ValueKind == JsonValueKind.Object)
            {
                using var properties = element.EnumerateObject();
                if (!properties.MoveNext())
                {
                    break;
                }

                key ??= properties.Current.Name;
                element = properties.Current.Value;
            }

            var value = element.ValueKind switch
            {
                JsonValueKind.String => element.GetString() ?? "",
                JsonValueKind.Object => "",
                _ => element.GetRawText(),
            };
            return (key ?? "", value);
        }
        catch (JsonException)
        {
            return ("", parameters);
        }
    }

    /// <summary>The level number at the end of "Start_Level_7", or null.</summary>
    public static int? LevelOf(string value)
    {
        var underscore = value.LastIndexOf('_');
        return underscore >= 0 && int.TryParse(value.AsSpan(underscore + 1), NumberStyles.None, CultureInfo.InvariantCulture, out var number) ? number : null;
    }
}
