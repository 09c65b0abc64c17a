namespace Marzello.Game.Meta;

#pragma warning disable CS8981 // An established name.

/// <summary>The coins that spray out and fly to the gold counter. They play each time they are switched on.</summary>
public sealed class dailyrewardgoldani : Component
{
    private const int Coins = 10;
    private const float SpraySeconds = 0.25f;
    private const float FlightSeconds = 0.35f;
    private const float Stagger = 0.03f;
    private const float Seconds = SpraySeconds + FlightSeconds + Coins * Stagger;

    private readonly WorldMapUI m_worldmap;

    public dailyrewardgoldani(WorldMapUI header, Vector2 target)
    {
        m_worldmap = header;
        var clip = new Clip(Seconds).Event(Seconds, rewardgoldaniend);
        for (var index = 0; index < Coins; index++)
        {
            var coin = new Image(UiSprites.Gold).Node;
            var spray = Angles.Direction(index * 137) * (50 + 9 * index);
            var leaves = SpraySeconds + (index + 1) * Stagger;
            var lands = leaves + FlightSeconds;
            clip.X(
                    coin,
                    (0, 0),
                    (SpraySeconds, spray.X, Ease.OutCubic),
                    (leaves, spray.X),
                    (lands, target.X, Ease.InSine)
                )
                .Y(
                    coin,
                    (0, 0),
                    (SpraySeconds, spray.Y, Ease.OutCubic),
                    (leaves, spray.Y),
                    (lands, target.Y, Ease.InCubic)
                )
                .Scale(coin, (0, 0.2f), (SpraySeconds, 1.2f, Ease.OutBack), (lands, 0.9f))
                .Alpha(coin, (lands - 0.02f, 1), (lands, 0));
            Node.Add(coin);
        }
        // Above the popups, since the shop may be open.
        Node.With(new UiPanel(Depths.Loading - 1), new Animator(clip));
    }

    /// <summary>Hands the gold to the counter in view: the shop's while it is open, otherwise the header's.</summary>
    public void rewardgoldaniend()
    {
        var popups = Popup_Manager.INSTANCE;
        if (!popups.shoppopchk)
        {
            m_worldmap.AddMyGold();
            return;
        }
        m_worldmap.FinishGold();
        var shop = popups.Get<ShopPop>(Popups.Shop);
        shop.addmoney = m_worldmap.addmoney;
        shop.AddMyGold();
    }
}
