/*
 * Shows a document as a scrolling column of headings and texts. The constructor creates an empty
 * pair of labels for each section, and OnEnable fills and stacks them, because their heights
 * depend on the text in the current language.
 */
namespace Marzello.Game.Services;

/// <summary>A document in a frame, set anew in the player's language each time it shows.</summary>
public sealed class DocumentPage : Component
{
    private const float TextWidth = 474;
    private const float Margin = 20;
    private const float GapUnderHeading = 8;
    private const float GapUnderText = 26;

    private readonly Document document;
    private readonly ScrollingWell well = new(540, 700);
    private readonly List<Label> blocks = [];

    public DocumentPage(Document document, Action onClose)
    {
        this.document = document;
        for (var section = 0; section < document.SectionCount; section++)
        {
            blocks.Add(Block(TextStyles.Paragraph.Sized(28) with { Color = Palette.Berry }));
            blocks.Add(Block(TextStyles.Paragraph));
        }
        well.Content.AddAll(blocks);
        Node.Add(
            Kit.Popup(width: 600, height: 920, document.Title)
                .Add(well.At(0, 44), Kit.Button(Texts.Ok, onClose, height: 80).Named("OK").At(0, -370))
        );
    }

    protected override void OnEnable()
    {
        var depth = Margin;
        foreach (var (number, block) in blocks.Index())
        {
            // Blocks and text indices run in the same order, heading then text, so block 3 is the
            // second section's text at FirstSection + 3.
            block.Text = Texts.Get(document.FirstSection + number);
            block.At(-6, -depth);
            // Even blocks are headings and get the smaller gap. A heading 30 high at depth 20 puts
            // its text at 58; a text 100 high then puts the next heading at 184.
            depth += block.TextSize.Y + (number % 2 == 0 ? GapUnderHeading : GapUnderText);
        }
        well.Reset(depth);
    }

    private static Label Block(TextStyle style) => new(style, width: TextWidth) { Wraps = true };
}
