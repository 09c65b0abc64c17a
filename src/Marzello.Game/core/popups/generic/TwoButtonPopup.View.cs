/*
 * Adds the declining button to the frame that the base constructor built.
 */
namespace Marzello.Game.Core;

public sealed partial class TwoButtonPopup
{
    public TwoButtonPopup() => Frame.Add(Kit.CloseButton(OnCloseClickButton).At(246, 258));
}
