/*
 * Lets the player resume, restart or leave a stage, and switch effects and music. Init writes the
 * captions and sets the off marks from the stored preferences. Each toggle then changes four
 * things that have to agree: the flag in the game data, the one in the sound manager, the
 * preference and the mark. While the menu is enabled, the medium ad takes the place of the banner.
 */
namespace Marzello.Game.StageUi;

/// <summary>The pause menu, with the two sound switches.</summary>
[Popup(Popups.Pause)]
public sealed partial class PausePop : FullPop
{
    /// <summary>Starting again with this many moves or fewer counts as a failure of the stage.</summary>
    private const int MovesThatCountAsFailure = 5;

    public readonly Label title;
    public readonly Label resume;

    /// <summary>The caption of the replay button.</summary>
    public readonly Label gameinfo;
    public readonly Label quit;
    public readonly Image effect_off;
    public readonly Image effect_on;
    public readonly Image bgsound_off;
    public readonly Image bgsound_on;

    /// <summary>The music's volume when it is switched back on.</summary>
    public float bgmVolume = 1;

    public override void Init()
    {
        title.Text = Texts.Get(Texts.PauseTitle);
        resume.Text = Texts.Get(Texts.PauseResume);
        gameinfo.Text = Texts.Get(Texts.PauseRestart);
        quit.Text = Texts.Get(Texts.PauseQuit);
        // A missing preference reads as 1, so sound counts as on until the player switches it off;
        // any value but 1 shows the mark.
        effect_off.Node.SetActive(SecurityPlayerPrefs.GetInt(StoreKeys.Effects, 1) != 1);
        bgsound_off.Node.SetActive(SecurityPlayerPrefs.GetInt(StoreKeys.Music, 1) != 1);
    }

    public void resumeClick() => Motion.ComeBackGame();

    public override void BackButtonClick() => resumeClick();

    /// <summary>Starts the stage again.</summary>
    public void moveToGameinfo()
    {
        var match = MatchManager.Instance;
        // This flag sets a restart apart from resumeClick, which calls the same ComeBackGame
        // without it. It is raised first so that it already holds when the popup starts to close.
        GameManager.Instance.m_replaychk = true;
        Motion.ComeBackGame();
        SoundManager.Instance.PlayEffect(Sounds.PlayClick);
        // A limit_Move of 5 counts as a failure, 6 does not.
        if (match.m_CSD.limit_Move <= MovesThatCountAsFailure)
            match.StageFailCount(true);
        match.Analytics_GameEnd(false);
        AdManager.Instance.Full_Show();
    }

    public void QuitClick()
    {
        Motion.MoveToBottom();
        MatchManager.Instance.Analytics_GameEnd(false);
    }

    public void EffectSoundSetting()
    {
        var (data, sound) = (GameManager.Instance.m_GameData, SoundManager.Instance);
        // One chained assignment flips the stored flag and hands the new value on. From true, all
        // three become false, then 0 is saved and the mark appears.
        var isOn = sound.isEffect = data.Effect_Snd = !data.Effect_Snd;
        // The click confirms only switching on, after isEffect has been set.
        if (isOn)
            sound.PlayEffect(Sounds.ButtonClick);
        SecurityPlayerPrefs.SetInt(StoreKeys.Effects, isOn ? 1 : 0);
        effect_off.Node.SetActive(!isOn);
    }

    public void BGSoundSetting()
    {
        var (data, sound) = (GameManager.Instance.m_GameData, SoundManager.Instance);
        var isOn = sound.isBGM = data.Bg_Snd = !data.Bg_Snd;
        // The click belongs to the effects, so it is requested whether the music goes on or off.
        sound.PlayEffect(Sounds.ButtonClick);
        // The track is drawn anew each time, so the music that returns may not be the one that was
        // stopped.
        if (isOn)
            sound.PlayBGM(Rng.Looks.Range(0, 2) == 0 ? Sounds.PlayBgm1 : Sounds.PlayBgm2, volume: bgmVolume);
        else
            sound.StopBGM(useFade: false);
        SecurityPlayerPrefs.SetInt(StoreKeys.Music, isOn ? 1 : 0);
        bgsound_off.Node.SetActive(!isOn);
    }

    /// <summary>
    /// OnEnable and OnDisable mirror each other, and each hides one ad before it shows the other.
    /// </summary>
    protected override void OnEnable()
    {
        Corvel_Manager.Instance.Corvel_Banner_Hide();
        Corvel_Manager.Instance.Corvel_Medium_Show();
    }

    protected override void OnDisable()
    {
        Corvel_Manager.Instance.Corvel_Medium_Hide();
        Corvel_Manager.Instance.Corvel_Banner_Show();
    }
}
