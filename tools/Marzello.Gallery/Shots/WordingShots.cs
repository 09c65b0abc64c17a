/*
 * Brings up whole families of texts in a running game so that the label check sees them.
 * TruckNames and Tips only call Proofread, which adds its findings to the host's errors and saves
 * no picture; Notices takes a Shot of each text, which includes the same check.
 */
using Marzello.Playtest.Driving;

namespace Marzello.Gallery.Shots;

/// <summary>Goes through the families of texts of which the other tours show only one, to see that all of them fit.</summary>
internal sealed class WordingShots : Tour
{
    public void TruckNames()
    {
        StartOnMap(120, prepare: () => PreparedSave.WriteTrucks([Trucks.TopGrade]));
        Click("CarPort");
        Click("Album");
        foreach (var cell in Game.WaitFor<TruckAlbumPop>().Cells)
        {
            Run(0.5f);
            // Called directly instead of by a click, so it does not matter where the cell lies on
            // the screen.
            cell.Truckinfo();
            Game.WaitFor<TruckInfoPop>();
            Proofread();
            Click("Ok");
        }
    }

    public void Tips()
    {
        StartOnMap(clearedStages: 30);
        // The counter only sets how often the overlay is opened. Which tip appears is up to the
        // game, so seeing all of them depends on it showing a different one each time.
        for (var tip = 0; tip < Tip.Count; tip++)
        {
            Run(1);
            AdManager.Instance.Ad_Show(AdLocations.WorldMap);
            RunUntil(() => Overlay.IsShowing);
            Proofread();
            Click("CloseVideo");
        }
    }

    public void Notices()
    {
        StartOnMap();
        int[] notices =
        [
            Texts.AskCloudSave,
            Texts.AskCloudLoad,
            Texts.CloudLoadFailed,
            Texts.MissionsAnnounced,
            Texts.StageRefused,
        ];
        foreach (var notice in notices)
        {
            NoticePop.Open(Texts.Get(notice));
            Run(1);
            Shot($"{notice}");
            Click("OK");
            Run(1);
        }
    }
}
