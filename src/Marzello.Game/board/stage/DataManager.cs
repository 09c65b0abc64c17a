using System.Text.Json;
using System.Text.Json.Serialization;

namespace Marzello.Game.Boards;

/// <summary>Reads and writes plain records as JSON: in resources, in files and in the encrypted store.</summary>
public static partial class DataManager
{
    private const string NoRecord = "-1";

    private static readonly JsonSerializerOptions Format = new()
    {
        IncludeFields = true,
        Encoder = System.Text.Encodings.Web.JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        Converters = { new JsonStringEnumConverter(), new SortableTimeConverter() },
    };

    /// <summary>Compact JSON: the public fields in their order, enumeration values by name.</summary>
    public static string Serialize<T>(T record) => JsonSerializer.Serialize(record, Format);

    /// <summary>A key that the text leaves out keeps the record's default.</summary>
    /// <exception cref="JsonException">The text is no such record.</exception>
    public static T? Deserialize<T>(string text) => JsonSerializer.Deserialize<T>(text, Format);

    /// <summary>Null when there is no such resource.</summary>
    /// <inheritdoc cref="Deserialize" path="/exception"/>
    public static T? LoadFromResource<T>(string path)
        where T : class => Runtime.Host.Resources.ReadText(path) is { } text ? Deserialize<T>(text) : null;

    /// <summary>Null when the file does not parse. A file that cannot be read throws.</summary>
    public static T? LoadFromFile<T>(string path)
        where T : class
    {
        try
        {
            return Deserialize<T>(JFileMgr.File_Read_String(path));
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>Creates the folder if need be. A failed write throws, and leaves any old file whole.</summary>
    public static void SaveToFile<T>(string path, T record)
    {
        if (Path.GetDirectoryName(path) is { Length: > 0 } folder)
            JFileMgr.Directory_Create(folder);
        JFileMgr.File_Create_String(path, Serialize(record));
    }

    /// <summary>Null when nothing readable is stored under the key.</summary>
    public static T? LoadFromPlayerPrefs<T>(string key)
        where T : class
    {
        var text = SecurityPlayerPrefs.GetString(key, NoRecord);
        try
        {
            return text == NoRecord ? null : Deserialize<T>(text);
        }
        catch (JsonException error)
        {
            Debug.Log("error Load Data!!!!!!!!!!!!!!" + key + error.Message);
            return null;
        }
    }

    public static void SaveToPlayerPrefs<T>(string key, T record) =>
        SecurityPlayerPrefs.SetString(key, Serialize(record));

    /// <summary>Writes whole seconds; a time that knows its zone goes out as UTC with a "Z" and comes back local.</summary>
    private sealed class SortableTimeConverter : JsonConverter<DateTime>
    {
        public override DateTime Read(
            ref Utf8JsonReader reader,
            Type typeToConvert,
            JsonSerializerOptions options
        )
        {
            var time = reader.GetDateTime();
            return time.Kind == DateTimeKind.Utc ? time.ToLocalTime() : time;
        }

        public override void Write(Utf8JsonWriter writer, DateTime value, JsonSerializerOptions options) =>
            writer.WriteStringValue(
                value.Kind == DateTimeKind.Unspecified ? $"{value:s}" : $"{value.ToUniversalTime():s}Z"
            );
    }
}
