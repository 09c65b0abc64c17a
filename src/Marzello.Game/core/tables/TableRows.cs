namespace Marzello.Game.Core;

// One record for each data table in resources/Table, with its fields in column order.

/// <summary>A gate on the map. Loaded, but no rule reads it.</summary>
public sealed record GateWay(int index, int stage, int needstar, int theme);

/// <summary>A gold chest at a stage. The first row that names a stage counts.</summary>
public sealed record GoldBoxStage(int index, int stage, int gold);

/// <summary>
/// A hot-time reward. Type 0 is gold (<paramref name="reward1"/> early in the game,
/// <paramref name="reward2"/> later); type 1 is one booster of kind <paramref name="reward1"/>.
/// </summary>
public sealed record DailyReward(int index, int type, int reward1, int reward2);

/// <summary>
/// A truck grade with its perks; the row's position is the grade. <paramref name="openlevel"/> is the
/// stage that offers it as a reward.
/// </summary>
public sealed record FoodTruckinfo(
    int index,
    int grade,
    int openlevel,
    int moveplus,
    int scoreplus,
    int goldplus,
    int bonusplus,
    int butterflyplus,
    int buyprice
);

/// <summary>The prize for a whole series of special missions, one row for each part of the map.</summary>
public sealed record MissionGold(int index, int theme, int rewardgold, int rewardtruck);

/// <summary>
/// An amount of gold, found by position: 1 to 3 the continues, 4 to 6 the booster packs, 7 to 9 the pay
/// for each star, 13 a gate.
/// </summary>
public sealed record BuyPrice(int index, string type, int typeindex, int buyprice);

/// <summary>
/// An achievement's threshold. Types: 0 stages, 1 truck grade, 2 stars, 3 combo, 4 score. The rows of one
/// type follow each other with rising <paramref name="value"/>.
/// </summary>
public sealed record GPGSAchivement(int index, int point, int type, int value);

/// <summary>A coupon code and its gold. Loaded, but no rule reads it.</summary>
public sealed record CpInfo(string num, int value);

/// <summary>
/// A step of the free-coin videos. Type 0 is gold (<paramref name="kind"/> picks the pile's picture), type 1
/// booster <paramref name="kind"/> − 1. <paramref name="cooltime"/> is the wait after it, in seconds.
/// </summary>
public sealed record FreeReward(int index, int cooltime, int type, int kind, int reward);

/// <summary>
/// A prize of the flying box. Types: 0 gold, 1 booster, 2 moves. <paramref name="kind"/> names its picture
/// and the rates are draw weights.
/// </summary>
public sealed record FreeBox(int index, int type, string kind, int reward, int rate1, int rate2)
{
    /// <summary>The running sums of the weights, which the draw fills in.</summary>
    public int accumulateRate1,
        accumulateRate2;
}

/// <summary>A day of the gift calendar, with up to two gifts. Types: 0 none, 1 gold, 2 booster.</summary>
public sealed record DailyGift(
    int index,
    int type1,
    int type2,
    string name1,
    string name2,
    int reward1,
    int reward2
);
