namespace Marzello.Game.Meta;

/// <summary>What the reward tables have in common: their booster names and pictures, and paying a booster.</summary>
public static class Prizes
{
    // The types of the daily reward, the free-coin steps and the flying box. The gift calendar counts from 1.
    public const int Gold = 0;
    public const int Booster = 1;

    private static readonly string[] BoosterNames = ["item_01", "item_02", "item_03"];

    /// <returns>The booster that a table's name stands for, or −1.</returns>
    public static int BoosterNamed(string? name) => Array.IndexOf(BoosterNames, name);

    public static string PictureOf(FreeReward step) =>
        step.type == Booster ? UiSprites.Boosters[step.kind - 1] : UiSprites.GoldPile(step.kind);

    /// <summary>Adds boosters and stores them. During a stage the tray shows the new stock.</summary>
    public static void GiveBooster(int kind, int count = 1)
    {
        GameManager.Instance.m_GameData.AddBooster(kind, count);
        if (GameManager.EqualCurrentGameState(GAMESTATE.ThreeMatch))
            UI_ThreeMatch.Instance.CashItemUpdate(kind);
    }
}
