namespace Marzello.Game.StageUi;

public sealed partial class UI_ThreeMatch
{
    private const float TopBarY = 404;
    private const float SidePanelX = 200;
    private const float SidePanelWidth = 220;
    private const float SidePanelHeight = 132;
    private const float TrayY = -498;

    /// <summary>The line of small buttons between the board and the tray.</summary>
    private const float OffersY = -388;
    private const int EffectsDepth = 10;

    public readonly Node ThreeMatch_Obj;

    /// <summary>The board is centred between these two heights.</summary>
    public readonly Node Top_Point = new Node("Top_Point").At(0, 334);

    /// <inheritdoc cref="Top_Point"/>
    public readonly Node Bottom_Point = new Node("Bottom_Point").At(0, -352);

    public readonly Label Stage;
    public readonly Node GoalPanel;
    public readonly Node MovesDisc;
    public readonly Node ScorePanel;
    public readonly ButtonAniManager skipButton = new();

    /// <summary>Testing aids that no player sees: they restart and fail the stage.</summary>
    public readonly Node m_StartButton;

    /// <inheritdoc cref="m_StartButton"/>
    public readonly Node m_EndButton;

    private readonly StreetBackdrop backdrop = Kit.Backdrop(roadTop: -440);
    private readonly Node effects = new Node("Effects").With(new UiPanel(EffectsDepth));
    private readonly Node editorButton;

    public UI_ThreeMatch()
        : base(GAMESTATE.ThreeMatch)
    {
        backdrop.Node.DrawnBy = GameScene.BackdropCamera;
        ThreeMatch_Obj = Node.Group(
            "ThreeMatch",
            backdrop,
            Kit.Awning(),
            Top_Point,
            Bottom_Point,
            GoalPanel = Kit.SmallPanel(SidePanelWidth, SidePanelHeight)
                .AddAll(m_ListGoalItem)
                .At(-SidePanelX, TopBarY),
            ScorePanel = BuildScorePanel().At(SidePanelX, TopBarY),
            MovesDisc = BuildMovesDisc().At(0, TopBarY + 16),
            Kit.Plate(out Stage, width: 160).At(0, 514),
            editorButton = Kit.Button(Texts.BackToEditor, () => MatchMgr.GoToEditor(), Tone.Blue, 190, 60)
                .Named(ButtonNames.Editor)
                .At(-SidePanelX, 516)
                .Hidden(),
            FreecoinObj = BuildFreeBooster().At(186, OffersY),
            BuildFreeCoin().At(272, OffersY),
            BuildTray().At(0, TrayY),
            Kit.Button(Texts.SkipBonusTime, SkipButtonClick, Tone.Blue, 230, 72, Glyphs.Skip)
                .With(skipButton)
                .Named(ButtonNames.Skip)
                .At(10, OffersY)
                .Hidden(),
            m_StartButton = NamedButton(ButtonNames.Restart, Glyphs.Replay, Tone.Blue, 64).At(-70, OffersY),
            m_EndButton = NamedButton(ButtonNames.Fail, Glyphs.Close, Tone.Pink, 64).At(0, OffersY),
            UI_Block = new UIBlock(IsOverSlot).Add(boosterHint, UI_JellyMonText).Hidden(),
            BuildTruckStage(),
            effects
        );
        Node.Add(ThreeMatch_Obj);
        List_CashItemLabel = [.. slots.Select(slot => slot.Count)];
        List_CashItemPlus = [.. slots.Select(slot => slot.PlusBadge)];
        CashItemCovers = [.. slots.Select(slot => slot.Cover)];
        CashItemEffect = [.. slots.Select(slot => slot.Glow)];
    }

    private Image BuildTray() =>
        new Image(UiSprites.Tray, Screen.PortraitWidth + 24, 140)
            .Add(BuildKerb().At(-214, 14))
            .AddAll(slots.Select((slot, kind) => slot.Bind(ButtonClick).At(-46 + 106 * kind, -6)))
            .Add(NamedButton(ButtonNames.Pause, Glyphs.Pause, Tone.Green, 76).At(270, -6));

    private Image NamedButton(string name, string glyph, Tone tone, float size)
    {
        Image button = null!;
        return button = Kit.SquareButton(glyph, () => ButtonClick(button), tone, size).Named(name);
    }
}
