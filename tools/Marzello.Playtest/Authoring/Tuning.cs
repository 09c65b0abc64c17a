/*
 * Keeps the move limit and star scores of the stages in a text table, one stage to a line.
 * ReadTable and WriteTable must agree on the column order of stage, moves and three scores.
 * ApplyTo copies one row into a compiled stage, which StageCompiler leaves without these numbers.
 */
namespace Marzello.Playtest.Authoring;

/// <summary>The numbers of a stage that are found by playing it rather than by drawing it.</summary>
public sealed record Tuning(int Moves, long Star1, long Star2, long Star3)
{
    /// <summary>
    /// The leading slashes make ReadTable skip this line when it reads the table back.
    /// </summary>
    private const string Heading = "// stage moves   star1   star2   star3";

    /// <exception cref="FormatException">A line does not hold five numbers.</exception>
    public static SortedDictionary<int, Tuning> ReadTable(string path)
    {
        var table = new SortedDictionary<int, Tuning>();
        foreach (var line in File.ReadLines(path).Where(line => line.Length > 0 && !line.StartsWith("//")))
        {
            if (
                Words.Of(line).Select(int.Parse).ToArray()
                is not [var stage, var moves, var star1, var star2, var star3]
            )
                throw new FormatException($"{Path.GetFileName(path)}: '{line}' does not hold five numbers");
            // A stage listed twice keeps its last line.
            table[stage] = new Tuning(moves, star1, star2, star3);
        }
        return table;
    }

    /// <summary>
    /// Rows come out by rising stage number, right-aligned under the heading. Comments added to the
    /// file by hand are lost, because ReadTable does not keep them.
    /// </summary>
    public static void WriteTable(string path, SortedDictionary<int, Tuning> table) =>
        File.WriteAllLines(
            path,
            table
                .Select(row =>
                    $"{row.Key, 8}{row.Value.Moves, 6}{row.Value.Star1, 8}{row.Value.Star2, 8}{row.Value.Star3, 8}"
                )
                .Prepend(Heading)
        );

    public void ApplyTo(Stage stage) =>
        (stage.limit_Move, stage.scoreStar1, stage.scoreStar2, stage.scoreStar3) = (
            Moves,
            Star1,
            Star2,
            Star3
        );
}
