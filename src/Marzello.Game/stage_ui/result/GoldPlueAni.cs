/*
 * Carries the truck's bonus to the counter: switching the node on plays one clip, whose last event
 * switches it off again and hands control back to GameResultPop.
 */
namespace Marzello.Game.StageUi;

/// <summary>The truck's bonus, flying in an arc to the gold counter each time it is switched on.</summary>
public sealed class GoldPlueAni : Component
{
    private const float Seconds = 0.4f;
    private const float ArcHeight = 70;

    public readonly GameResultPop m_gameresultpop;

    /// <param name="to">A sibling of this node.</param>
    public GoldPlueAni(GameResultPop result, Vector2 from, Node to)
    {
        m_gameresultpop = result;
        var coins = new Image(UiSprites.GoldPile(2), 96).Add(Festive.Twinkle(80, 80, rate: 20));
        // The sine lifts the coins off the straight line by 0 at both ends and by the full 70 at
        // half way.
        var flight = new Clip(Seconds)
            .Track(
                share =>
                    coins.At(
                        Vector2.Lerp(from, to.LocalPosition.XY(), share)
                            + Vector2.UnitY * ArcHeight * float.SinPi(share)
                    ),
                (0, 0),
                (Seconds, 1, Ease.InSine)
            )
            .Scale(coins, (0, 0.8f), (Seconds / 2, 1.2f), (Seconds, 0.7f))
            .Event(Seconds, truckgoldplusaniend);
        Node.With(new Animator(flight)).Add(coins);
    }

    /// <summary>
    /// Skips call this directly too. BgClickEvent has set resultskipchk by then, so only the pulse
    /// is left; SkipTruckBonus has not, so the bonus is still rolled up.
    /// </summary>
    public void truckgoldplusaniend()
    {
        Node.SetActive(false);
        m_gameresultpop.goldplussetting();
        m_gameresultpop.scoregoldani();
        m_gameresultpop.RewardFoodTruckPop();
    }
}
