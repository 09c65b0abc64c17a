namespace Marzello.Game.Core;

/// <summary>The number of every popup, for <see cref="Popup_Manager.Popup_Push"/>.</summary>
public static class Popups
{
    /// <summary>Open it with <see cref="Popup_Manager.Open"/>: pushing 0 opens the preset number instead.</summary>
    public const int DailyReward = 0;
    public const int Option = 1;
    public const int Shop = 2;

    /// <summary>Never opened: the entry through which others reach the result popup.</summary>
    public const int ResultEntry = 3;
    public const int Continue = 4;
    public const int GameInfo = 5;

    /// <summary>The goals, at the start of a stage.</summary>
    public const int Mission = 6;
    public const int Rate = 8;

    /// <summary>The gold of a chest.</summary>
    public const int SpecialGift = 9;
    public const int GameCenter = 10;
    public const int GateWay = 11;
    public const int Quit = 13;
    public const int GameOver = 14;
    public const int ItemBuy = 15;
    public const int StageClear = 16;
    public const int Pause = 17;
    public const int Result = 18;
    public const int TruckInfo = 19;
    public const int TruckAlbum = 21;
    public const int TruckAlbumChild = 22;
    public const int RewardTruck = 24;
    public const int MyBestTruck = 25;
    public const int SpecialMission = 26;
    public const int MissionReward = 27;
    public const int TruckTutorial1 = 28;
    public const int TruckTutorial2 = 29;
    public const int TruckTutorial3 = 30;
    public const int TruckTutorial4 = 31;
    public const int Language = 32;
    public const int Notice = 33;
    public const int FreeRewardList = 34;
    public const int TruckShop = 36;
    public const int RandomBoxTruck = 37;
    public const int Share = 38;
    public const int Terms = 39;
    public const int Privacy = 40;
    public const int OneButton = 41;

    /// <summary>The two-button popup in which the flying box makes its offer.</summary>
    public const int RewardBoxOffer = 42;
    public const int DailyGift = 43;

    /// <summary>The two-button popup that offers to keep the gift streak.</summary>
    public const int KeepStreakOffer = 44;

    /// <summary>What <see cref="Result"/> opens as until a native ad has loaded.</summary>
    public const int ResultWithoutAd = 45;

    public const int Count = 46;
}
