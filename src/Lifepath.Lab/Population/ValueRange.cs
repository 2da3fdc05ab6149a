using System.Text.Json;
using System.Text.Json.Serialization;

namespace Lifepath.Lab.Population;

/// <summary>A number drawn evenly between two bounds; written in the population file as a number (both bounds) or as [min, max].</summary>
[JsonConverter(typeof(ValueRangeConverter))]
public readonly record struct ValueRange(double Min, double Max)
{
    /// <summary>A range of one value.</summary>
    public static ValueRange Exactly(double value) => new(value, value);

    /// <summary>A value of the range, from a uniform draw in [0, 1).</summary>
    public double At(double draw) => Min + ((Max - Min) * draw);

    /// <summary>True when both bounds lie in [low, high] and the range is not reversed.</summary>
    public bool Within(double low, double high) => Min >= low && Max <= high && Min <= Max;

    public override string ToString() => Min == Max ? Min.ToString("0.###", System.Globalization.CultureInfo.InvariantCulture) : FormattableString.Invariant($"{Min:0.###}-{Max:0.###}");

    private sealed class ValueRangeConverter : JsonConverter<ValueRange>
    {
        public override ValueRange Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
        {
            if (reader.TokenType == JsonTokenType.Number)
            {
                return Exactly(reader.GetDouble());
            }

            if (reader.TokenType != JsonTokenType.StartArray)
            {
                throw new JsonException("a range is a number or a list [min, max]");
            }

            reader.Read();
            var min = ReadNumber(ref reader);
            reader.Read();
            var max = ReadNumber(ref reader);
            reader.Read();
            if (reader.TokenType != JsonTokenType.EndArray)
            {
                throw new JsonException("a range list holds exactly two numbers, [min, max]");
            }

            return new ValueRange(min, max);
        }

        public override void Write(Utf8JsonWriter writer, ValueRange value, JsonSerializerOptions options)
        {
            writer.WriteStartArray();
            writer.WriteNumberValue(value.Min);
            writer.WriteNumberValue(value.Max);
            writer.WriteEndArray();
        }

        private static double ReadNumber(ref Utf8JsonReader reader) =>
            reader.TokenType == JsonTokenType.Number ? reader.GetDouble() : throw new JsonException("a range list holds exactly two numbers, [min, max]");
    }
}
