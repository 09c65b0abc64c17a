using Marzello.Playtest.Driving;

namespace Marzello.Playtest.Roaming;

/// <summary>What a player would see of the running game.</summary>
internal static class Sight
{
    private const string Tutorial = "Tutorial";

    /// <summary>Nothing that the player can do opens these.</summary>
    private static readonly int[] UnusedPopups = [Popups.ResultEntry, Popups.GateWay, Popups.TruckAlbumChild];

    /// <summary>Every name that <see cref="Place"/> can give.</summary>
    public static IEnumerable<string> EveryPlace =>
        [
            Scenes.Opening,
            Scenes.Logo,
            Scenes.Editor,
            Tutorial,
            .. Enum.GetNames<GAMESTATE>(),
            .. PopupList.Numbers.Except(UnusedPopups).Select(PopupName),
            .. from type in typeof(Overlay).Assembly.GetTypes()
            where type.IsSubclassOf(typeof(Overlay)) && !type.IsAbstract
            select type.Name,
        ];

    /// <summary>The overlay, popup or screen in front.</summary>
    public static string Place =>
        Overlay.Front is { } overlay ? overlay.GetType().Name
        : Scene.Name != Scenes.Game ? Scene.Name
        : FrontPopup is { } popup ? PopupName(popup)
        : TutorialManager.Instance.isTutorial ? Tutorial
        : Game.GetGameState().ToString();

    public static bool IsLoaded => Scene.Name == Scenes.Game && Game.IsLoaded;

    /// <summary>On the world map, with nothing in front of it and nothing to wait for.</summary>
    public static bool IsHome => Place == nameof(GAMESTATE.WorldMap) && Hindrance is null;

    /// <summary>In a stage, with nothing in front of it.</summary>
    public static bool IsOnBoard => Place == nameof(GAMESTATE.ThreeMatch);

    public static bool HasTurn => IsOnBoard && Hindrance is null;

    /// <summary>In front is a popup that only the back key closes, or, for a player short of gold, only it or a purchase.</summary>
    public static bool NeedsBackKey =>
        FrontPopup
            is Popups.TruckAlbum
                or Popups.TruckAlbumChild
                or Popups.GameCenter
                or Popups.ItemBuy
                or Popups.GateWay;

    /// <summary>What the player has to wait for; null when it is up to them.</summary>
    public static string? Hindrance =>
        Overlay.IsShowing || Scene.Name != Scenes.Game ? null
        : !Game.IsLoaded ? "the game is loading"
        : Clock.IsHeld ? "time is held"
        : Loading.Instance.m_isShow ? "the spinner shows"
        : !Game.m_isTouch ? "input is locked"
        : FrontPopup is { } popup ? HindranceOf(Popup_Manager.INSTANCE.popup_list[popup])
        : Clock.Scale == 0 ? "time stands still"
        : Game.GetGameState() switch
        {
            GAMESTATE.WorldMap when !StageItemManager.Instance.AcceptsTaps => "the map shows a result",
            GAMESTATE.ThreeMatch when !MatchManager.Instance.AcceptsInput && Place != Tutorial =>
                Playing.Invariants.Describe(MatchManager.Instance),
            _ => null,
        };

    private static GameManager Game => GameManager.Instance;

    // A result stays on the stack, unseen, during a visit to the car port.
    private static int? FrontPopup =>
        Popup_Manager.INSTANCE.popup_stack.TryPeek(out var top)
        && !(top is Popups.Result or Popups.ResultWithoutAd && Game.GetGameState() == GAMESTATE.CarPort)
            ? top
            : null;

    /// <summary>Everything that would hear a touch right now, but for the board's cells.</summary>
    public static List<Collider> Controls()
    {
        var controls = new List<Collider>();
        Gather(Scene.Root, controls);
        return controls;
    }

    /// <summary>The same name for all controls of a family, such as the stages on the map.</summary>
    public static string NameOf(Collider control)
    {
        var named = control.Node;
        while (named is { Name: "", Parent: { } parent })
            named = parent;
        return string.Concat(named.Name.Where(letter => !char.IsDigit(letter))).Trim();
    }

    private static string PopupName(int number) =>
        typeof(Popups).GetFields().First(field => number.Equals(field.GetRawConstantValue())).Name;

    private static string? HindranceOf(BackClickPop popup) =>
        popup.IsClosing ? "the popup is closing"
        : !popup.Node.IsActive ? "the popup has not appeared"
        : null;

    private static void Gather(Node node, List<Collider> controls)
    {
        if (
            node.Get<Collider>() is { } collider
            && node.Get<IPointerHandler>() is not (null or Board)
            && GameDriver.IsReachable(collider)
        )
            controls.Add(collider);
        for (var child = 0; child < node.Children.Count; child++)
            if (node.Children[child].IsActive)
                Gather(node.Children[child], controls);
    }
}
