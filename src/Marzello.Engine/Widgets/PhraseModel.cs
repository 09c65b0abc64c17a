using System.Text;
using System.Text.Json;
using System.Text.RegularExpressions;

namespace Marzello.Engine;

/// <summary>
/// Tells where one phrase of a Japanese or Chinese text ends and the next begins. The model scores the
/// characters around each gap: each character, pair and triple at a given place counts for or against a
/// boundary, and a gap whose score comes out above the model's midpoint is one.
/// </summary>
internal sealed partial class PhraseModel
{
    /// <summary>Each feature's name in the model file, and the characters it reads, from the gap.</summary>
    /// <remarks>From −1 is the character before the gap, from 0 the one after it.</remarks>
    private static readonly (string Name, int From, int Length)[] Features =
    [
        ("UW1", -3, 1),
        ("UW2", -2, 1),
        ("UW3", -1, 1),
        ("UW4", 0, 1),
        ("UW5", 1, 1),
        ("UW6", 2, 1),
        ("BW1", -2, 2),
        ("BW2", -1, 2),
        ("BW3", 0, 2),
        ("TW1", -3, 3),
        ("TW2", -2, 3),
        ("TW3", -1, 3),
        ("TW4", 0, 3),
    ];

    private const int BitsPerCharacter = 21;

    // For each feature, the score of each run of characters that it knows, keyed by the packed characters.
    private readonly Dictionary<long, int>[] scores;

    // The sum of all scores: a gap is a boundary where its own scores add up to more than half of it.
    private readonly long allScores;

    private PhraseModel(Dictionary<long, int>[] scores, long allScores) =>
        (this.scores, this.allScores) = (scores, allScores);

    /// <summary>Reads a model: an object of features, each an object of character runs and whole scores.</summary>
    /// <param name="text">The object alone, or a script that assigns it: the first object whose first key is quoted.</param>
    /// <exception cref="FormatException">The text holds no model.</exception>
    public static PhraseModel Read(string text)
    {
        var (start, end) = (ModelStart().Match(text), text.LastIndexOf('}'));
        if (!start.Success || end < start.Index)
            throw new FormatException("no model object");
        try
        {
            using var document = JsonDocument.Parse(text.AsMemory(start.Index, end - start.Index + 1));
            var scores = Features.Select(_ => new Dictionary<long, int>()).ToArray();
            var all = 0L;
            foreach (var feature in document.RootElement.EnumerateObject())
            {
                var index = Array.FindIndex(Features, known => known.Name == feature.Name);
                foreach (var entry in feature.Value.EnumerateObject())
                {
                    var score = entry.Value.GetInt32();
                    all += score;
                    if (index >= 0 && Pack(entry.Name, Features[index].Length) is { } key)
                        scores[index][key] = score;
                }
            }
            return new PhraseModel(scores, all);
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException)
        {
            throw new FormatException(error.Message, error);
        }
    }

    /// <summary>How strongly the model holds that a phrase ends before <paramref name="index"/>: it does where this is above 0.</summary>
    /// <param name="text">Characters as code points.</param>
    /// <returns>In the model's own units, in which a clear boundary scores about a thousand.</returns>
    public float Score(ReadOnlySpan<int> text, int index)
    {
        var sum = 0L;
        for (var f = 0; f < Features.Length; f++)
        {
            var (_, from, length) = Features[f];
            var first = index + from;
            if (first < 0 || first + length > text.Length)
                continue;
            var key = 0L;
            for (var i = first; i < first + length; i++)
                key = (key << BitsPerCharacter) | (uint)text[i];
            if (scores[f].TryGetValue(key, out var score))
                sum += score;
        }
        return sum - allScores / 2f;
    }

    [GeneratedRegex("\\{\\s*\"")]
    private static partial Regex ModelStart();

    /// <returns>Null for a run of another length than its feature reads, which no gap can match.</returns>
    private static long? Pack(string run, int length)
    {
        var (key, count) = (0L, 0);
        foreach (var character in run.EnumerateRunes())
        {
            if (++count > length)
                return null;
            key = (key << BitsPerCharacter) | (uint)character.Value;
        }
        return count == length ? key : null;
    }
}
