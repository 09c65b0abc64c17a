/*
 * Takes a snapshot of the player's holdings so that two of them can be compared across a restart.
 * Of reads the running game's managers and files each value under a readable name, either as an
 * amount or as a fact. LostSince, called on the later snapshot, reports amounts that fell and
 * facts that differ, while Contradictions checks one snapshot against itself. The names serve both
 * as keys and as words in the reports.
 */
namespace Marzello.Playtest.Roaming;

/// <summary>What the player has, as the running game holds it in memory.</summary>
/// <param name="Amounts">What loading may add to, as when it pays a chest that is owed.</param>
/// <param name="Facts">What loading must leave as it is.</param>
internal sealed record Progress(Dictionary<string, int> Amounts, Dictionary<string, string> Facts)
{
    /// <summary>
    /// Of and Contradictions share these two keys, since a lookup under a key that was not filled
    /// would throw.
    /// </summary>
    private const string Stars = "stars";
    private const string StarsOfStages = "stars of the stages";

    public static Progress Of(GameManager game)
    {
        var data = game.m_GameData;
        var trucks = data.MyFoodTruckData;
        var amounts = new Dictionary<string, int>
        {
            ["gold"] = data.MyGold,
            ["cleared stages"] = data.CurrentStage,
            [Stars] = data.MyStar,
            [StarsOfStages] = Enumerable
                .Range(1, StageItemManager.Instance.LastStage)
                .Sum(data.GetBestStarCount),
            ["best score"] = data.MyBestScore,
            ["uses of the lent truck"] = game.FreeUsecnt,
            ["things done once"] = new[] { data.TruckTutorialChk, data.RateRecodeChk, data.sharechk }.Count(
                done => done
            ),
        };
        for (var kind = 0; kind < GameData.BoosterKinds; kind++)
            amounts[$"boosters of kind {kind}"] = data.MyItemCnt[kind];
        // Lists are joined into one string, so a mere change of order among the trucks counts as a
        // change too.
        return new Progress(
            amounts,
            new()
            {
                ["trucks"] = string.Join(' ', trucks.gradelist.Select(truck => truck.truckgrade)),
                ["best truck"] = $"{trucks.m_MyFoodTruckGrade}",
                ["booster covers"] = string.Join(' ', data.CashItemCover),
                ["language"] = $"{TableDataManager.Instance.currentLanguage}",
                ["switches"] = $"{data.Bg_Snd} {data.Effect_Snd} {data.Notification}",
            }
        );
    }

    /// <summary>
    /// A rise in an amount passes: gold from 450 to 3000 gives nothing, 3000 to 450 a line. Both
    /// snapshots need the same keys, which Of ensures.
    /// </summary>
    public IEnumerable<string> LostSince(Progress before) =>
        [
            .. from old in before.Amounts
            where Amounts[old.Key] < old.Value
            select $"A restart took the {old.Key} from {old.Value} to {Amounts[old.Key]}",
            .. from old in before.Facts
            where Facts[old.Key] != old.Value
            select $"A restart changed the {old.Key} from {old.Value} to {Facts[old.Key]}",
        ];

    /// <summary>
    /// Runs only as the caller enumerates it, and yields nothing for a sound snapshot.
    /// </summary>
    public IEnumerable<string> Contradictions()
    {
        foreach (var (name, amount) in Amounts.Where(amount => amount.Value < 0))
            yield return $"The player has {amount} {name}";
        if (Amounts[Stars] != Amounts[StarsOfStages])
            yield return $"The player has {Amounts[Stars]} stars, but the stages {Amounts[StarsOfStages]}";
    }
}
