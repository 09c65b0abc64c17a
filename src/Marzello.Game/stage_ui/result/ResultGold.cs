/*
 * Shows a gold total and animates it, but adds nothing up: GameResultPop passes the finished sum
 * to Show, calls Relax to end the swelling, and calls Collect as a star with gold lands.
 */
namespace Marzello.Game.StageUi;

/// <summary>The result's counter of the gold earned, and the coins that fly into it.</summary>
public sealed class ResultGold : Component
{
    private const float SwollenScale = 1.4f;
    private const float SwellSeconds = 0.1f;
    private const int CoinCount = 5;
    private const float CoinStagger = 0.04f;

    /// <summary>
    /// Scaled separately from the component's own node, which GameResultPop pulses with a ScaleAni,
    /// so that swell and pulse combine and do not overwrite each other.
    /// </summary>
    private readonly Node figure;
    private readonly Label amount;
    private readonly List<Image> coins;
    private readonly ParticleEmitter shower = new(UiSprites.Gold)
    {
        Duration = 0.6f,
        Rate = 60,
        Direction = (55, 125),
        Speed = (500, 950),
        Gravity = 1900,
        Lifetime = 1,
        Size = (34, 52),
        Spin = (-300, 300),
    };

    public ResultGold()
    {
        var row = Kit.GoldAmount(out amount, textSize: 44);
        coins = [.. Enumerable.Range(0, CoinCount).Select(_ => new Image(UiSprites.Gold, 42).Hidden())];
        Node.Add(shower, figure = Node.Group("Figure", row)).AddAll(coins);
    }

    public Label Amount => amount;

    public void Show(int gold, bool swollen)
    {
        amount.Text = "+" + Texts.Figure(gold);
        ScaleFigure(swollen ? SwollenScale : 1);
    }

    public void Relax() => ScaleFigure(1);

    /// <summary>Draws a string of coins in; the first arrives after <paramref name="seconds"/>.</summary>
    public void Collect(Node from, float seconds)
    {
        foreach (var (place, coin) in coins.Index())
        {
            // Coins are reused for each star, so a flight still under way must end before the next
            // begins.
            coin.KillTweens();
            coin.Node.Position = from.Position;
            coin.Node.SetActive(true);
            // Each coin starts 0.04 seconds after the one before, so with a flight of 0.2 the
            // fifth arrives at 0.36.
            coin.Node.MoveLocalTo(Vector3.Zero, seconds)
                .Eased(Ease.InQuad)
                .Delayed(place * CoinStagger)
                .OnComplete(() => coin.Node.SetActive(false));
        }
    }

    /// <summary>A fountain of coins, for a windfall.</summary>
    public void Shower() => shower.Play();

    private void ScaleFigure(float scale)
    {
        // Without this, a Relax still shrinking the figure would compete with the swell for the
        // next star.
        figure.KillTweens();
        figure.ScaleTo(scale, SwellSeconds);
    }
}
