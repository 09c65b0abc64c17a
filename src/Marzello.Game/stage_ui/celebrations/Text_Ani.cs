namespace Marzello.Game.StageUi;

/// <summary>A word of praise that arches over the board for a moment.</summary>
public sealed class Text_Ani : BaseRestore
{
    /// <summary>The text after the six praises, which announces a reshuffle.</summary>
    public const int Shuffling = 6;

    private const float Seconds = 1.03f;

    /// <summary>Each text's rim, and the colour that its white letters deepen to.</summary>
    private static readonly (Tone Rim, string Foot)[] Looks =
    [
        (Tone.Green, "#a5f05a"),
        (Tone.Blue, "#6fd6ff"),
        (Tone.Purple, "#dfa2ff"),
        (Tone.Pink, "#ffa6cc"),
        (Tone.Gold, "#ffc928"),
        (Tone.Pink, "#ffb020"),
        (Tone.Blue, "#d5ecff"),
    ];

    public readonly List<ArchedText> text_ArchedText = [.. Looks.Select(BuildText)];

    public Text_Ani()
    {
        var words = Node.Group(
                "Words",
                new Image(UiSprites.Glow, 700, 220) { Color = Palette.Plum.WithAlpha(0.6f) }.At(0, 10)
            )
            .AddAll(text_ArchedText);
        var clip = new Clip(Seconds)
            .Scale(words, (0, 0.2f), (0.28f, 1, Ease.OutBack), (0.8f, 1.03f), (Seconds, 1.2f))
            .Rotation(words, (0, 10), (0.35f, 0, Ease.OutBack))
            .Y(words, (0, 0), (0.8f, 30, Ease.OutQuad), (Seconds, 70, Ease.InQuad))
            .Alpha(words, (0, 0), (0.08f, 1), (0.8f, 1), (Seconds, 0));
        Node.Add(words).With(new UiPanel(Depths.Praise), new Animator(clip));
    }

    /// <summary>Shows one of the texts; none for an index that has no text.</summary>
    public void SetTextAni(int index)
    {
        foreach (var (i, text) in text_ArchedText.Index())
            text.Node.SetActive(i == index);
        SetRestoreTime(Seconds);
    }

    private static ArchedText BuildText((Tone Rim, string Foot) look, int index)
    {
        var style = TextStyles.Outlined(88, look.Rim) with { BottomColor = Color.Parse(look.Foot) };
        var label = Kit.Text(style, Texts.Praise + index, width: 540).Hidden();
        if (index != Shuffling)
            label.Add(StageSparkles.Confetti(count: 14 + 8 * index, reach: 300));
        return label.Node.Attach(new ArchedText());
    }
}
