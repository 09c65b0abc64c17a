using System.Text.Json;
using System.Text.Json.Serialization;

namespace Marzello.Game.Core;

/// <summary>
/// The hot-time day in a cloud snapshot, written as the snapshot's other dates are. Older builds wrote only a
/// day of the month, a number, which is read as a day gone by: the next check starts that day afresh.
/// </summary>
internal sealed class HotTimeDayJson : JsonConverter<DateTime>
{
    public override DateTime Read(
        ref Utf8JsonReader reader,
        Type typeToConvert,
        JsonSerializerOptions options
    ) =>
        reader.TokenType switch
        {
            JsonTokenType.Number => default,
            JsonTokenType.String when reader.TryGetDateTime(out var day) => StoredDate.Day(day),
            _ => throw new JsonException("The hot-time day is no date."),
        };

    public override void Write(Utf8JsonWriter writer, DateTime value, JsonSerializerOptions options) =>
        writer.WriteStringValue($"{StoredDate.Day(value):s}");
}
