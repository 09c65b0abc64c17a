namespace Marzello.Game.Meta;

/// <summary>What the pages of the truck tutorial share: the heroine's talk box and the pointing finger.</summary>
public abstract class TruckTutorialPage : BackClickPop
{
    /// <summary>The turn that makes the finger point to the left.</summary>
    protected const float PointingLeft = 72;
    protected const float LowTalkBox = -332;
    private const float LeavingSeconds = 0.2f;

    public readonly Node Finger = new Node(nameof(Finger)).Hidden();
    public readonly Node TalkBox = new(nameof(TalkBox));

    private Sequence? Finger_Seq;

    /// <summary>The heroine and her bubble, with a button in its corner. It catches no touch but the button's.</summary>
    protected static Node Speech(int text, HeroinePose pose, Node button) =>
        Node.Group(
            "Speech",
            Kit.SmallPanel(610, 174),
            Kit.Text(TextStyles.Body.Sized(27), text, 430, 92).At(72, 30),
            Kit.Heroine(pose, 220).At(-226, 28).Scaled(-1, 1),
            button.At(190, -44)
        );

    protected static Node SkipButton(Action onClick) =>
        Kit.Button(Texts.SkipTruckTutorial, onClick, Tone.Grey, 160, 52).Named("SkipTruckTutorial");

    protected static void LogScreen(int page) => QuentaManager.Instance.LogScreen($"food tutorial{page}", -1);

    protected void TalkBoxIn(float y)
    {
        SoundManager.Instance.PlayEffect(Sounds.Popup);
        TalkBox.KillTweens();
        TalkBox.At(-700, y).MoveLocalXTo(0, 0.15f).Eased(Ease.OutSine);
    }

    /// <summary>Moves the finger from one place to another over and over, fading it on the way or at the end.</summary>
    protected void FingerMove(Vector2 from, Vector2 to, float seconds, float fadeAt)
    {
        FingerOff();
        Rewind();
        Finger.SetActive(true);
        Finger_Seq = new Sequence(Finger)
            .AppendCallback(Rewind)
            .Append(Finger.MoveLocalTo(to.WithZ(0), seconds).Eased(Ease.Linear))
            .Insert(fadeAt, Finger.FadeTo(0, 0.2f))
            .Looped(Tween.Endless);

        void Rewind() => (Finger.LocalPosition, Finger.Alpha) = (from.WithZ(0), 1);
    }

    protected void FingerOff()
    {
        Finger_Seq?.Kill();
        Finger.SetActive(false);
    }

    /// <summary>Slides the talk box away, closes the page and goes on. Only the first call counts.</summary>
    protected void Leave(Action? then = null)
    {
        if (BeginClosing())
            StartRoutine(Co_Leave(then));
    }

    protected override void OnDisable() => FingerOff();

    private IEnumerator<Wait> Co_Leave(Action? then)
    {
        FingerOff();
        TalkBox.MoveLocalYTo(-800, 0.1f).Eased(Ease.Linear);
        yield return Wait.Seconds(LeavingSeconds);
        CloseNow();
        then?.Invoke();
    }
}
