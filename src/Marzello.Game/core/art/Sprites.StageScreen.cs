namespace Marzello.Game.Core;

// The pictures of the stage screen that are not in the kit.
public static partial class Sprites
{
    public const string MovePlusCaption = "move plus";
    public const string ScorePlusCaption = "score plus";
    public const string BonusPlusCaption = "bonus plus";
    public const string FullMonster = "item_03_monster_full";
}
