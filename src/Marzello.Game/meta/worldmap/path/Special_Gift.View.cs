/*
 * Lays out the chest popup: an open chest over a sunburst and glitter, the gold figure, a line of
 * text and an OK button. The constructor leaves gold_label empty for GiftGodeSetting to fill, and
 * OK closes through BackButtonClick.
 */
namespace Marzello.Game.Meta;

public sealed partial class Special_Gift
{
    public readonly Label gold_label;

    public Special_Gift() =>
        Node.Add(
            Kit.Popup(width: 540, height: 660, Texts.ChestTitle)
                .Add(
                    Kit.Sunburst(380).At(0, 110),
                    new Image(MapSprites.OpenChest, 230).At(0, 130).Swaying(3),
                    MapSparkles.Field(320, 240, perSecond: 7).At(0, 130),
                    Kit.Row(10, new Image(UiSprites.Gold, 70), gold_label = Kit.Text(TextStyles.Celebration))
                        .At(0, -36),
                    Kit.Text(TextStyles.Body, Texts.ChestInfo, 450, 80).At(0, -128),
                    Kit.Button(Texts.Ok, BackButtonClick).Named("OK").At(0, -238)
                )
        );
}
