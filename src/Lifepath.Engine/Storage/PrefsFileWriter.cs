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
    private readonly ArrayBufferWriter<byte> _buffer = new(8192);
    private readonly Utf8JsonWriter _json;
    private string[] _keys = new string[64];

    public PrefsFileWriter()
    {
        // Relaxed escaping keeps accented text readable; the file is never embedded in HTML.
        _json = new Utf8JsonWriter(_buffer, new JsonWriterOptions
        {
            Indented = true,
            Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        });
    }

    /// <summary>Encodes the whole state; the span stays valid until the next call.</summary>
    public ReadOnlySpan<byte> Write(Dictionary<string, int> ints, Dictionary<string, string> strings)
    {
        _buffer.ResetWrittenCount();
        _json.Reset(_buffer);
        _json.WriteStartObject();

        _json.WriteStartObject(PrefsFileReader.IntsSection);
        int count = SortKeys(ints);
        for (int i = 0; i < count; i++)
        {
            _json.WriteNumber(_keys[i], ints[_keys[i]]);
        }

        _json.WriteEndObject();
        Array.Clear(_keys, 0, count);

        _json.WriteStartObject(PrefsFileReader.StringsSection);
        count = SortKeys(strings);
        for (int i = 0; i < count; i++)
        {
            _json.WriteString(_keys[i], strings[_keys[i]]);
        }

        _json.WriteEndObject();
        Array.Clear(_keys, 0, count);

        _json.WriteEndObject();
        _json.Flush();
        _buffer.Write("\n"u8);
        return _buffer.WrittenSpan;
    }

    private int SortKeys<TValue>(Dictionary<string, TValue> map)
    {
        int count = map.Count;
        if (_keys.Length < count)
        {
            _keys = new string[Math.Max(count, _keys.Length * 2)];
        }

        map.Keys.CopyTo(_keys, 0);
        Array.Sort(_keys, 0, count, StringComparer.Ordinal);
        return count;
    }
}
