/*
 * Joins the tokens of StreamTokenizer into fields, one at a time as the caller enumerates. A comma
 * outside quotes ends a field, and the quote marks themselves are dropped. Enumerating uses up the
 * reader, so a second pass goes on from where the first stopped.
 */
using System.Collections;

namespace Marzello.Game.Core;

/// <summary>The fields of comma-separated text. A comma inside quotes belongs to its field.</summary>
public sealed class CsvParser(TextReader reader) : IEnumerable<string>
{
    public CsvParser(Stream data)
        : this(new StreamReader(data)) { }

    public CsvParser(string data)
        : this(new StringReader(data)) { }

    public IEnumerator<string> GetEnumerator()
    {
        var (field, isQuoted) = ("", false);
        foreach (var token in new StreamTokenizer(reader))
        {
            switch (token.Type)
            {
                case TokenType.Comma when !isQuoted:
                    yield return field;
                    field = "";
                    break;
                case TokenType.Comma or TokenType.Value:
                    field += token.Value;
                    break;
                case TokenType.Quote:
                    isQuoted = !isQuoted;
                    break;
                default:
                    throw new InvalidOperationException("Unknown token type: " + token.Type);
            }
        }
        // Text after the last comma counts only when not empty: "a,,b" gives a, an empty field and
        // b, but "a," gives just a.
        if (field != "")
            yield return field;
    }

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
