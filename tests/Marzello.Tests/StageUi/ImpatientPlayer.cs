using Marzello.Playtest.Driving;

namespace Marzello.Tests.StageUi;

internal static class ImpatientPlayer
{
    /// <summary>Lets the top popup come to rest, then clicks its button twice in one frame and again in the next.</summary>
    public static void Hammer(this GameDriver game, string button)
    {
        game.Run(1);
        var popup = game.PopupStack.popup_list[game.TopPopup!.Value];
        var point = popup.Node.Find(button)!.Require<Collider>().ScreenCenter;
        game.TapAt(point, count: 2);
        game.TapAt(point);
    }
}
