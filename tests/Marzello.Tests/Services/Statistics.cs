using System.Text.Json.Nodes;

namespace Marzello.Tests.Services;

internal static class Statistics
{
    /// <summary>A list that from now on gets each line of the statistics as its values: "event Stage_00004 StarCount 3".</summary>
    public static List<string> Follow(HeadlessHost host)
    {
        List<string> lines = [];
        host.AnalyticsWritten += line =>
            lines.Add(
                string.Join(
                        ' ',
                        JsonNode
                            .Parse(line)!
                            .AsObject()
                            .Where(pair => pair.Key != "time")
                            .Select(pair => pair.Value)
                    )
                    .TrimEnd()
            );
        return lines;
    }
}
