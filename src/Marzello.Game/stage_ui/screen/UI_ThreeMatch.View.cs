/*
 * Lays the stage screen out as one tree under ThreeMatch_Obj, the node that StartUI and EndUI
 * switch on and off. The constructor joins the top bar, tray, truck stage and overlays, many of
 * them made by builder methods that also fill the fields used later. Booster slots and the buttons
 * from NamedButton report to ButtonClick, which tells them apart by node name. Pooled effects are
 * placed under the effects node, the last child of the tree.
 */
namespace Marzello.Game.StageUi;

public sealed partial class UI_ThreeMatch
{
    private const float TopBarY = 404;
    private const float SidePanelX = 200;
    private const float SidePanelWidth = 220;
    private const float SidePanelHeight = 132;
    private const float TrayY = -498;
    private const float SlotPitch = 106;

    /// <summary>The line of small buttons over the goals.</summary>
    private const float OffersY = 512;
    private const int EffectsDepth = 10;

    public readonly Node ThreeMatch_Obj;

    /// <summary>The board is centred between these two heights.</summary>
    public readonly Node Top_Point = new Node("Top_Point").At(0, 334);

    /// <inheritdoc cref="Top_Point"/>
    public readonly Node Bottom_Point = new Node("Bottom_Point").At(0, -414);

    public readonly Label Stage;
    public readonly Node GoalPanel;
    public readonly Node MovesDisc;
    public readonly Node ScorePanel;
    /// <summary>
    /// BuildTray attaches this to the skip button, and ShowSkipButton and HideSkipButton reach the
    /// button's node through it.
    /// </summary>
    public readonly ButtonAniManager skipButton = new();

    /// <summary>Testing aids that no player sees: they restart and fail the stage.</summary>
    public readonly Node m_StartButton;

    /// <inheritdoc cref="m_StartButton"/>
    public readonly Node m_EndButton;

    private readonly StreetBackdrop backdrop = Kit.Backdrop(roadTop: -440);
    private readonly Node effects = new Node("Effects").With(new UiPanel(EffectsDepth));
    private readonly Node editorButton;

    /// <summary>Gives way to the skip button.</summary>
    private readonly Node slotRow = new("Slots");

    public UI_ThreeMatch()
        : base(GAMESTATE.ThreeMatch)
    {
        backdrop.Node.DrawnBy = GameScene.BackdropCamera;
        // Several fields are assigned inside this expression, so each is set as its part of the
        // tree is built, in the order written.
        var topBar = Node.Group(
            "TopBar",
            Top_Point,
            FreecoinObj = BuildFreeBooster().At(-198, OffersY),
            BuildFreeCoin().At(-270, OffersY),
            editorButton = BuildEditorButton().At(-124, OffersY).Hidden(),
            GoalPanel = Kit.SmallPanel(SidePanelWidth, SidePanelHeight)
                .AddAll(m_ListGoalItem)
                .At(-SidePanelX, TopBarY),
            ScorePanel = BuildScorePanel().At(SidePanelX, TopBarY),
            MovesDisc = BuildMovesDisc().At(0, TopBarY + 14),
            Kit.Plate(out Stage, width: 156).At(0, 512)
        );
        // The hint stands at the height of the top bar's panels but belongs to UI_Block, so it
        // carries an AdsHightController of its own.
        var hints = Node.Group("Hints", UI_JellyMonText.At(0, TopBarY));
        ThreeMatch_Obj = Node.Group(
            "ThreeMatch",
            backdrop,
            Kit.Awning(),
            topBar.With(new AdsHightController()),
            BuildTray().At(0, TrayY),
            Bottom_Point,
            m_StartButton = NamedButton(ButtonNames.Restart, Glyphs.Replay, Tone.Blue, 64)
                .At(200, TrayY + 100),
            m_EndButton = NamedButton(ButtonNames.Fail, Glyphs.Close, Tone.Pink, 64).At(270, TrayY + 100),
            new RewardBox(),
            UI_Block = new UIBlock(IsOverSlot).Add(hints.With(new AdsHightController())).Hidden(),
            BuildTruckStage(),
            effects
        );
        Node.Add(ThreeMatch_Obj);
        // The four lists follow the order of slots, so one index, the booster kind, fits them all.
        List_CashItemLabel = [.. slots.Select(slot => slot.Count)];
        List_CashItemPlus = [.. slots.Select(slot => slot.PlusBadge)];
        CashItemCovers = [.. slots.Select(slot => slot.Cover)];
        CashItemEffect = [.. slots.Select(slot => slot.Glow)];
    }

    /// <summary>
    /// The row of slots and the skip button share one place, and ShowSkipButton and HideSkipButton
    /// show one while hiding the other. Within the row, kinds 0, 1 and 2 stand at -106, 0 and 106.
    /// </summary>
    private Image BuildTray() =>
        new Image(UiSprites.Tray, Screen.PortraitWidth + 24, 140).Add(
            BuildKerb().At(-214, 10),
            slotRow
                .AddAll(slots.Select((slot, kind) => slot.Bind(ButtonClick).At(SlotPitch * (kind - 1), 0)))
                .At(60, -6),
            Kit.Button(Texts.SkipBonusTime, SkipButtonClick, Tone.Blue, 260, icon: Glyphs.Skip)
                .With(skipButton)
                .Unsqueezed()
                .Named(ButtonNames.Skip)
                .At(60, -6)
                .Hidden(),
            NamedButton(ButtonNames.Pause, Glyphs.Pause, Tone.Green, 76).At(270, -6)
        );

    /// <summary>
    /// Acts through its own handler instead of ButtonClick. The lambda looks MatchMgr up when
    /// pressed, not while the screen is being built. UI_Init shows the button only in a game
    /// started from the editor.
    /// </summary>
    private static Image BuildEditorButton() =>
        Kit.RoundButton(Glyphs.Back, () => MatchMgr.GoToEditor(), Tone.Blue, 62)
            .Add(Kit.Text(TextStyles.Overlay.Sized(18), Texts.BackToEditor, width: 68).At(0, -28))
            .Named(ButtonNames.Editor);

    private Image NamedButton(string name, string glyph, Tone tone, float size)
    {
        // The handler must pass on the very button it belongs to, so the lambda captures this
        // variable, which is filled by the next statement before a press can read it. The name
        // matters as well, since ButtonClick switches on it.
        Image button = null!;
        return button = Kit.SquareButton(glyph, () => ButtonClick(button), tone, size).Named(name);
    }
}
