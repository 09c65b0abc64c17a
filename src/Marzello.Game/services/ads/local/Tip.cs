namespace Marzello.Game.Services;

/// <summary>A piece of advice, shown wherever an ad would be. Its title and advice are text indices.</summary>
public sealed record Tip(int Title, int Advice, string Picture)
{
    /// <summary>In the order of their texts, which come in pairs of title and advice.</summary>
    private static readonly string[] Pictures =
    [
        "item_01_line_x",
        Sprites.Rainbow,
        "item_04_bomb",
        "item_05_butterfly",
        "item_02_line_y",
        "item_03",
        UiSprites.Moves,
        UiSprites.Garage,
        UiSprites.LitStar,
        UiSprites.Calendar,
    ];

    private static int? last;

    public static int Count => Pictures.Length;

    /// <summary>The tips come round in turn, from a random first one.</summary>
    public static Tip Next()
    {
        var number = ((last ?? Rng.Looks.Range(0, Pictures.Length)) + 1) % Pictures.Length;
        last = number;
        return new Tip(Texts.FirstTip + 2 * number, Texts.FirstTip + 2 * number + 1, Pictures[number]);
    }
}
