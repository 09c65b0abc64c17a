namespace Marzello.Game.Core;

// The truck collection.
public static partial class Texts
{
    /// <summary>The first truck's name. Add a grade to get its name.</summary>
    public const int FirstTruckName = 58;
    public const int PerkMoves = 120;
    public const int PerkButterflies = 121;
    public const int PerkGold = 122;
    public const int PerkBonusPieces = 123;
    public const int ShareTruck = 125;
    public const int TruckAlbum = 128;
    public const int MergeHint = 140;
    public const int TruckTutorialVisit = 147;
    public const int TruckTutorialMerge = 148;
    public const int TruckTutorialDone = 149;
    public const int TruckWithoutPerks = 180;
    public const int TruckShop = 210;

    /// <summary>The first box's name. Add a box's number to get its name.</summary>
    public const int TruckBoxName = 211;
    public const int TruckBoxContents = 214;

    /// <summary>Why the first box is locked; {0} is a stage. Add a box's number likewise.</summary>
    public const int TruckBoxLocked = 215;

    public const int CarPortButton = 1500;
    public const int SkipTruckTutorial = 1505;

    /// <summary>The label of the button that goes to merge twins and comes back.</summary>
    public const int MergeButton = 1509;
}
