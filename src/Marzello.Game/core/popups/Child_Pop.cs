/*
 * Builds the opening and closing clips on the popup's node; MoveToTop starts the closing one,
 * whose end runs Popup_pop to take the popup off the stack.
 */
namespace Marzello.Game.Core;

/// <summary>The motion of a small popup: it drops in, lands with a little squash, and leaves upwards.</summary>
public sealed class Child_Pop : PopupMotion
{
    private const string ToTop = "TO_TOP";

    public Child_Pop(BackClickPop popup)
        : base(popup)
    {
        var node = popup.Node;
        ani.State(
            "Open",
            new Clip(0.42f)
                .Y(node, (0, OffScreen), (0.24f, -22, Ease.OutCubic), (0.42f, 0))
                .ScaleY(node, (0, 1.06f), (0.24f, 0.96f), (0.42f, 1))
                .ScaleX(node, (0, 0.96f), (0.24f, 1.02f), (0.42f, 1))
        );
        AddClosing(ToTop, new Clip(0.3f).Y(node, (0, 0), (0.3f, OffScreen, Ease.InBack)));
    }

    public void MoveToTop() => Close(ToTop, Popup_pop);

    public void Popup_pop()
    {
        Popup.CloseNow();
        var game = GameManager.Instance;
        if (!game.unclokgoldchk)
            return;
        // The flag is used up here, so the next small popup to close returns above instead of
        // starting the move again.
        game.unclokgoldchk = false;
        StageItemManager.Instance.CharactermoveStart();
    }
}
