/*
 * Shows loading progress on the title screen and then hands over to the game. ProgressLoading
 * empties the bar, ProgressState advances it by a step, and ProgressLoadingEnd clears it away and
 * calls ChanageState. PlayClick reaches the same handover through a short routine that lets the
 * button's animation play. The nodes used here are made by the constructor in the other half of
 * the class.
 */
namespace Marzello.Game.Meta;

/// <summary>The title screen, with the loading bar.</summary>
public sealed partial class UI_Main : UI_Base
{
    /// <summary>
    /// Longer than the button's 0.4 second shrinking, so the button is gone before the screen
    /// changes.
    /// </summary>
    private const float SecondsAfterPlayClick = 0.5f;

    /// <summary>The three- and two-letter codes of the countries under the European data protection rules.</summary>
    private static readonly HashSet<string> GdprCountries =
    [
        .. (
            "GRC GR NLD NL DNK DK DEU DE LVA LV ROU RO LUX LU LTU LT MLT MT BEL BE BGR BG SWE SE ESP ES SVK SK "
            + "SVN SI IRL IE EST EE GBR GB AUT AT ITA IT CZE CZ HRV HR CYP CY PRT PT POL PL FRA FR FIN FI HUN HU"
        ).Split(' '),
    ];

    /// <summary>
    /// The number of steps that fills the bar. It is a divisor, so it must be above zero.
    /// </summary>
    public int m_MaxProcess = 10;

    /// <summary>Loading steps done.</summary>
    public int m_Process;

    /// <summary>
    /// Null until OnCreate has run, whatever its type says.
    /// </summary>
    public static UI_Main Instance { get; private set; } = null!;

    public override void StartUI() { }

    public override void EndUI() { }

    public void ProgressLoading()
    {
        Progress_bar.Fill = 0;
        Progress_barbg.Node.SetActive(true);
        Porcess_txt.Node.SetActive(false);
    }

    public void ProgressState()
    {
        // Counts first and divides after: with ten steps the third call gives 0.3, and the tenth
        // fills the bar and shows the text. The cast prevents whole-number division, which would
        // give 0 until the end.
        Progress_bar.Fill = ++m_Process / (float)m_MaxProcess;
        if (m_Process >= m_MaxProcess)
            ProgresstxtDisplay();
    }

    public void ProgresstxtDisplay() => Porcess_txt.Node.SetActive(true);

    public void ProgressLoadingEnd()
    {
        Porcess_txt.Node.SetActive(false);
        Progress_barbg.Node.SetActive(false);
        SoundManager.Instance.PlayBGM(Sounds.IntroBgm);
        // Goes on without waiting for a press of Play.
        ChanageState();
        Particle_Light.SetActive(true);
    }

    /// <summary>Hands over to the world map or, on the very first play, to the first stage.</summary>
    public void ChanageState()
    {
        var game = GameManager.Instance;
        SoundManager.Instance.PlayEffect(Sounds.PlayClick);
        StageItemManager.Instance.Init();
        game.m_startCarport = true;
        // A first play enters the match screen and then starts the marker's stage; later ones only
        // open the map.
        game.SetGameState(game.m_GameData.GamePlayFirst ? GAMESTATE.ThreeMatch : GAMESTATE.WorldMap);
        if (game.m_GameData.GamePlayFirst)
            game.GameStart(StageItemManager.Instance.MarkerStage);
    }

    public void PlayClick()
    {
        titelbtn.Require<Animator>().SetBool(PlayPressed, true);
        StartRoutine(Playstart());
    }

    /// <summary>Switches to the screen that a button's name stands for.</summary>
    public void ButtonClick(Node obj)
    {
        // Names must match exactly. Any other name gives null and leaves the screen as it is.
        GAMESTATE? state = obj.Name switch
        {
            "Button 1" => GAMESTATE.WorldMap,
            "Button 2" => GAMESTATE.ThreeMatch,
            "Button 3" => GAMESTATE.CarPort,
            _ => null,
        };
        if (state is { } wanted)
            GameManager.Instance.SetGameState(wanted);
    }

    public bool CheckGDPR()
    {
        var country = Native_Brige.GetCountry_ISO_3166_1();
        Debug.Log(" On Check GDPR");
        Debug.Log(" Native Contry : " + country);
        // The set holds both code lengths, so "DEU" and "DE" both match. The comparison heeds
        // case, so "de" does not.
        return GdprCountries.Contains(country);
    }

    protected override void OnCreate()
    {
        Instance = this;
        // Needs the anchors that the constructor assigns.
        FitToWindow();
    }

    private IEnumerator<Wait> Playstart()
    {
        yield return Wait.Seconds(SecondsAfterPlayClick);
        ChanageState();
    }
}
