namespace Marzello.Game.Meta;

/// <summary>The world-map screen.</summary>
public sealed partial class UI_WorldMap : UI_Base
{
    public UI_WorldMap()
        : base(GAMESTATE.WorldMap) => Node.Add(new WorldMapUI());

    public override void StartUI()
    {
        var game = GameManager.Instance;
        game.m_specialmissionchk = game.m_specialmissionstart = game.m_adsRewardchk = false;
        Popup_Manager.INSTANCE.Init();
        if (!TimeManager.Instance.timemanagerInitchk)
            TimeManager.Instance.Init();
    }

    public override void EndUI() { }
}
