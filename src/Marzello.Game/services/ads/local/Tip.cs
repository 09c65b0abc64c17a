namespace Marzello.Game.Services;

/// <summary>A piece of advice, shown wherever an ad would be. Its title and advice are text indices.</summary>
public sealed record Tip(int Title, int Advice, string Picture)
{
    /// <summary>
    /// In the order of their texts, which come in pairs of title and advice. A tip waits until the player has
    /// cleared the stage that brings in what it speaks of.
    /// </summary>
    private static readonly (string Picture, int AfterStage)[] Topics =
    [
        ("item_01_line_x", 0),
        (Sprites.Rainbow, 5),
        ("item_04_bomb", 3),
        ("item_05_butterfly", 19),
        ("item_02_line_y", 9),
        ("item_03", 0),
        (UiSprites.Moves, 0),
        (UiSprites.Garage, 20),
        (UiSprites.LitStar, 0),
        (UiSprites.Calendar, 0),
    ];

    private static int? last;

    public static int Count => Topics.Length;

    public static IEnumerable<string> Pictures => Topics.Select(topic => topic.Picture);

    /// <summary>The tips come round in turn, from a random first one.</summary>
    public static Tip Next()
    {
        var number = last ?? Rng.Looks.Range(0, Count);
        do number = (number + 1) % Count;
        while (Topics[number].AfterStage > StageItemManager.Instance.TotalnowStage);
        last = number;
        return new Tip(Texts.FirstTip + 2 * number, Texts.FirstTip + 2 * number + 1, Topics[number].Picture);
    }
}
