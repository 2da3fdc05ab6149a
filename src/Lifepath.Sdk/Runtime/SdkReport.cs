/*
 * Turns one SDK event into a single JSON object, returned as a string without a line break at its
 * end. The three leading properties are written first, then the caller's fields in the order
 * given, each by its runtime type. Nothing is shared between calls, so any thread may build a
 * line.
 */
using System.Globalization;
using System.Text;
using System.Text.Json;

namespace Lifepath.Sdk.Runtime;

/// <summary>Builds one report line: {"sdk":..,"event":..,"at":clock seconds, then the given fields}.</summary>
public static class SdkReport
{
    /// <summary>The line for an event with its fields (strings, numbers and booleans are written as such).</summary>
    public static string Line(string sdk, string eventName, double clock, params (string Name, object? Value)[] fields)
    {
        var buffer = new MemoryStream();
        // The writer holds output back until it is flushed, so it must be disposed before the
        // buffer is read.
        using (var writer = new Utf8JsonWriter(buffer))
        {
            writer.WriteStartObject();
            writer.WriteString("sdk", sdk);
            writer.WriteString("event", eventName);
            // Rounded to milliseconds: 12.34567 is written as 12.346. NaN and infinities have no
            // JSON number form and make the writer throw.
            writer.WriteNumber("at", Math.Round(clock, 3));
            foreach (var (name, value) in fields)
            {
                switch (value)
                {
                    case null:
                        writer.WriteNull(name);
                        break;
                    case bool flag:
                        writer.WriteBoolean(name, flag);
                        break;
                    case double number:
                        writer.WriteNumber(name, number);
                        break;
                    case float number:
                        writer.WriteNumber(name, number);
                        break;
                    case int number:
                        writer.WriteNumber(name, number);
                        break;
                    case long number:
                        writer.WriteNumber(name, number);
                        break;
                    // Types without a case of their own, a decimal or an enum for instance, become
                    // JSON strings, formatted the same under every system culture.
                    default:
                        writer.WriteString(name, Convert.ToString(value, CultureInfo.InvariantCulture));
                        break;
                }
            }

            writer.WriteEndObject();
        }

        // GetBuffer returns the whole backing array, unused tail included, so only the first
        // Length bytes are decoded.
        return Encoding.UTF8.GetString(buffer.GetBuffer(), 0, (int)buffer.Length);
    }
}
