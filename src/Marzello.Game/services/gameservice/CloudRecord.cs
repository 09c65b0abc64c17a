/*
 * Turns downloaded bytes into a GameData, or into null if any check fails. Read first makes sure
 * that the JSON names every field, then deserializes it, then holds stages, belongings and
 * counters against the game's own tables. Each check ends in Require, which throws a JsonException
 * that Read catches, logs and answers with null. The mission and table data must therefore be
 * loaded before Read is called.
 */
using System.Runtime.CompilerServices;
using System.Text;
using System.Text.Json;
using static Marzello.Game.Core.GameData;

namespace Marzello.Game.Services;

/// <summary>Reads a snapshot. It comes from outside, so all of it is checked before any of it is used.</summary>
public static class CloudRecord
{
    /// <summary>Null, with the reason in the log, unless the bytes are a whole record that this game can play.</summary>
    public static GameData? Read(byte[] bytes)
    {
        var stageCount = GameManager.Instance.m_WorldData.m_DicMissionType.Count;
        try
        {
            // GetString keeps a byte order mark, which the JSON parser would reject. Empty input
            // fails in the parser and so ends as null, like any other bad record.
            var text = Encoding.UTF8.GetString(bytes).TrimStart('\uFEFF');
            RequireEveryField(text);
            var data = DataManager.Deserialize<GameData>(text)!;
            CheckStages(data, stageCount);
            CheckBelongings(data);
            CheckCounters(data);

            // Digits for every stage, so that none keeps the stars of the game being replaced.
            data.BestStartData = data.BestStartData.PadRight(stageCount, '0');
            data.BestStars.Clear();
            (data.LoginChk, data.GamePlayFirst) = (true, false);
            return data;
        }
        catch (Exception fault) when (fault is JsonException or FormatException)
        {
            Debug.LogWarning("The cloud save is unusable: " + fault.Message);
            return null;
        }
    }

    private static void RequireEveryField(string text)
    {
        using var document = JsonDocument.Parse(text);
        var record = document.RootElement;
        Require(record.ValueKind == JsonValueKind.Object, "the record");
        // A lookup keeps duplicate keys and gives an empty sequence for a missing one. The list
        // pattern below needs exactly one value that is not null, so a field that is absent,
        // repeated or null is refused by name rather than left at a default.
        var given = record.EnumerateObject().ToLookup(key => key.Name, key => key.Value.ValueKind);
        foreach (var field in typeof(GameData).GetFields().Where(field => !field.IsStatic))
            Require(given[field.Name].ToList() is [not JsonValueKind.Null], field.Name);
    }

    private static void CheckStages(GameData data, int stageCount)
    {
        Within(data.CurrentStage, stageCount);
        Within(data.MyStar, StarsPerStage * stageCount);
        Within(data.BestStartData.Length, stageCount);
        // There must be a star digit for every stage up to the current one: at stage 12, at least
        // 12 digits. Read pads the rest.
        Require(data.BestStartData.Length >= data.CurrentStage);
        Require(data.BestStartData.All(digit => digit - '0' is >= 0 and <= StarsPerStage));
        Within(data.CurrentPart, TableDataManager.Instance.m_missiongold.Count - 1);
        // The part's first special stage must have a text to play. Part 2, for example, needs
        // stage SpecialStageBase + 21.
        Require(DataManager.ReadStageText(GameData.SpecialStageBase + 1 + data.CurrentPart * 10) is not null);
        Within(data.NowMissionLevel, SpecialMissionPop.Levels);
    }

    private static void CheckBelongings(GameData data)
    {
        Within(data.MyGold, LargestAmount);
        Require(
            data.MyItemCnt.Count == GameData.BoosterKinds
                && data.CashItemCover.Length == GameData.BoosterKinds
        );
        data.MyItemCnt.ForEach(boosters => Within(boosters, LargestAmount));

        var bestGrade = TableDataManager.Instance.m_Foodtruck.Count - 1;
        // The two truck lists run in parallel, so their lengths must match, and there must be at
        // least one truck.
        Require(data.TruckIndex.Count > 0 && data.TruckIndex.Count == data.TruckGrade.Count);
        Within(data.MyTruckGrade, bestGrade);
        data.TruckGrade.ForEach(truckGrade => Within(truckGrade, bestGrade));
        data.TruckIndex.ForEach(truckIndex => Within(truckIndex, LargestAmount));
    }

    private static void CheckCounters(GameData data)
    {
        var tables = TableDataManager.Instance;
        // This is an index, so it stops one short of the table's size; the gift times below are a
        // count and may equal it.
        Within(data.FreeRewardnowindex, tables.m_FreeRewardlist.Count - 1);
        Within(data.DailyGiftTimes.Count, tables.m_DailyGifts.Count);
        Within(data.Notification, 1);
        Within(data.MyBestScore, int.MaxValue);
        // Reported is a count, so it may equal IdCount once all are reported. The truck kind has
        // no ids, so only 0 passes there.
        foreach (var kind in AchievementKind.All)
            Within(kind.Reported(data), kind.IdCount);
    }

    /// <summary>
    /// Both bounds are inclusive. The compiler fills in the text of the caller's argument, so a
    /// failure is logged as, say, "data.MyStar".
    /// </summary>
    private static void Within(
        int value,
        int largest,
        [CallerArgumentExpression(nameof(value))] string what = ""
    ) => Require(value >= 0 && value <= largest, what);

    private static void Require(bool holds, [CallerArgumentExpression(nameof(holds))] string what = "")
    {
        if (!holds)
            throw new JsonException("missing or out of range: " + what);
    }
}
