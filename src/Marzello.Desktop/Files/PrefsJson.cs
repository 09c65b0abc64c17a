/*
 * Converts between the stored values and the bytes of the file, for PrefsFile. Both directions
 * know just int and string, so a new kind of value needs a branch in Format and in ReadValue
 * alike. Parse reports bad content as a JsonException, which PrefsFile takes as the sign to turn
 * to the spare copy.
 */
using System.Buffers;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Marzello.Desktop.Files;

/// <summary>The format of prefs.json: one flat object of texts and whole numbers.</summary>
internal static class PrefsJson
{
    // Without the relaxed encoder, every "+" of a Base64 value would be escaped.
    private static readonly JsonWriterOptions Layout = new()
    {
        Indented = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    /// <exception cref="JsonException">The text is anything else.</exception>
    public static Dictionary<string, object> Parse(string text)
    {
        using var document = JsonDocument.Parse(text);
        if (document.RootElement.ValueKind != JsonValueKind.Object)
            throw new JsonException("It is not a JSON object.");
        var values = new Dictionary<string, object>();
        try
        {
            // If a name occurs twice, the later value wins: {"a":1,"a":2} gives 2.
            foreach (var entry in document.RootElement.EnumerateObject())
                values[entry.Name] = ReadValue(entry);
        }
        catch (InvalidOperationException fault)
        {
            // Reading a name or text with a broken surrogate pair throws
            // InvalidOperationException, which PrefsFile does not catch, hence the change of type.
            throw new JsonException("It holds text that is not Unicode.", fault);
        }
        return values;
    }

    public static ReadOnlySpan<byte> Format(IEnumerable<KeyValuePair<string, object>> values)
    {
        var buffer = new ArrayBufferWriter<byte>();
        // The writer must be disposed before the buffer is read, because disposing flushes its
        // last bytes.
        using (var json = new Utf8JsonWriter(buffer, Layout))
        {
            json.WriteStartObject();
            foreach (var (key, value) in values)
            {
                if (value is int number)
                    json.WriteNumber(key, number);
                else
                    json.WriteString(key, (string)value);
            }
            json.WriteEndObject();
        }
        return buffer.WrittenSpan;
    }

    /// <summary>
    /// One bad entry rejects the whole text. 1.5, true, null and 3000000000, which is too large for
    /// an int, all end in the exception.
    /// </summary>
    private static object ReadValue(JsonProperty entry) =>
        entry.Value.ValueKind switch
        {
            JsonValueKind.String => entry.Value.GetString()!,
            JsonValueKind.Number when entry.Value.TryGetInt32(out var number) => number,
            _ => throw new JsonException($"\"{entry.Name}\" is neither a text nor a whole number."),
        };
}
