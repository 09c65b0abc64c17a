/*
 * Builds the how-to-play popup once, in its constructor: Pictures makes the demo for each page and
 * Page joins it to the text with the same position. The pages all stay in the frame, one over
 * another, and TurnTo shows one of them by switching the rest off. The length of infopage also
 * gives the page counter its total and NextPage its end.
 */
namespace Marzello.Game.Meta;

public sealed partial class GameinfoPop
{
    public readonly Label title;
    public readonly Label nowpagelabel;
    public readonly Label nextlabel;
    public readonly List<Node> infopage;

    public GameinfoPop()
    {
        var frame = Kit.Popup(width: 590, height: 760, Texts.HowToPlay);
        var next = Kit.Button(Texts.NextPage, NextPage, width: 260).Named("NextPage");
        (title, nextlabel) = (frame.Title, next.Label);
        // Select passes each picture's position to Page as the index, so a picture that moves in
        // the array takes another text.
        infopage = [.. Pictures().Select(Page)];
        Node.Add(
            frame
                .AddAll(infopage)
                .Add(nowpagelabel = Kit.Text(TextStyles.Caption.Sized(27)).At(200, -282), next.At(0, -286))
        );
    }

    /// <summary>One for each page, in the order of the pages' texts.</summary>
    private static Node[] Pictures() =>
        [
            new SwapDemo("gbypo bRRgy ypoRb", from: (3, 2), to: (3, 1)),
            new SwapDemo("gpYbo YYbYp bogrg", from: (2, 0), to: (2, 1), earns: "line_y"),
            new SwapDemo("obryg P*bPy gyorb", from: (3, 1), to: (2, 1)),
            new SwapDemo("oBgyr gBpry BrBBo", from: (0, 2), to: (1, 2), earns: "bomb"),
            new SwapDemo("ryGbp GGoGG bpryo", from: (2, 0), to: (2, 1), earns: SwapDemo.Rainbow),
            new SwapDemo("gbOpr Y-|GP pyRog", from: (1, 1), to: (2, 1)),
            Kit.Well(SwapDemo.Width, SwapDemo.Height).AddAll(UiSprites.Boosters.Select(BoosterRow)),
        ];

    /// <summary>
    /// The texts must have consecutive numbers: index 2 shows FirstHowToPage + 2.
    /// </summary>
    private static Node Page(Node picture, int index) =>
        Node.Group(
            "Page",
            Kit.Text(TextStyles.Body, Texts.FirstHowToPage + index, 500, 160).At(0, -134),
            picture.At(0, 132)
        );

    /// <summary>
    /// Kinds 0, 1 and 2 land at heights 106, 0 and -106, which centres three rows.
    /// </summary>
    private static Node BoosterRow(string picture, int kind) =>
        Kit.Card(SwapDemo.Width - 24, 102)
            .Add(new Image(picture, 82).Swaying())
            .PoppingUp(delay: 0.08f * kind)
            .At(0, 106 * (1 - kind));
}
