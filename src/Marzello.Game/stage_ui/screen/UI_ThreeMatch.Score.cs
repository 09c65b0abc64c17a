namespace Marzello.Game.StageUi;

// The score, its gauge with the three stars, and the heroine who watches it.
public sealed partial class UI_ThreeMatch
{
    private const float GaugeLength = 136;
    private const float GaugeStart = -GaugeLength / 2;

    public readonly Template PF_ScoreText = new(() => new FloatingScore());

    /// <summary>The scores of the first two stars, as shares of the third's.</summary>
    private float Start1_Score_Percent;

    /// <inheritdoc cref="Start1_Score_Percent"/>
    private float Start2_Score_Percent;

    /// <summary>The gauge's fill at the third star.</summary>
    private float Start3_Gauge_Percent;

    /// <summary>Empties the gauge and sets the stars along it by the stage's star scores.</summary>
    public void ScoreUIInit()
    {
        var stage = MatchMgr.m_CSD;
        foreach (var star in (ReadOnlySpan<Node>)[Star1, Star2, Star3])
            star.SetActive(false);
        ScoreLabel.Text = "0";
        ScoreGauge.Fill = stage.scoreStar3 == 0 ? 1 : 0;
        if (stage.scoreStar3 == 0)
            return;

        var reach = Score3_trm.LocalPosition.X - GaugeStart;
        Start1_Score_Percent = stage.scoreStar1 / (float)stage.scoreStar3;
        Start2_Score_Percent = stage.scoreStar2 / (float)stage.scoreStar3;
        Start3_Gauge_Percent = reach / GaugeLength;
        Score1_trm.At(GaugeStart + reach * Start1_Score_Percent, Score1_trm.LocalPosition.Y);
        Score2_trm.At(GaugeStart + reach * Start2_Score_Percent, Score2_trm.LocalPosition.Y);
        FitSecondStar();

        normalGirl.Appear();
        jumpingGirl.Hide();
        foreach (var tally in starAnims)
            tally.Hide();
    }

    /// <summary>Shows the stage's total. Stars that it has lit stay lit until the next stage.</summary>
    public void ScoreUpdate(int score)
    {
        Pulse(ScoreLabel, 1.2f).OnComplete(() => ScoreLabel.Text = score.ToString());

        var top = MatchMgr.m_CSD.scoreStar3;
        var share = top == 0 ? 1 : score / (float)top;
        if (share >= Start1_Score_Percent && Light(Star1) && share > 0)
            AnnounceStars(1);
        if (share >= Start2_Score_Percent && Light(Star2) && share > 0)
            AnnounceStars(2);
        if (share >= 1 && Light(Star3))
        {
            AnnounceStars(3);
            normalGirl.Disappear();
            jumpingGirl.Appear();
        }
        ScoreGauge.Fill = top == 0 ? 1 : Math.Min(share * Start3_Gauge_Percent, 1);
    }

    /// <summary>Floats the points earned up from a place on the board.</summary>
    public void ScoreText(int Score, Vector3 pos, ColorType type) =>
        ShowAt(PF_ScoreText, InterfacePoint(pos)).Require<FloatingScore>().Show(Score, type);

    /// <returns>False when it was lit already.</returns>
    private static bool Light(Node star)
    {
        if (star.ActiveSelf)
            return false;
        star.SetActive(true);
        star.Scaled(2).ScaleTo(1, 0.3f).Eased(Ease.InQuad);
        return true;
    }

    private void AnnounceStars(int starNum)
    {
        if (starNum > 1)
            starAnims[starNum - 2].Disappear();
        starAnims[starNum - 1].Appear();
    }
}
