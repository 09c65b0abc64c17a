namespace Marzello.Game.Core;

/// <summary>What a label of the kit says: a number is an index of the text table, a string stands as it is.</summary>
public readonly record struct Wording(int? Index, string? Literal)
{
    public static implicit operator Wording(int index) => new(index, null);

    public static implicit operator Wording(string literal) => new(null, literal);
}
