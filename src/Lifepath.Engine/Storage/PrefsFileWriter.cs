using System.Buffers;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Lifepath.Engine.Storage;

/// <summary>Turns the store's two maps into the bytes of the settings file, reusing its buffers.</summary>
/// <remarks>
/// The layout is <c>{"ints": {...}, "strings": {...}}</c> with keys in ordinal order, so the same
/// state always produces the same bytes and the file diffs cleanly.
/// </remarks>
internal sealed class PrefsFileWriter
{
    // Sorting with a comparer object would wrap it in a new delegate on every save; the shop saves every frame.
    private static readonly Comparison<string> OrdinalOrder = string.CompareOrdinal;

    private readonly ArrayBufferWriter<byte> buffer = new(8192);
    private readonly Utf8JsonWriter json;
    private string[] keys = new string[64];

    public PrefsFileWriter()
    {
        // Relaxed escaping keeps accented text readable; the file is never embedded in HTML.
        json = new Utf8JsonWriter(buffer, new JsonWriterOptions
        {
            Indented = true,
            Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        });
    }

    /// <summary>Encodes the whole state; the span stays valid until the next call.</summary>
    public ReadOnlySpan<byte> Write(Dictionary<string, int> ints, Dictionary<string, string> strings)
    {
        buffer.ResetWrittenCount();
        json.Reset(buffer);
        json.WriteStartObject();

        json.WriteStartObject(PrefsFileReader.IntsSection);
        int count = SortKeys(ints);
        for (int i = 0; i < count; i++)
        {
            json.WriteNumber(keys[i], ints[keys[i]]);
        }

        json.WriteEndObject();
        Array.Clear(keys, 0, count);

        json.WriteStartObject(PrefsFileReader.StringsSection);
        count = SortKeys(strings);
        for (int i = 0; i < count; i++)
        {
            json.WriteString(keys[i], strings[keys[i]]);
        }

        json.WriteEndObject();
        Array.Clear(keys, 0, count);

        json.WriteEndObject();
        json.Flush();
        buffer.Write("\n"u8);
        return buffer.WrittenSpan;
    }

    private int SortKeys<TValue>(Dictionary<string, TValue> map)
    {
        int count = map.Count;
        if (keys.Length < count)
        {
            keys = new string[Math.Max(count, keys.Length * 2)];
        }

        map.Keys.CopyTo(keys, 0);
        keys.AsSpan(0, count).Sort(OrdinalOrder);
        return count;
    }
}
