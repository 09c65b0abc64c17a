namespace Marzello.Game.Core;

public static partial class Kit
{
    /// <summary>A coin and a figure, centred together.</summary>
    public static Row GoldAmount(out Label amount, float textSize = 34) =>
        Amount(UiSprites.Gold, out amount, textSize);

    /// <summary>A picture and a figure, centred together.</summary>
    public static Row Amount(string icon, out Label amount, float textSize = 34) =>
        Row(textSize / 4, new Image(icon, textSize * 1.3f), amount = Text(TextStyles.Number.Sized(textSize)));

    /// <summary>A dark slot for a stock or a countdown, with its picture over the left end.</summary>
    public static Image Counter(string icon, out Label value, float width = 180) =>
        new Image(UiSprites.Counter, width, 44).Add(
            new Image(icon, 56).At(14 - width / 2, 0),
            value = Text(TextStyles.Overlay.Sized(26), width: width - 62).At(14, 1)
        );

    /// <summary>A small count for the corner of a button.</summary>
    public static Image Badge(out Label count, Tone tone = Tone.Pink, float width = 40) =>
        new Image(UiSprites.Badge(tone), width, 40).Add(
            count = Text(TextStyles.Outlined(23, tone), width: width - 10).At(0, 1)
        );

    /// <summary>The badge that offers more of something.</summary>
    public static Image PlusBadge() =>
        new Image(UiSprites.Badge(Tone.Green), 40, 40).Add(new Image(Glyphs.Plus, 28));

    /// <summary>A golden name plate.</summary>
    public static Image Plate(out Label text, float width = 150) =>
        new Image(UiSprites.Plate, width, 48).Add(
            text = Text(TextStyles.Body.Sized(24), width: width - 28).At(0, 2)
        );

    /// <summary>A pink title ribbon, tails included in the width.</summary>
    public static Image Ribbon(out Label title, float width, Wording wording = default) =>
        new Image(UiSprites.Ribbon, width, 92).Add(
            title = Text(TextStyles.Title, wording, width - 110).At(0, 9)
        );

    /// <summary>A bar that starts empty. Set <see cref="Image.Fill"/> of <paramref name="fill"/>.</summary>
    public static Image Gauge(out Image fill, float width, Tone tone = Tone.Green) =>
        new Image(UiSprites.BarTrack, width, 28).Add(
            fill = new Image(UiSprites.Bar(tone), width - 8, 20) { Fill = 0 }
        );

    /// <summary>A star's empty socket, with the lit star hidden in it.</summary>
    public static Image StarSocket(out Image lit, float size) =>
        new Image(UiSprites.UnlitStar, size).Add(lit = new Image(UiSprites.LitStar, size).Hidden());

    /// <summary>
    /// The picture for a name in a reward table. Those tables call the boosters "item_01" to "item_03", which as
    /// sprite names are the first three pieces.
    /// </summary>
    public static string RewardSprite(string name) =>
        name switch
        {
            "item_01" => UiSprites.Boosters[0],
            "item_02" => UiSprites.Boosters[1],
            "item_03" => UiSprites.Boosters[2],
            _ => name,
        };
}
