/*
 * Builds what the truck popups share: frame, lit podium, truck, perk list, OK button and fanfare.
 * Derived constructors run after this one and add their own parts to Showcase or Node. Present
 * fills the parts and hides OK; the derived class's reveal routine then calls Cheer or ShowOff,
 * and PopIn for the button.
 */
namespace Marzello.Game.Meta;

public abstract partial class TruckRevealPop
{
    protected const float ButtonsY = -317;

    public readonly CarPortTruck MyTruck = new();
    public readonly truckinfotxt info = new(TruckPerk.All.Count, width: 520, columns: 2);
    public readonly Label titletxt;
    public readonly Node okbtn;
    public readonly List<ParticleEmitter> effectstar = TruckSparkles.Fanfare(reach: 330);

    protected TruckRevealPop(float height)
    {
        // The upper edge stays at 370 and extra height grows downwards. A height of 700 centres
        // the frame at 20 and puts OK at −242, 88 above the lower edge.
        const float top = 370;
        var frame = Kit.Popup(572, height, ribbon: Trucks.TitleRibbon).At(0, top - height / 2);
        titletxt = frame.Title;
        Node.Add(
            frame,
            Kit.DarkWell(508, 340)
                .At(0, 132)
                .Add(
                    Node.Group("Light", Kit.Sunburst(680, Palette.Gold.WithAlpha(0.6f)), Kit.Glow(480))
                        .With(new UiPanel { Clip = Rect.Around(Vector2.Zero, new Vector2(492, 324)) }),
                    new Image(Sprites.CarPortPodium).At(0, -112).Scaled(1.15f, 1)
                ),
            Showcase.At(0, 152).Add(MyTruck.Scaled(1.25f)),
            info.At(0, -110),
            okbtn = Kit.Button(Texts.Ok, Okclick, width: 230).At(0, top - height + 88).Named("Ok"),
            new Node("Fanfare").At(0, 150).AddAll(effectstar)
        );
    }

    /// <summary>The place of the truck, above the podium.</summary>
    protected Node Showcase { get; } = new(nameof(Showcase));

    /// <summary>
    /// Makes a new crown on each call; being static, it can also serve a derived class's field
    /// initialiser.
    /// </summary>
    protected static Image BestTruckCrown() => new Image(UiSprites.Crown, 84).At(-196, 96).Swaying(10);

    /// <summary>Makes a part that was held back spring up.</summary>
    protected static void PopIn(Node part)
    {
        // A tween left from an earlier showing would otherwise go on changing the part while it
        // springs up.
        part.KillTweens();
        part.Scaled(0.6f).SetActive(true);
        part.ScaleTo(1, 0.2f).Eased(Ease.OutBack);
    }

    protected void Cheer()
    {
        effectstar.ForEach(spray => spray.Play());
        MyTruck.ShowOff();
    }

    /// <summary>Switches the celebration's particles off and ends any that still fly.</summary>
    protected void SilenceStars() =>
        effectstar.ForEach(spray =>
        {
            spray.Stop();
            // The nodes stay off, as nothing here switches them on again.
            spray.Node.SetActive(false);
        });
}
