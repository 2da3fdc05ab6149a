using System.Text.Json;

namespace Lifepath.Engine.Storage;

/// <summary>Reads the settings file strictly: anything it could not write back unchanged is refused.</summary>
/// <remarks>
/// Refusing rather than skipping odd entries matters: the caller moves a refused file aside, so
/// nothing in it is silently dropped by the next save.
/// </remarks>
internal static class PrefsFileReader
{
    public const string IntsSection = "ints";
    public const string StringsSection = "strings";

    /// <summary>Fills the maps from the file bytes; on failure gives the reason and leaves partial contents.</summary>
    public static bool TryRead(
        ReadOnlyMemory<byte> bytes,
        Dictionary<string, int> ints,
        Dictionary<string, string> strings,
        out string reason)
    {
        // Editors on some systems put a byte order mark in front of UTF-8 text.
        if (bytes.Span.StartsWith("\uFEFF"u8))
        {
            bytes = bytes[3..];
        }

        try
        {
            using JsonDocument document = JsonDocument.Parse(bytes);
            return TryReadRoot(document.RootElement, ints, strings, out reason);
        }
        catch (JsonException e)
        {
            reason = "it is not valid JSON: " + e.Message;
            return false;
        }
        catch (InvalidOperationException e)
        {
            // The reader accepts any bytes inside quotes and only fails when a key or value is
            // decoded: raw invalid UTF-8, an overlong sequence or a lone surrogate escape.
            reason = "it holds text that is not valid Unicode: " + e.Message;
            return false;
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            reason = $"it could not be decoded ({e.GetType().Name}: {e.Message})";
            return false;
        }
    }

    private static bool TryReadRoot(
        JsonElement root,
        Dictionary<string, int> ints,
        Dictionary<string, string> strings,
        out string reason)
    {
        if (root.ValueKind != JsonValueKind.Object)
        {
            reason = $"the top level is a JSON {Kind(root)}, not an object";
            return false;
        }

        bool sawInts = false;
        bool sawStrings = false;
        foreach (JsonProperty section in root.EnumerateObject())
        {
            bool isInts = section.NameEquals(IntsSection);
            if (!isInts && !section.NameEquals(StringsSection))
            {
                reason = $"it has an unexpected entry \"{section.Name}\"";
                return false;
            }

            if (isInts ? sawInts : sawStrings)
            {
                reason = $"the section \"{section.Name}\" appears twice";
                return false;
            }

            if (section.Value.ValueKind != JsonValueKind.Object)
            {
                reason = $"the section \"{section.Name}\" is a JSON {Kind(section.Value)}, not an object";
                return false;
            }

            bool ok = isInts
                ? TryReadInts(section.Value, ints, strings, out reason)
                : TryReadStrings(section.Value, ints, strings, out reason);
            if (!ok)
            {
                return false;
            }

            sawInts |= isInts;
            sawStrings |= !isInts;
        }

        reason = "";
        return true;
    }

    private static bool TryReadInts(
        JsonElement section,
        Dictionary<string, int> ints,
        Dictionary<string, string> strings,
        out string reason)
    {
        foreach (JsonProperty entry in section.EnumerateObject())
        {
            if (entry.Value.ValueKind != JsonValueKind.Number || !entry.Value.TryGetInt32(out int value))
            {
                reason = $"\"{entry.Name}\" in \"{IntsSection}\" is not a whole number in the 32-bit range";
                return false;
            }

            if (strings.ContainsKey(entry.Name) || !ints.TryAdd(entry.Name, value))
            {
                reason = $"the key \"{entry.Name}\" appears more than once";
                return false;
            }
        }

        reason = "";
        return true;
    }

    private static bool TryReadStrings(
        JsonElement section,
        Dictionary<string, int> ints,
        Dictionary<string, string> strings,
        out string reason)
    {
        foreach (JsonProperty entry in section.EnumerateObject())
        {
            if (entry.Value.ValueKind != JsonValueKind.String)
            {
                reason = $"\"{entry.Name}\" in \"{StringsSection}\" is a JSON {Kind(entry.Value)}, not a string";
                return false;
            }

            if (ints.ContainsKey(entry.Name) || !strings.TryAdd(entry.Name, entry.Value.GetString()!))
            {
                reason = $"the key \"{entry.Name}\" appears more than once";
                return false;
            }
        }

        reason = "";
        return true;
    }

    private static string Kind(JsonElement element) => element.ValueKind switch
    {
        JsonValueKind.True or JsonValueKind.False => "boolean",
        _ => element.ValueKind.ToString().ToLowerInvariant(),
    };
}
