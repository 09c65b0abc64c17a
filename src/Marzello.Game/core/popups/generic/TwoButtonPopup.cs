namespace Marzello.Game.Core;

/// <summary>An offer: a <see cref="OneButtonPopup"/> that can also be declined.</summary>
[Popup(Popups.RewardBoxOffer)]
[Popup(Popups.KeepStreakOffer)]
public sealed partial class TwoButtonPopup : OneButtonPopup
{
    /// <summary>Runs once, when the offer is declined.</summary>
    public static Action? CloseButtonAction;

    public void OnCloseClickButton()
    {
        var action = CloseButtonAction;
        // The declined action must not be left for the next one-button popup to run.
        CloseButtonAction = OKButtonAction = null;
        action?.Invoke();
        ExitClick();
    }

    public override void BackButtonClick() => OnCloseClickButton();
}
