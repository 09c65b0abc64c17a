namespace Marzello.Game.Core;

// What of the stack shows, and how deep.
public sealed partial class Popup_Manager
{
    /// <summary>The result stays on the stack, unseen, while the player visits the car port from it.</summary>
    private bool isResultSetAside;

    /// <summary>
    /// The second truck tutorial has the player drag trucks in the car port behind it, so it comes without the
    /// shade; a popup that closes over it lays the shade under it again.
    /// </summary>
    private bool isShadeOff;

    /// <summary>Hides an open result on entering the car port, and brings it back with the stage screen.</summary>
    internal void FollowScreen(GAMESTATE state)
    {
        var result = popup_stack.Where(IsResult).Select(number => popup_list[number]).FirstOrDefault();
        if (state == GAMESTATE.CarPort)
            result?.Hide();
        else if (state == GAMESTATE.ThreeMatch && isResultSetAside)
            result?.Show();
        isResultSetAside = state == GAMESTATE.CarPort && result is not null;
        LayOut();
    }

    private static bool IsResult(int number) => number is Popups.Result or Popups.ResultWithoutAd;

    private bool IsSetAside(int number) => isResultSetAside && IsResult(number);

    private void LayOut()
    {
        var depth = Depths.Popup;
        foreach (var number in popup_stack.Reverse())
        {
            popup_list[number].Depth = depth;
            depth += Depths.PopupStep;
        }

        if (popup_stack.TryPeek(out var top) && !isShadeOff && !IsSetAside(top))
            popup_bg.LieUnder(popup_list[top], isLast: popup_stack.Count(number => !IsSetAside(number)) == 1);
        else
            popup_bg.Node.SetActive(false);
    }
}
