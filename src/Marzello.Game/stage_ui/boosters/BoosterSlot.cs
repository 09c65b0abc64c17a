namespace Marzello.Game.StageUi;

/// <summary>A booster's place in the tray: its button and stock, or the cover that locks it.</summary>
public sealed class BoosterSlot : Component
{
    private const float Size = 98;

    public readonly UI_ThreeMatch.CashItem Kind;
    public readonly Image Button;
    public readonly Label Count;
    public readonly Node CountBadge;
    public readonly Node PlusBadge = Kit.PlusBadge();
    public readonly Node Cover = new Image(UiSprites.BoosterCover, Size).Blocking().Named("Cover");

    /// <summary>Marks a booster that has just been unlocked.</summary>
    public readonly Node Glow = Kit.Sunburst(170).Hidden();

    private readonly Node halo = Kit.Glow(190).Pulsing(0.1f, period: 0.8f).Hidden();
    private Action<Node>? pressed;

    public BoosterSlot(UI_ThreeMatch.CashItem kind)
    {
        Kind = kind;
        CountBadge = Kit.Badge(out Count);
        Button = Kit.PictureButton(UiSprites.Boosters[(int)kind], () => pressed?.Invoke(Button!), Size)
            .Named(UI_ThreeMatch.ButtonNames.Boosters[(int)kind])
            .Add(CountBadge.At(32, -32), PlusBadge.At(32, -32));
        Node.Add(Glow, halo, Button, Cover);
    }

    public Rect Bounds => Button.Node.Require<Collider>().WorldBounds;

    /// <summary>It is lit and drawn over the shade of <see cref="UIBlock"/>.</summary>
    public bool IsRaised
    {
        get;
        set
        {
            field = value;
            halo.SetActive(value);
            foreach (var graphic in Node.FindAll<Graphic>())
                graphic.Depth = value ? UIBlock.AboveShade : 0;
        }
    }

    public BoosterSlot Bind(Action<Node> onPress)
    {
        pressed = onPress;
        return this;
    }
}
