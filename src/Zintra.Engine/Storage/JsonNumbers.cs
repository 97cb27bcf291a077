using System.Text.Json;
using System.Text.Json.Serialization;

namespace Zintra.Engine;

/// <summary>
/// Reads whole numbers and enumerations from 1 as from 1.0, and keeps NaN and infinity out of files. A number beyond
/// any that play reaches is read as damage.
/// </summary>
internal sealed class JsonNumbers : JsonConverterFactory
{
    // Far beyond any amount, count or price that play reaches, and still exact in a double.
    private const double Largest = 1e15;

    public override bool CanConvert(Type type) =>
        type.IsEnum || type == typeof(int) || type == typeof(long) || type == typeof(float) || type == typeof(double);

    public override JsonConverter CreateConverter(Type type, JsonSerializerOptions options) =>
        (JsonConverter)Activator.CreateInstance(typeof(Number<>).MakeGenericType(type))!;

    private sealed class Number<T> : JsonConverter<T>
        where T : struct
    {
        public override T Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options)
        {
            if (
                reader.TokenType != JsonTokenType.Number
                || !reader.TryGetDouble(out var real)
                || !double.IsFinite(real)
            )
                throw new JsonException("A number was expected.");
            if (Math.Abs(real) > Largest)
                throw OutOfRange(real);
            if (typeof(T) == typeof(double))
                return (T)(object)real;
            if (typeof(T) == typeof(float))
                return (T)(object)reader.GetSingle();

            var whole = reader.TryGetInt64(out var exact) ? exact : (long)real;
            if (typeof(T) == typeof(long))
                return (T)(object)whole;
            if (whole != (int)whole)
                throw OutOfRange(real);
            return type.IsEnum ? (T)Enum.ToObject(type, whole) : (T)(object)(int)whole;
        }

        public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options)
        {
            if (value is float single)
                writer.WriteNumberValue(float.IsFinite(single) ? single : 0);
            else if (value is double real)
                writer.WriteNumberValue(double.IsFinite(real) ? real : 0);
            else
                writer.WriteNumberValue(value is int whole ? whole : Convert.ToInt64(value));
        }

        private static JsonException OutOfRange(double value) => new($"{value} is out of range.");
    }
}
