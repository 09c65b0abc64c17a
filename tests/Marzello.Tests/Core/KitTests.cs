/*
 * Checks the interface kit for readable lettering, existing pictures and a single sound per
 * button. The first two tests collect styles and names by reflection and from the tones, so
 * additions to the kit are covered without a change here. Contrast and Luminance do the colour
 * arithmetic, and CheerLettering builds the animated texts whose styles cannot be read from
 * constants.
 */
using System.Reflection;
using Marzello.Playtest.Driving;

namespace Marzello.Tests.Core;

public class KitTests
{
    [Fact]
    public void Lettering_keeps_its_contrast_against_its_outline_or_the_darkest_cream()
    {
        using var game = new GameDriver();
        var styles = Constants<TextStyle>(typeof(TextStyles))
            .Concat(Enum.GetValues<Tone>().Select(tone => TextStyles.Outlined(30, tone)))
            .Concat(CheerLettering());

        Assert.All(styles, style =>
        {
            // Outlined letters are measured against their outline, the others against Biscuit, the
            // ground they are hardest to read on.
            var ground = style.Outline > 0 ? style.OutlineColor : Palette.Biscuit;
            Assert.InRange(Contrast(style.Color, ground), 4.5, 21);
            // A style with a second colour must pass at both ends; without one this repeats the
            // check above.
            Assert.InRange(Contrast(style.BottomColor ?? style.Color, ground), 4.5, 21);
        });
    }

    [Fact]
    public void Every_picture_that_the_kit_names_exists()
    {
        // Each function turns a tone into a picture name, and SelectMany below calls it with every
        // Tone.
        Func<Tone, string>[] families =
        [
            UiSprites.Pill,
            UiSprites.Round,
            UiSprites.Square,
            UiSprites.Badge,
            UiSprites.Bar,
        ];
        string[] names =
        [
            .. Constants<string>(typeof(UiSprites)),
            .. Constants<string>(typeof(Glyphs)),
            .. UiSprites.Boosters,
            .. families.SelectMany(Enum.GetValues<Tone>().Select),
        ];

        Assert.All(names, name => Assert.NotNull(ResourceFolder.Shipped.Sprites.Find(name)));
    }

    [Theory]
    [InlineData(null, Sounds.ButtonClick)]
    [InlineData(Sounds.PlayClick, Sounds.PlayClick)]
    public void A_button_makes_exactly_one_sound(string? ownSound, string heard)
    {
        using var game = new GameDriver();
        var button = Kit.Button("Go", () =>
        {
            if (ownSound is not null)
                SoundManager.Instance.PlayEffect(ownSound);
        });
        Scene.Add(new InterfaceRoot(Scene.Add(new Camera(order: 0)))).Add(button);
        List<string> played = [];
        // Subscribed just before the tap, so sounds from setting up the scene are not counted.
        game.Host.SoundPlayed += played.Add;

        game.Tap(button);

        Assert.Equal([heard], played);
    }

    /// <summary>The praise over the board and the perks' captions, which colour their own letters.</summary>
    private static IEnumerable<TextStyle> CheerLettering()
    {
        var praise = new Text_Ani().text_ArchedText.SelectMany(text => text.Node.FindAll<Label>());
        var captions = new[]
        {
            Sprites.MovePlusCaption,
            Sprites.ScorePlusCaption,
            Sprites.BonusPlusCaption,
        }.Select(sprite =>
        {
            // The label exists only once a sprite is set. Single throws if a caption has no label
            // or more than one.
            var caption = Scene.Add(new Anim_Text());
            caption.SetSprite(sprite);
            return caption.Node.FindAll<Label>().Single();
        });
        return [.. praise.Concat(captions).Select(label => label.Style)];
    }

    /// <summary>
    /// OfType drops nulls and fields of another type, so a class with mixed constants can be
    /// passed.
    /// </summary>
    private static IEnumerable<T> Constants<T>(Type owner) =>
        owner
            .GetFields(BindingFlags.Public | BindingFlags.Static)
            .Select(field => field.GetValue(null))
            .OfType<T>();

    private static double Contrast(Color one, Color other)
    {
        // The colours may come in either order, as the larger of the ratio and its reciprocal is
        // taken. White on black gives 1.05 / 0.05 = 21, and black on white gives 1/21, which is
        // turned back into 21.
        var ratio = (Luminance(one) + 0.05) / (Luminance(other) + 0.05);
        return Math.Max(ratio, 1 / ratio);
    }

    private static double Luminance(Color color)
    {
        // Expects channels from 0 to 1 and undoes the sRGB curve. The weights below add up to 1,
        // so white has luminance 1 and black 0.
        static double Linear(double channel) =>
            channel <= 0.04045 ? channel / 12.92 : Math.Pow((channel + 0.055) / 1.055, 2.4);
        return 0.2126 * Linear(color.R) + 0.7152 * Linear(color.G) + 0.0722 * Linear(color.B);
    }
}
