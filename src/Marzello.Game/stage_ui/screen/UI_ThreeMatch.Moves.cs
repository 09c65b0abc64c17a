namespace Marzello.Game.StageUi;

// The move counter.
public sealed partial class UI_ThreeMatch
{
    private const int FewMoves = 5;
    private const float WarningSoundDelay = 0.5f;

    /// <summary>Seconds that the counter takes to rock to and fro while moves are plenty.</summary>
    private const float MovesAnimationLoopTime = 5;

    private static readonly Color MovesColor = Color.White;
    private static readonly Color MovesEffectColor = Palette.Rim(Tone.Pink);
    private static readonly TextStyle CalmMoves = TextStyles.Outlined(74, MovesEffectColor) with
    {
        Color = MovesColor,
    };

    public readonly Label MoveLabel = Kit.Text(CalmMoves, width: 116);
    public readonly Template PF_MoveWarning = new(Announcements.FewMoves);

    /// <summary>Their clips last a second, so a period is set through the speed.</summary>
    private readonly Animator MovesScale = new();

    /// <inheritdoc cref="MovesScale"/>
    private readonly Animator MovesRotate = new();

    /// <summary>A pale face for the disc, since red figures would drown in its pink.</summary>
    private readonly Image alarmFace = new Image(UiSprites.Circle, 132) { Color = Palette.Cream }.Hidden();

    /// <summary>Shows the moves left, at the end of a short pulse.</summary>
    public void MoveLimitSetting(int cnt) =>
        Pulse(MoveLabel, cnt <= FewMoves ? 1.5f : 1.2f)
            .OnComplete(() =>
            {
                MoveLabel.Text = cnt.ToString();
                MovesAnimationSetting(useFast: cnt <= FewMoves);
            });

    public void MovesAnimationSetting(bool useFast)
    {
        var isUrgent = useFast && MatchMgr.m_MatchState != MatchState.BonusTime;
        var period = MovesAnimationLoopTime * (isUrgent ? 0.1f : 1);
        MovesScale.Speed = 2 / period;
        MovesRotate.Speed = 1 / period;
        MoveLabel.Style = isUrgent
            ? CalmMoves with
            {
                Color = _red,
                OutlineColor = _red_effect,
                Outline = 4,
            }
            : CalmMoves;
        alarmFace.Node.SetActive(isUrgent);
    }

    public void MoveWarning()
    {
        Show(PF_MoveWarning);
        CallLater(WarningSoundDelay, MoveWarning_Sound);
    }

    public void MoveWarning_Sound() => SoundManager.Instance.PlayEffect(Sounds.FiveMoveReminder);

    private Image BuildMovesDisc()
    {
        var figure = Node.Group("Figure", MoveLabel).With(MovesScale, MovesRotate).At(0, 2);
        MovesScale.State("Breathe", new Clip(1).Scale(figure, (0, 1), (0.5f, 1.05f), (1, 1)).Looping());
        MovesRotate.State("Rock", new Clip(1).Rotation(figure, (0, -3), (0.5f, 3), (1, -3)).Looping());
        return new Image(UiSprites.MovesDisc).Add(alarmFace.At(0, 2), figure);
    }
}
