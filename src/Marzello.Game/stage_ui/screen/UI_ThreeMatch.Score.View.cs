namespace Marzello.Game.StageUi;

public sealed partial class UI_ThreeMatch
{
    private const float ThirdStarX = 60;
    private const float HeroineHeight = 186;

    public readonly Label ScoreLabel = Kit.Text(TextStyles.Score, "0", width: 180);
    public readonly Image ScoreGauge = new(UiSprites.GaugeFill) { Fill = 0 };

    /// <summary>The stars' sockets on the gauge, first star first.</summary>
    public readonly Node[] StarMarkers = new Node[3];

    /// <summary>The star in each socket, switched on once the score has reached it.</summary>
    public readonly Node[] LitStars = new Node[3];

    public readonly Cameo normalGirl = new(Kit.Heroine(HeroinePose.Normal, HeroineHeight));
    public readonly Cameo jumpingGirl = new Cameo(Kit.Heroine(HeroinePose.Cheer, HeroineHeight)).Hidden();

    /// <summary>The heroine's bubbles of one, two and three stars.</summary>
    public readonly Cameo[] starAnims = [StarTally(1), StarTally(2), StarTally(3)];

    private Node BuildScorePanel()
    {
        for (var star = 0; star < StarMarkers.Length; star++)
        {
            StarMarkers[star] = Kit.StarSocket(out var lit, 34).At(ThirdStarX * (star + 1) / 3, 1);
            LitStars[star] = lit.Add(StageSparkles.Glitter(reach: 34));
        }
        return Node.Group(
            "Score",
            Node.Group("Heroine", normalGirl, jumpingGirl).At(52, 58),
            Kit.SmallPanel(SidePanelWidth, SidePanelHeight),
            new Node("Tally").AddAll(starAnims).At(-54, 96),
            ScoreLabel.At(0, 26),
            new Image(UiSprites.GaugeTrack).Add(ScoreGauge).Add(StarMarkers).Scaled(1.25f).At(-3, -24)
        );
    }

    private static Cameo StarTally(int stars)
    {
        const float pitch = 27;
        var bubble = new Image(UiSprites.Card, 26 + pitch * stars, 48);
        for (var star = 0; star < stars; star++)
            bubble.Add(new Image(UiSprites.Star, 32).At(pitch * (star - (stars - 1) / 2f), 2));
        return new Cameo(bubble).Hidden();
    }
}
