namespace Marzello.Game.Core;

/// <summary>The stack of open popups, over a background that dims and blocks everything below the top one.</summary>
public sealed partial class Popup_Manager : Component
{
    private const int None = -1;
    private const int BeginnerStages = 10;
    private const float FullPopupWait = 0.2f;

    private static Popup_Manager? instance;

    public readonly PopupDimmer popup_bg = new PopupDimmer().Hidden();
    public readonly PopupList popup_list;

    /// <summary>The numbers of the open popups. One is on it from its push, before it shows.</summary>
    public readonly Stack<int> popup_stack = [];

    /// <summary>What the pages of a tutorial can point at within popups.</summary>
    public readonly List<TutorialTarget> List_Tutorial_Target = [];

    /// <summary>The number pushed last, or the one that a push of 0 will open.</summary>
    public int popup_index;
    public PopUpType m_popuptype;

    /// <summary>The number pushed since the last pop; pushing it again is ignored.</summary>
    public int beforeindex = None;

    /// <summary>The shop is open.</summary>
    public bool shoppopchk;

    private readonly Dictionary<int, Routine> pendingShows = [];

    public Popup_Manager()
    {
        Node.Add(popup_bg);
        popup_list = new PopupList(Node);
    }

    public static Popup_Manager INSTANCE => instance ??= Scene.Find<Popup_Manager>() ?? CreateLasting();

    /// <summary>The popup at a number, to prepare before it is pushed.</summary>
    public T Get<T>(int number)
        where T : BackClickPop => (T)popup_list[number];

    /// <summary>Closes everything without running any close action.</summary>
    public void Init()
    {
        foreach (var number in popup_stack)
            CancelShow(number);
        popup_stack.Clear();
        foreach (var popup in popup_list.Built.ToList())
            popup.Hide();
        beforeindex = None;
        shoppopchk = false;
        isResultSetAside = isShadeOff = false;
        LayOut();
    }

    /// <summary>Opens popup <paramref name="index"/>; 0 stands for the number preset in <see cref="popup_index"/>.</summary>
    public void Popup_Push(int index) => Open(index == 0 ? popup_index : index);

    /// <summary>Opens a popup by its number, which may be 0. Input is locked until it shows.</summary>
    public void Open(int number)
    {
        if (!popup_list.Has(number))
        {
            Debug.LogError($"There is no popup {number}.");
            return;
        }
        // A popup that is asked for again while it closes has something new to say.
        if (popup_list[number] is { IsClosing: true } closing)
            closing.Node.Get<PopupMotion>()?.FinishClosing();

        popup_index = number;
        if (number == beforeindex)
            return;
        beforeindex = number;
        m_popuptype = PopupTable.KindOf(number) ?? m_popuptype;
        if (number == Popups.Result && !Corvel_Manager.Instance.IsNativeADLoadSucceedFirstTime)
            popup_index = number = Popups.ResultWithoutAd;

        PutOnTop(number);
        GameManager.Instance.m_isTouch = false;
        pendingShows[number] = StartRoutine(Co_Show(number));
    }

    /// <summary>Shows popup <see cref="popup_index"/> at once, without filling it and without a sound.</summary>
    public void Popup_Push1()
    {
        PutOnTop(popup_index);
        popup_list[popup_index].Show();
    }

    /// <summary>Closes the top popup at once. With none open, outside a stage, it asks whether to quit.</summary>
    public void Popup_Pop()
    {
        if (popup_stack.TryPeek(out var top))
        {
            Close(popup_list[top]);
            return;
        }
        SoundManager.Instance.PlayEffect(Sounds.ButtonClick);
        beforeindex = None;
        if (!GameManager.EqualCurrentGameState(GAMESTATE.ThreeMatch))
            Open(Popups.Quit);
    }

    /// <summary>Closes a popup wherever it is on the stack, and runs its close action. Does nothing when it is not open.</summary>
    public void Close(BackClickPop popup)
    {
        var wasOnTop = popup_stack.TryPeek(out var top) && popup_list[top] == popup;
        var hasShown = !pendingShows.Keys.Any(pending => popup_list[pending] == popup);
        if (TakeOff(popup) is not { } number)
            return;
        SoundManager.Instance.PlayEffect(Sounds.ButtonClick);
        beforeindex = None;
        isShadeOff &= !wasOnTop && popup_stack.Count > 0;
        LayOut();
        if (wasOnTop && popup_stack.TryPeek(out var uncovered))
            RefreshUncovered(uncovered);
        // One that never showed has drawn no reward to pay, and started nothing to finish.
        if (hasShown)
            RunCloseAction(number);
    }

    /// <summary>True when the popup is open and has finished its wait.</summary>
    public bool isPopupAlive(int index) => popup_stack.Contains(index) && popup_list[index].Node.IsActive;

    /// <summary>
    /// A test for sparing beginners, and the first minutes of a run, the interstitials. The popups do not ask it:
    /// theirs show at every replay.
    /// </summary>
    public bool addisplaychk() =>
        StageItemManager.Instance.TotalnowStage >= BeginnerStages
        && GameManager.Instance.m_gameresult_add_displaychk;

    protected override void OnCreate() => instance = this;

    private static Popup_Manager CreateLasting()
    {
        var made = Scene.Add(new Popup_Manager());
        made.Node.KeptAcrossScenes = true;
        return made;
    }

    private IEnumerator<Wait> Co_Show(int number)
    {
        yield return m_popuptype == PopUpType.child || number == Popups.GameOver
            ? Wait.Frame
            : Wait.Seconds(FullPopupWait);
        pendingShows.Remove(number);
        GameManager.Instance.m_isTouch = true;
        var popup = popup_list[number];
        popup.Show();
        Debug.Log("popup_index::::::::::::::::::::" + number);
        Debug.Log("popup_stack::::::::::::::::::::" + popup_stack.Count);
        popup.Init();
        if (PopupTable.SoundOf(number) is { } sound)
            SoundManager.Instance.PlayEffect(sound);
    }

    private void CancelShow(int number)
    {
        if (!pendingShows.Remove(number, out var show))
            return;
        show.Stop();
        GameManager.Instance.m_isTouch = true;
    }

    // One object cannot be open twice, so a popup that is open further down moves up.
    private void PutOnTop(int number)
    {
        TakeOff(popup_list[number]);
        popup_stack.Push(number);
        isShadeOff = number == Popups.TruckTutorial2;
        LayOut();
    }

    /// <returns>The number it was open under; null when it was not.</returns>
    private int? TakeOff(BackClickPop popup)
    {
        var open = popup_stack.Reverse().ToList();
        var place = open.FindIndex(number => popup_list[number] == popup);
        if (place < 0)
            return null;
        var taken = open[place];
        open.RemoveAt(place);
        popup_stack.Clear();
        open.ForEach(popup_stack.Push);
        CancelShow(taken);
        popup.Hide();
        return taken;
    }
}
