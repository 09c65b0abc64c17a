namespace Marzello.Game.Services;

/// <summary>
/// The banner: a sign on the stage's awning, clear of every control. It lets the player get into the stage first,
/// gives way to anything else that asks to be read, and is gone for a long while after each tip.
/// </summary>
public sealed class TipStrip : TopSign
{
    private const float Width = 520;
    private const float ReadingSeconds = 9;

    /// <summary>Seconds of undisturbed play.</summary>
    private const float FirstPause = 12;

    /// <inheritdoc cref="FirstPause"/>
    private const float LaterPause = 150;

    private readonly Image picture = new(null, 44);
    private readonly Label advice = Kit.Text(TextStyles.BodyLeft.Sized(20), width: 432, height: 50);
    private float pauseLeft;

    public TipStrip()
        : base(Depths.TipBanner) => Node.Add(Kit.Card(Width, Height), picture.At(-222, 2), advice.At(28, 2));

    protected override bool IsWanted => IsPlayUndisturbed && SecondsRead < ReadingSeconds;

    private static bool IsPlayUndisturbed =>
        MatchManager.Instance.m_MatchState == MatchState.Playing && IsScreenClear && !Toast.IsPending;

    protected override void OnEnable() => (pauseLeft, SecondsRead) = (FirstPause, ReadingSeconds);

    protected override void OnFrame()
    {
        if (!IsPlayUndisturbed || (pauseLeft -= Clock.Delta) > 0)
            return;
        var tip = Tip.Next();
        picture.Sprite = tip.Picture;
        advice.Localized(tip.Advice);
        (pauseLeft, SecondsRead) = (LaterPause, 0);
    }
}
