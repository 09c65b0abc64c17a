/*
 * Implements three reporting interfaces by passing each call to Write, which builds one JSON
 * object and gives it to the host. The "kind" field tells the sources apart: "event", "screen",
 * "attribution" or "ad".
 */
using System.Text.Json.Nodes;

namespace Marzello.Game.Services;

/// <summary>Hands every event to the host as one line of JSON. Nothing leaves the machine.</summary>
public sealed class LocalAnalytics : IAnalytics, IAttribution, IAdAttribution
{
    private const string Attribution = "attribution";

    public void LogEvent(string name, string parameter, long value) =>
        Write("event", name, ("parameter", parameter), ("value", value));

    public void SetCurrentScreen(string name, string screenClass) =>
        Write("screen", name, ("class", screenClass));

    public void Initialize() => Write(Attribution, "start");

    public void Login(string userId) => Write(Attribution, "login", ("user", userId));

    public void StageCleared(string stage) => Write(Attribution, "stage_cleared", ("stage", stage));

    public void TutorialCompleted(bool skipped) =>
        Write(Attribution, "tutorial_completed", ("skipped", skipped));

    public void CustomEvent(string name, IReadOnlyDictionary<string, string> values) =>
        Write("ad", name, [.. values.Select(pair => (pair.Key, (JsonNode)pair.Value))]);

    private static void Write(
        string kind,
        string name,
        params ReadOnlySpan<(string Key, JsonNode Value)> details
    )
    {
        // The "s" format carries no zone, so the Z is added by hand to mark the time as UTC.
        var line = new JsonObject
        {
            ["time"] = $"{Clock.UtcNow:s}Z",
            ["kind"] = kind,
            ["name"] = name,
        };
        // Details are set by key after the three common fields, so a detail called "time", "kind"
        // or "name" would replace the common one.
        foreach (var (key, value) in details)
            line[key] = value;
        Runtime.Host.WriteAnalytics(line.ToJsonString());
    }
}
