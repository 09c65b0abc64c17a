/*
 * Builds the title screen's node tree and adapts it to the window's shape. The constructor fills
 * the fields while it nests the groups, and the other half of the class then shows, hides and
 * fills those nodes as loading goes on. Positions count from the middle of the screen, so the logo
 * hangs from an anchor at the upper edge and the gauge stands on one near the lower edge.
 * FitToWindow moves whole groups, which keeps their contents together.
 */
namespace Marzello.Game.Meta;

public sealed partial class UI_Main
{
    /// <summary>
    /// Names both the animator's condition, which PlayClick sets, and the state that it leads to.
    /// </summary>
    private const string PlayPressed = "BUTTON_MOVE";
    private const string TitleTruck = "9";
    private const float Edge = Screen.DesignHeight / 2;

    /// <summary>A window whose height is less than this many widths gets the compact layout.</summary>
    private const float TallRatio = 1.5f;
    private const float CompactDrop = 45;
    /// <summary>
    /// Applies to the two anchors; the picture between them keeps its size and only drops.
    /// </summary>
    private const float CompactScale = 0.8f;

    /// <summary>
    /// Holds the truck, its shadow and the heroine. The backdrop is a sibling, so it stays put when
    /// this group drops.
    /// </summary>
    public readonly Node Title_BG;
    public readonly Node Top_Anchor;
    public readonly Node Bottom_Anchor;
    public readonly Image titleTxt;
    /// <summary>
    /// The moving part of the gauge, handed out by Kit.Gauge; its Fill runs from 0 to 1.
    /// </summary>
    public readonly Image Progress_bar;
    public readonly Image Progress_barbg;
    public readonly Label Porcess_txt;

    /// <summary>Hidden: loading goes on to the game by itself.</summary>
    public readonly Node titelbtn;
    public readonly Node Particle_Light;

    public UI_Main()
        : base(GAMESTATE.Main)
    {
        titelbtn = Kit.RoundButton(Glyphs.Play, PlayClick, Tone.Green, 120).Named("Play").Hidden();
        // The press shrinks the button from full size to nothing in 0.4 seconds; InBack makes it
        // swell slightly first.
        titelbtn.With(
            new Animator()
                .State("Idle", new Clip(0).Scale(titelbtn, (0, 1)))
                .State(PlayPressed, new Clip(0.4f).Scale(titelbtn, (0, 1), (0.4f, 0, Ease.InBack)))
                .When(PlayPressed, true, to: PlayPressed)
        );
        Node.Add(
            Node.Group(
                "Title",
                Kit.Backdrop(roadTop: -290),
                Title_BG = Node.Group(
                    "Picture",
                    new Image(Sprites.TruckShadow).Scaled(1.55f).At(-90, -338),
                    new Image(TitleTruck).Scaled(1.55f).At(-90, -196),
                    Kit.Heroine(HeroinePose.Cheer, 380).At(180, -190)
                ),
                Kit.Awning(),
                Top_Anchor = Node.Group(
                        "Top",
                        Kit.Sunburst(720, Color.White.WithAlpha(0.55f)).At(0, -290),
                        titleTxt = new Image(UiSprites.TitleLogo).At(0, -290).Pulsing(0.02f, 2),
                        Particle_Light = MapSparkles.Field(560, 260, perSecond: 10).At(0, -290).Hidden()
                    )
                    .At(0, Edge),
                Bottom_Anchor = Node.Group(
                        "Bottom",
                        Progress_barbg = Kit.Gauge(out Progress_bar, 460).At(0, 20),
                        Porcess_txt = Kit.Text(TextStyles.Overlay, Texts.LoadingDone, 500)
                            .At(0, -28)
                            .Hidden(),
                        titelbtn.At(0, 20)
                    )
                    .At(0, 90 - Edge)
            )
        );
    }

    private void FitToWindow()
    {
        var ratio = Screen.Pixels.Y / Screen.Pixels.X;
        Debug.Log("화면 비율 : " + ratio);
        // A window of 1080 by 1920 has a ratio of 1.78 and keeps the tall layout, as does one of
        // exactly 1.5; 1024 by 768 gives 0.75 and goes on.
        if (ratio >= TallRatio)
            return;
        Title_BG.At(0, -CompactDrop);
        // At 0.8 the logo hangs 232 below its anchor instead of 290, which frees height for the
        // picture.
        Top_Anchor.Scaled(CompactScale).At(0, Edge + 0.01f * Screen.DesignHeight);
        Bottom_Anchor.Scaled(CompactScale).At(0, 0.1f * Screen.DesignHeight - Edge);
    }
}
