namespace Marzello.Game.StageUi;

/// <summary>The stage screen.</summary>
public sealed partial class UI_ThreeMatch() : UI_Base(GAMESTATE.ThreeMatch)
{
    public static UI_ThreeMatch Instance { get; private set; } = null!;

    public override void StartUI() { }

    public override void EndUI() { }

    public void CashItemUse(Board board) { }

    public void JellyMon_Select(bool var) { }

    public void freecoindisplay() { }

    public void freecointimedisplay(string time) { }

    protected override void OnCreate() => Instance = this;
}
