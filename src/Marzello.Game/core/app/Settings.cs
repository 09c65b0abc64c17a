using System.Text.Json;
using System.Text.Json.Nodes;

namespace Marzello.Game.Core;

/// <summary>
/// The keys of resources/settings.json, overridden by those of a settings.json in the data folder. Each
/// area declares its own keys in a further part of this record.
/// </summary>
public sealed partial record Settings
{
    private const string FileName = "settings.json";
    private const int SaltDigits = 16;

    private static readonly JsonSerializerOptions Format = new() { RespectNullableAnnotations = true };

    [field: KeptAcrossScenes]
    public static Settings Current { get; set; } = null!;

    // A save can be read only with the passwords and the salt that it was written with.
    public string StoreKeyNamePassword { get; init; } = "";
    public string StoreCipherPassword { get; init; } = "";
    public string StoreSalt { get; init; } = "";

    /// <summary>The SNTP server, as "host" or "host:port".</summary>
    public string TimeServer { get; init; } = "";

    // Without an address, the consent panel shows the page that ships with the game.
    public string PrivacyPolicyLink { get; init; } = "";
    public string TermsOfServiceLink { get; init; } = "";

    /// <exception cref="StartupException">A file cannot be read, or a key has an unusable value.</exception>
    public static Settings Load(IHost host)
    {
        var keys = new JsonObject();
        var settings = Overlay(keys, Path.Combine(host.Resources.Root, FileName));
        var own = Path.Combine(host.DataFolder, FileName);
        // Anything of that name is meant as settings: a folder or a file that cannot be read is refused, not passed over.
        return Path.Exists(own) ? Overlay(keys, own) : settings;
    }

    /// <summary>Has the serializer work this class out, which takes far longer than reading a file.</summary>
    internal static void PrepareReader() => JsonNode.Parse("{}").Deserialize<Settings>(Format);

    /// <summary>Keeps the passwords out of logs and test output.</summary>
    public override string ToString() => nameof(Settings);

    private static Settings Overlay(JsonObject keys, string file)
    {
        try
        {
            var own =
                JsonNode.Parse(File.ReadAllText(file)) as JsonObject
                ?? throw Unusable(file, "it is not a JSON object");
            foreach (var (key, value) in own)
                keys[key] = value?.DeepClone();
            var settings = keys.Deserialize<Settings>(Format)!;
            return settings.StoreSalt.Length == SaltDigits && settings.StoreSalt.All(char.IsAsciiHexDigit)
                ? settings
                : throw Unusable(file, $"{nameof(StoreSalt)} must be {SaltDigits} hexadecimal digits");
        }
        catch (JsonException error)
        {
            throw Unusable(
                file,
                error.Path is ['$', '.', .. var key]
                    ? $"{key} has the wrong type of value"
                    : $"line {error.LineNumber + 1} is not valid JSON"
            );
        }
        catch (ArgumentException)
        {
            throw Unusable(file, "a key appears twice");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw Unusable(file, error.Message);
        }
    }

    private static StartupException Unusable(string file, string reason) =>
        new($"Cannot use {file}: {reason}");
}
