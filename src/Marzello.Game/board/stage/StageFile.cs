using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Marzello.Game.Boards;

/// <summary>Turns the text of a stage file into a stage that the rules can run, and back.</summary>
public static class StageFile
{
    private static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        Converters = { new LenientEnumConverter() },
    };

    /// <summary>
    /// Gives the stage, or null with every fault found, each as "file: field, cell: what is wrong".
    /// A null <paramref name="text"/> stands for a missing file.
    /// </summary>
    public static Stage? Read(string file, string? text, out IReadOnlyList<string> faults)
    {
        var stage = Parse(text, out var found);
        faults = [.. found.Select(fault => $"{file}: {fault}")];
        return faults.Count == 0 ? stage : null;
    }

    /// <summary>
    /// Gives a stage to go on editing, which the game may still refuse; or null, with the faults, when its
    /// cells cannot be laid out or saving it would lose a misspelt name.
    /// </summary>
    public static Stage? ReadDraft(string text, out IReadOnlyList<string> faults)
    {
        const int cells = MatchDefine.CellCount;
        var stage = Parse(text, out faults);
        var canBeLaidOut =
            stage
                is {
                    panels.Length: cells,
                    items.Length: cells,
                    colors.Length: cells,
                    DropDirs.Count: 0 or cells,
                    focus: not null
                }
            && stage.panels.All(cell => cell?.listinfo is { } layers && !layers.Contains(null!))
            && !stage.DropDirs.Contains(null!);
        return canBeLaidOut && !faults.Any(fault => fault.Contains(StageValidator.UnknownName))
            ? stage
            : null;
    }

    /// <summary>The first of some faults and how many follow, for a place that has one line to tell them in.</summary>
    public static string Summary(IReadOnlyList<string> faults) =>
        faults[0] + (faults.Count > 1 ? $" (and {faults.Count - 1} more)" : "");

    /// <summary>The compact JSON text of a stage, a belt cell or one of the stage tables.</summary>
    public static string Write<T>(T record) => JsonSerializer.Serialize(record, Options);

    /// <summary>The belt cell that a layer's <see cref="PanelData.addData"/> describes; null if unreadable.</summary>
    public static ConveyerBeltInfo? ReadBelt(string? addData)
    {
        try
        {
            var belt = JsonSerializer.Deserialize<ConveyerBeltInfo>(addData ?? "", Options);
            return
                belt != null
                && Enum.IsDefined(belt.Type)
                && Enum.IsDefined(belt.Dir_In)
                && Enum.IsDefined(belt.Dir_Out)
                ? belt
                : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private static Stage? Parse(string? text, out IReadOnlyList<string> faults)
    {
        if (text == null)
        {
            faults = ["the file is missing"];
            return null;
        }
        try
        {
            var stage = JsonSerializer.Deserialize<Stage>(text.TrimStart('\uFEFF'), Options);
            faults = stage == null ? ["the file holds no stage"] : StageValidator.Check(stage);
            return stage;
        }
        catch (JsonException error)
        {
            var field = error.Path?.TrimStart('$', '.') is { Length: > 0 } path ? path : "the text";
            faults =
            [
                $"{field}: does not parse (line {error.LineNumber + 1}, position {error.BytePositionInLine})",
            ];
            return null;
        }
    }

    /// <summary>
    /// Reads an unknown name as a value outside the enumeration instead of giving up, so that the
    /// validator can report all of them, each with its cell.
    /// </summary>
    private sealed class LenientEnumConverter : JsonConverterFactory
    {
        public override bool CanConvert(Type typeToConvert) => typeToConvert.IsEnum;

        public override JsonConverter? CreateConverter(Type typeToConvert, JsonSerializerOptions options) =>
            (JsonConverter?)Activator.CreateInstance(typeof(ByName<>).MakeGenericType(typeToConvert));

        private sealed class ByName<T> : JsonConverter<T>
            where T : struct, Enum
        {
            private static readonly T Unknown = (T)Enum.ToObject(typeof(T), int.MinValue);
            private static readonly Dictionary<string, T> Members = Enum.GetValues<T>()
                .ToDictionary(member => member.ToString());

            public override T Read(
                ref Utf8JsonReader reader,
                Type typeToConvert,
                JsonSerializerOptions options
            ) =>
                reader.TokenType == JsonTokenType.Number
                    ? (T)Enum.ToObject(typeof(T), reader.GetInt32())
                    : Members.GetValueOrDefault(reader.GetString() ?? "", Unknown);

            public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) =>
                writer.WriteStringValue(value.ToString());
        }
    }
}
