namespace Marzello.Game.StageUi;

/// <summary>The card over the shaded top bar that says what a tap on the board will do.</summary>
public sealed class PickHint : Component
{
    private readonly Image picture = new(null, 84);
    private readonly Label text = Kit.Text(TextStyles.Body, width: 470, height: 90);

    public PickHint()
    {
        var card = Kit.SmallPanel(622, 136).Add(picture.Swaying(8, period: 1.4f).At(-244, 3), text.At(46, 3));
        Node.Add(card).With(new Animator(new Clip(0.25f).Scale(card, (0, 0.7f), (0.25f, 1, Ease.OutBack))));
        foreach (var graphic in Node.FindAll<Graphic>())
            graphic.Depth = UIBlock.AboveShade;
    }

    public PickHint Say(int textIndex, string sprite)
    {
        text.Localized(textIndex);
        picture.Sprite = sprite;
        return this;
    }
}
