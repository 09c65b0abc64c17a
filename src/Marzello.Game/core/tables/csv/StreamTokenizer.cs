/*
 * Cuts each line at its marks and hands out tokens lazily, moving the given reader forward. Line
 * ends yield no token, so a consumer cannot tell where a line stopped.
 */
using System.Collections;

namespace Marzello.Game.Core;

public enum TokenType
{
    Comma,
    Quote,
    Value,
}

public readonly record struct Token(TokenType Type, string Value);

/// <summary>Cuts lines of text into commas, quotes of either kind, and the text between them.</summary>
public sealed class StreamTokenizer(TextReader reader) : IEnumerable<Token>
{
    private static readonly char[] Marks = [',', '\'', '"'];

    public IEnumerator<Token> GetEnumerator()
    {
        while (reader.ReadLine() is { } rest)
        {
            // For a,"b" the tokens are Value a, Comma, Quote, Value b, Quote; the b comes from the
            // text before the second quote.
            while (rest.IndexOfAny(Marks) is >= 0 and var mark)
            {
                if (mark > 0)
                    yield return new Token(TokenType.Value, rest[..mark]);
                yield return new Token(
                    rest[mark] == ',' ? TokenType.Comma : TokenType.Quote,
                    rest[mark..(mark + 1)]
                );
                rest = rest[(mark + 1)..];
            }
            if (rest != "")
                yield return new Token(TokenType.Value, rest);
        }
    }

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
