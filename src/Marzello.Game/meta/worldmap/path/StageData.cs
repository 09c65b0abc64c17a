namespace Marzello.Game.Meta;

/// <summary>What the map knows of one stage.</summary>
public sealed class StageData
{
    public int StageNum;
    public bool StageOpen;
    public bool isGoldBox;
    public bool isGoldBoxOpen;

    /// <summary>What its chest holds; 0 without one.</summary>
    public int Gold;
    public int StarCount;

    public bool HasClosedChest => isGoldBox && !isGoldBoxOpen;
}
