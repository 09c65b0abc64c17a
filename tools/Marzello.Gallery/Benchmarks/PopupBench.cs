/*
 * Opens popups one after another, lets each settle, and measures what an idle frame then
 * allocates. Map goes through a list of popups over the map, while Stage and Won reach theirs by
 * playing a stage to the point where they appear. All of them end in MeasureFrontPopup, which
 * names the figure after the class of the popup on top.
 */
using System.Text.Json;

namespace Marzello.Gallery.Benchmarks;

/// <summary>What the title and the popups allocate while the player only looks at them.</summary>
internal sealed class PopupBench : Benchmark
{
    /// <summary>Long enough for an entrance, and for the result's stars and coins.</summary>
    private const float SettleSeconds = 8;

    private static readonly int[] OnTheMap =
    [
        Popups.Option,
        Popups.Shop,
        Popups.GameInfo,
        Popups.GameCenter,
        Popups.Quit,
        Popups.TruckAlbum,
        Popups.SpecialMission,
        Popups.Language,
        Popups.FreeRewardList,
        Popups.TruckShop,
        Popups.Terms,
        Popups.DailyGift,
    ];

    public void Map()
    {
        StartOnMap(clearedStages: 40);
        foreach (var number in OnTheMap)
        {
            Game.PopupStack.Init();
            Game.PopupStack.Open(number);
            MeasureFrontPopup();
        }
    }

    /// <summary>
    /// The steps depend on each other: each one brings up the popup that the next measurement
    /// expects in front.
    /// </summary>
    public void Stage()
    {
        StartInStage(150);
        MeasureFrontPopup();
        Game.BeginPlay();
        Game.PopupStack.Open(Popups.Pause);
        MeasureFrontPopup();
        Game.LoseBy(FailType.Limit_Move);
        MeasureFrontPopup();
        Click("GiveUp");
        MeasureFrontPopup();
    }

    public void Won()
    {
        StartInStage(8);
        Game.WinWith(stars: 3);
        MeasureFrontPopup();
    }

    private void MeasureFrontPopup()
    {
        Run(SettleSeconds);
        // TopPopup is an index into popup_list. With nothing open this throws, so a missed popup
        // ends the script instead of measuring the bare screen.
        var popup = Game.PopupStack.popup_list[
            Game.TopPopup ?? throw new InvalidOperationException("No popup is open.")
        ];
        MeasureIdleAllocation(JsonNamingPolicy.SnakeCaseLower.ConvertName(popup.GetType().Name));
    }
}
