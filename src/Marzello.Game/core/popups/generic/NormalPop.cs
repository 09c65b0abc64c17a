namespace Marzello.Game.Core;

/// <summary>A popup that only shows something and closes.</summary>
public class NormalPop : FullPop
{
    public void ExitClick() => Motion.ComeBackGame();

    public override void BackButtonClick() => ExitClick();
}
