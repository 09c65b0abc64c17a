namespace Marzello.Game.Services;

/// <summary>The way to the leaderboard and the achievements, which signs the player in if need be.</summary>
[Popup(Popups.GameCenter)]
public sealed partial class Game_Center : FullPop
{
    /// <summary>What shows while the player is signed in.</summary>
    public readonly Node Sign_in;

    /// <summary>What shows while the player is signed out.</summary>
    public readonly Node Sign_out;
    public readonly Node leaderboard;
    public readonly Node achievement;
    public readonly Node logoutobj;

    /// <summary>The sign-out button's press motion, which signing out resets.</summary>
    private readonly ButtonAniManager signOutMotion = new();

    private static GameManager Game => GameManager.Instance;

    public override void Init() => PopUpSetting();

    public void PopUpSetting()
    {
        Sign_in.SetActive(Game.m_GameData.LoginChk);
        Sign_out.SetActive(!Game.m_GameData.LoginChk);
    }

    public void GoToLeaderBoard() =>
        ShowOrSignIn(GPGS_Manager.Instance.ShowLeaderboardUI, ref Game.m_LeadBoardloginchk);

    public void GotoAhievement() =>
        ShowOrSignIn(GPGS_Manager.Instance.ShowAchievementsUI, ref Game.m_Achivementloginchk);

    public void logout()
    {
        signOutMotion.Init();
        Sign_out.SetActive(true);
        Game.m_GameData.LoginChk = false;
        SecurityPlayerPrefs.SetInt(StoreKeys.SignedIn, 0);
        GPGS_Manager.Instance.LogoutGPGS();
        PopUpSetting();
    }

    public override void BackButtonClick() => Motion.MoveToBottom();

    private static void ShowOrSignIn(Action show, ref bool waitsForSignIn)
    {
        if (Game.m_GameData.LoginChk)
            show();
        else
        {
            waitsForSignIn = true;
            GPGS_Manager.Instance.LoginGPGS();
        }
    }
}
