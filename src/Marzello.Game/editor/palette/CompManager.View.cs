/*
 * Builds a palette button with a hidden column of its variants beside it, and places that column
 * when it is toggled. Clicks on the button and on the variants both reach EventPointerClick, which
 * receives null for the button and the entry for a variant.
 */
namespace Marzello.Game.Editor;

public sealed partial class CompManager
{
    public const float ButtonSize = 76;
    public const float VariantSize = 60;

    private const float Rim = 5;

    private readonly Node m_Extension;
    private readonly Node m_Toggle;
    private readonly Image m_ToggleImage;

    /// <summary>
    /// Needs at least one variant, since the first becomes the one shown.
    /// </summary>
    public CompManager(IReadOnlyList<Comp> variants)
    {
        (this.variants, ShowComp) = (variants, variants[0]);
        Node.Name = ShowComp.Caption;
        Node.With(
                new Collider(ButtonSize, ButtonSize),
                new ClickRelay(click => EventPointerClick(click, null))
            )
            .Add(
                m_Toggle = Tile(Palette.Gold, ButtonSize + 2 * Rim, ButtonSize + 2 * Rim).Hidden(),
                Kit.DarkWell(ButtonSize, ButtonSize),
                m_ToggleImage = new Image(null, VariantSize),
                m_Extension = Node.Group(
                        "Extension",
                        Tile(Palette.Gold, VariantSize + 2 * Rim, VariantSize * Ext_Cnt + 2 * Rim).Blocking(),
                        Kit.DarkWell(VariantSize, VariantSize * Ext_Cnt),
                        new Grid(VariantSize, VariantSize, columns: 1).AddAll(variants.Select(VariantButton))
                    )
                    .With(new UiPanel(depth: 1))
                    .Hidden()
            );
    }

    private static Image Tile(Color color, float width, float height) =>
        new(UiSprites.Rounded, width, height) { Color = color };

    private Comp VariantButton(Comp variant) =>
        variant
            .Named("Variant " + variant.Caption)
            .With(
                new Collider(VariantSize, VariantSize),
                new ClickRelay(click => EventPointerClick(click, variant))
            )
            .Add(variant.m_Image);

    private void KeepExtensionOnScreen()
    {
        // The furthest the column's middle may lie from the screen's middle. Clamp throws if this
        // is negative, so DesignHeight must be at least 60 * Ext_Cnt + 20.
        var reach = (Screen.DesignHeight - VariantSize * Ext_Cnt) / 2 - 2 * Rim;
        var buttonY = Node.Position.Y / InterfaceRoot.WorldUnitsPerUnit;
        // Puts the top variant level with the button: five variants centre the column 120 below
        // it. The button's height is subtracted afterwards because the column is placed relative
        // to the button.
        var hanging = buttonY - VariantSize * (Ext_Cnt - 1) / 2;
        m_Extension.At((ButtonSize + VariantSize) / 2 + Rim, Math.Clamp(hanging, -reach, reach) - buttonY);
    }
}
