/*
 * Gives the rest of the game access to the map's header through instance, which OnCreate sets.
 */
namespace Marzello.Game.Meta;

/// <summary>The world map's header and buttons.</summary>
public sealed partial class WorldMapUI : Component
{
    public readonly Node missionicon = new();
    public readonly Node dailyrewardgold = new Node().Hidden();

    public static WorldMapUI instance { get; private set; } = null!;

    public void GoldSetting(int rewardmoney) => GameManager.Instance.m_GameData.AddGold(rewardmoney);

    /// <summary>
    /// Hands on the stars held in StageItemManager.rewardstar, so that value must be set before the
    /// map starts.
    /// </summary>
    public void WorldmapStart() =>
        StageItemManager.Instance.StageSartSetting(StageItemManager.Instance.rewardstar);

    public void missiontimedisplay(string time) { }

    public void freecointimedisplay(string time) { }

    public void freecoindisplay() { }

    protected override void OnCreate() => instance = this;
}
