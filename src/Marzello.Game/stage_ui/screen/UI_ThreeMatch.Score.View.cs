/*
 * Builds the score panel: the heroine, her rows of stars, the score and a gauge with three
 * sockets. BuildScorePanel gives the sockets their first places; ScoreUIInit then moves the first
 * two by the stage's star scores, and ScoreUpdate lights the stars and swaps the cameos.
 * FitSecondStar reads the sockets' positions, so it has to run after they are set.
 */
namespace Marzello.Game.StageUi;

public sealed partial class UI_ThreeMatch
{
    /// <summary>
    /// ScoreUIInit leaves the third star here and scales the others to it. The gauge starts at -68,
    /// so the star stands 134 along its 136 units.
    /// </summary>
    private const float ThirdStarX = 66;
    private const float StarSize = 30;
    private const float LeastStarGap = 28;
    private const float HeroineHeight = 150;

    public readonly Label ScoreLabel = Kit.Text(TextStyles.Score, "0", width: 180);
    public readonly Image ScoreGauge = new(UiSprites.GaugeFill) { Fill = 0 };

    // The stars' sockets on the gauge, and the star that lights up in each.
    public readonly Node Score1_trm = StarSocket();
    /// <summary>
    /// An empty node that marks the true score, while the visible socket is its child and can shift
    /// without moving the mark.
    /// </summary>
    public readonly Node Score2_trm = new(nameof(Score2_trm));
    public readonly Node Score3_trm = StarSocket();
    public readonly Node Star1 = LitStar();
    public readonly Node Star2 = LitStar();
    public readonly Node Star3 = LitStar();

    public readonly Cameo normalGirl = new(Kit.Heroine(HeroinePose.Normal, HeroineHeight));
    public readonly Cameo jumpingGirl = new Cameo(Kit.Heroine(HeroinePose.Cheer, HeroineHeight)).Hidden();

    /// <summary>The heroine's rows of one, two and three stars.</summary>
    public readonly Cameo[] starAnims = [StarTally(1), StarTally(2), StarTally(3)];

    private readonly Node secondSocket = StarSocket();

    private Node BuildScorePanel() =>
        Node.Group(
            "Score",
            Node.Group("Heroine", normalGirl, jumpingGirl).At(58, 80),
            Kit.SmallPanel(SidePanelWidth, SidePanelHeight),
            new Node("Tally").AddAll(starAnims).At(-36, 90),
            ScoreLabel.At(0, 26),
            new Image(UiSprites.GaugeTrack)
                .Add(
                    ScoreGauge,
                    Score1_trm.Add(Star1).At(-ThirdStarX / 2, 1),
                    Score2_trm.Add(secondSocket.Add(Star2)).At(ThirdStarX / 4, 1),
                    Score3_trm.Add(Star3).At(ThirdStarX, 1)
                )
                .Scaled(1.25f)
                .At(-6, -24)
        );

    private static Image StarSocket() => new(UiSprites.UnlitStar, StarSize);

    private static Image LitStar() =>
        new Image(UiSprites.LitStar, StarSize).Add(StageSparkles.Glitter(reach: StarSize)).Hidden();

    private static Cameo StarTally(int stars)
    {
        const float pitch = 30;
        var row = new Node("Stars");
        // Stars are laid from the right at 30, 0 and -30, so a single star stands at the right and
        // three are centred.
        for (var star = 0; star < stars; star++)
            row.Add(new Image(UiSprites.Star, 32).Swaying(8).At(pitch * (1 - star), 0));
        return new Cameo(row).Hidden();
    }

    /// <summary>Draws the second star a little before its mark where it would run into the third.</summary>
    private void FitSecondStar()
    {
        var gap = Score3_trm.LocalPosition.X - Score2_trm.LocalPosition.X;
        // With a gap of 20 the socket shifts by -8, which restores the least gap of 28; with 28 or
        // more it stays on its mark.
        secondSocket.At(Math.Min(gap - LeastStarGap, 0), 0);
    }
}
