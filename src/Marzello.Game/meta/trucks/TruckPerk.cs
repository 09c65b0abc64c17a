namespace Marzello.Game.Meta;

/// <summary>One kind of help that a truck gives.</summary>
public sealed record TruckPerk(int Caption, string Icon, Func<FoodTruckinfo, int> Value)
{
    /// <summary>The perks that players are told of, in the order they are listed.</summary>
    public static readonly IReadOnlyList<TruckPerk> All =
    [
        new(Texts.PerkMoves, UiSprites.Moves, row => row.moveplus),
        new(Texts.PerkButterflies, Sprites.ButterflyPerk, row => row.butterflyplus),
        new(Texts.PerkGold, UiSprites.Gold, row => row.goldplus),
        new(Texts.PerkBonusPieces, Sprites.BonusPerk, row => row.bonusplus),
    ];

    /// <summary>A line for every perk, also for those that the truck lacks, with the language's colon.</summary>
    public static List<string> Lines(FoodTruckinfo row) =>
        [.. All.Select(perk => perk.Line(row, Texts.Colon))];

    public string Line(FoodTruckinfo row, string separator) => Texts.Get(Caption) + separator + Value(row);
}
