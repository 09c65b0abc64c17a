namespace Marzello.Playtest.Roaming;

/// <summary>Compares what the screen says with what the player has. A counter may lag, but only for a moment.</summary>
internal static class Readouts
{
    private static GameData Data => GameManager.Instance.m_GameData;

    /// <summary>The first that is wrong; null when all are right.</summary>
    public static string? Wrong => (
            Sight.IsHome ? OfMap()
            : Sight.HasTurn ? OfStage()
            : []
        ).Where(readout => Digits(readout.Shown) != $"{readout.Real}").Select(readout => $"The {readout.Name} shows {readout.Shown} instead of {readout.Real}.").FirstOrDefault();

    // A change of language leaves the figures on screen in the form of the old one until their screen fills them again.
    private static string Digits(string shown) => string.Concat(shown.Where(char.IsAsciiDigit));

    private static IEnumerable<(string Name, string Shown, int Real)> OfMap()
    {
        var path = StageItemManager.Instance;
        var cleared = SecurityPlayerPrefs.GetInt(StoreKeys.CurrentStage, 0);
        yield return ("gold counter", WorldMapUI.instance.MyGold.Text, Data.MyGold);
        yield return ("star counter", WorldMapUI.instance.MyStar.Text, Data.MyStar);
        yield return ("marker", $"{path.MarkerStage}", Math.Min(cleared + 1, path.LastStage));
        yield return ("map's star total", $"{path.m_StageDatas.Sum(stage => stage.StarCount)}", Data.MyStar);
    }

    private static IEnumerable<(string Name, string Shown, int Real)> OfStage() =>
        from slot in UI_ThreeMatch.Instance.Slots
        where slot.CountBadge.IsActive
        select ($"{slot.Kind} slot", slot.Count.Text, Data.MyItemCnt[(int)slot.Kind]);
}
