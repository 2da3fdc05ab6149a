using System.Text.Json;

namespace Lifepath.Game.Monetization;

/// <summary>
/// Reads one plain value of monetization.json straight from the parsed document: true or false, a
/// text, a whole or a finite number, an enum value by its name (in any case) or number, and a
/// colour as an object of R, G, B and optionally A. The file is read on the way to the first frame,
/// where the general serializer first built its metadata by reflection and compiled a converter
/// for every kind of value it knows: 35-65 ms before anything was on screen.
/// </summary>
public static class SettingsValue
{
    /// <summary>Whether values of a type can be read here; every member of the settings records must be one of these or a record.</summary>
    public static bool Reads(Type type) =>
        type == typeof(bool) || type == typeof(string) || type == typeof(int) || type == typeof(long)
        || type == typeof(float) || type == typeof(double) || type == typeof(Color) || type.IsEnum;

    /// <summary>The value of a member of that type, or false when the element holds no sound one.</summary>
    public static bool TryRead(JsonElement element, Type type, out object? value)
    {
        value = element.ValueKind switch
        {
            JsonValueKind.True or JsonValueKind.False when type == typeof(bool) => element.GetBoolean(),
            JsonValueKind.String when type == typeof(string) => element.GetString(),
            JsonValueKind.Number when type == typeof(int) && element.TryGetInt32(out var whole) => whole,
            JsonValueKind.Number when type == typeof(long) && element.TryGetInt64(out var wide) => wide,
            JsonValueKind.Number when type == typeof(double) && element.TryGetDouble(out var number) && double.IsFinite(number) => number,
            JsonValueKind.Number when type == typeof(float) && element.TryGetSingle(out var single) && float.IsFinite(single) => single,
            JsonValueKind.Object when type == typeof(Color) => ColorOf(element),
            JsonValueKind.String when type.IsEnum && NameIn(type, element.GetString()) is { } name => Enum.Parse(type, name),
            JsonValueKind.Number when type.IsEnum && element.TryGetInt32(out var code) && Enum.IsDefined(type, Enum.ToObject(type, code)) => Enum.ToObject(type, code),
            _ => null,
        };
        return value is not null;
    }

    // Only one of the type's own names: not a number in quotes ("7"), nor names joined by commas.
    private static string? NameIn(Type type, string? text) =>
        Array.Find(Enum.GetNames(type), name => string.Equals(name, text, StringComparison.OrdinalIgnoreCase));

    // Members are matched in any case and unknown ones are ignored, as elsewhere in the file; a
    // colour that leaves out its alpha is opaque.
    private static Color? ColorOf(JsonElement element)
    {
        float r = 0f, g = 0f, b = 0f, a = 1f;
        foreach (var member in element.EnumerateObject())
        {
            ref var channel = ref r;
            switch (member.Name.ToUpperInvariant())
            {
                case "R":
                    break;
                case "G":
                    channel = ref g;
                    break;
                case "B":
                    channel = ref b;
                    break;
                case "A":
                    channel = ref a;
                    break;
                default:
                    continue;
            }

            if (member.Value.ValueKind != JsonValueKind.Number || !member.Value.TryGetSingle(out channel) || !float.IsFinite(channel))
            {
                return null;
            }
        }

        return new Color(r, g, b, a);
    }
}
