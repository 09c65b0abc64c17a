namespace Marzello.Game.Services;

/// <summary>A short message at the top of the window. Several come one after another.</summary>
public sealed class Toast : TopSign
{
    private const float Seconds = 2.6f;
    private const float Width = 420;

    /// <summary>On the map the awning carries counters, and buttons stand down the right edge.</summary>
    private static readonly Vector2 UnderCounters = new(-14, 440);

    private static readonly List<Toast> Waiting = [];

    private readonly bool isAnswer;

    private Toast(string picture, Wording heading, Wording message, bool isAnswer)
        : base(Depths.Toast)
    {
        this.isAnswer = isAnswer;
        Node.Add(
            Kit.Card(Width, Height, golden: true),
            new Image(picture, 58).Pulsing().At(-168, 2),
            Line(TextStyles.Caption.Sized(19), heading).At(34, 17),
            Line(TextStyles.Heading.Sized(26), message).At(34, -8)
        );
    }

    public static bool IsPending => Waiting.Count > 0;

    protected override bool IsWanted =>
        Waiting.FirstOrDefault() == this && SecondsRead < Seconds && (isAnswer || (IsScreenClear && HasRoom));

    protected override Vector2 Place =>
        GameManager.EqualCurrentGameState(GAMESTATE.WorldMap) && !Popup_Manager.INSTANCE.shoppopchk
            ? UnderCounters
            : base.Place;

    private static bool HasRoom =>
        GameManager.Instance.GetGameState() is GAMESTATE.ThreeMatch or GAMESTATE.WorldMap;

    /// <summary>Answers what the player has just done: at once, and over any popup.</summary>
    public static void Show(string picture, Wording heading, Wording message) =>
        Waiting.Insert(0, ServiceLayer.Show(new Toast(picture, heading, message, isAnswer: true)));

    /// <summary>Tells news that can wait until no popup or tutorial is in the way.</summary>
    public static void Announce(string picture, Wording heading, Wording message) =>
        Waiting.Add(ServiceLayer.Show(new Toast(picture, heading, message, isAnswer: false)));

    protected override void OnFrame()
    {
        if (SecondsRead >= Seconds && IsOutOfSight)
            Node.Destroy();
    }

    protected override void OnDestroy() => Waiting.Remove(this);

    private static Label Line(TextStyle style, Wording wording) =>
        Kit.Text(style with { Align = TextAlign.Left }, wording, width: 320);
}
