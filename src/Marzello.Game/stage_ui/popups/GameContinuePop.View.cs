/*
 * The constructor builds the offer's whole tree once and keeps the nodes that change. Init and
 * ShowPayment later fill in the texts, switch on the row of gifts for the current continueType and
 * choose between price and video badge. The banner's motion calls ShowSadGirlAnim as the band
 * comes to rest.
 */
namespace Marzello.Game.StageUi;

public sealed partial class GameContinuePop
{
    private const float GiftPitch = 150;

    private static readonly Gift Moves = new(UiSprites.Moves, "+5");
    private static readonly Gift Bomb = new(Sprites.Pieces("bomb")[0], "+1");
    private static readonly Gift Rainbow = new(Sprites.Rainbow, "+1");
    private static readonly Gift Fuse = new(UiSprites.TimeBomb, "+5");
    private static readonly Gift Chance = new(UiSprites.Heart, "");

    /// <summary>
    /// Indexed by continueType, so the order of the rows matters. They are only pictures:
    /// MissionManager.ContinueBonus receives the same type and grants the bonus, so a change here
    /// alone alters what is promised, not what is given.
    /// </summary>
    private static readonly Gift[][] GiftsByType =
    [
        [Moves],
        [Moves, Bomb],
        [Moves, Bomb, Rainbow],
        [Chance],
        [Chance],
        [Fuse],
        [Moves, Fuse],
    ];

    public GameContinuePop()
    {
        // The callback runs 0.28 s into the slide, long after SadGirl is assigned below.
        banner = Node.Attach(new Banner_Pop(this, onArrival: ShowSadGirlAnim));
        continuelist = [.. GiftsByType.Select(GiftRow)];
        // Both buttons start without text; Init writes it through the labels kept here.
        var keepPlaying = Kit.Button("", Click_Continue, width: 340, height: 100);
        var giveUp = Kit.Button("", Click_EndGame, Tone.Pink, width: 220, height: 80);
        (keepplay, endgame) = (keepPlaying.Label, giveUp.Label);

        // Price and video badge share one spot, since ShowPayment leaves just one of them on.
        Node.Add(
            // She leaves the goals in view: how little is missing is what the player decides by.
            SadGirl = Kit.Heroine(HeroinePose.Sad, 400).RisingFrom(below: 220).At(185, 340),
            Kit.Banner(480).Blocking(),
            Kit.Ribbon(out title, 380).At(0, 236),
            Kit.Counter(UiSprites.Gold, out nowgold).At(-190, 526),
            infotxt = Kit.Text(TextStyles.Body, width: 560, height: 80).At(0, 138),
            Kit.DarkWell(500, 184).AddAll(continuelist).At(0, 0),
            giveUp.Named("GiveUp").At(-182, -226),
            keepPlaying.Named("Continue").At(122, -226),
            Node.Group(
                    "Price",
                    continugold = Kit.GoldAmount(out continuegoldlabel, textSize: 38),
                    freecontinue = new Image(UiSprites.Video, 60)
                )
                .At(122, -134)
        );
    }

    /// <summary>
    /// Centres the gifts about 0 at a pitch of 150: one stands at 0, two at -75 and 75, three at
    /// -150, 0 and 150. Dividing by 2f keeps the half step for an even number.
    /// </summary>
    private static Node GiftRow(Gift[] gifts) =>
        new Node("Gifts").AddAll(
            gifts.Select(
                (gift, place) =>
                    Node.Group(
                            "Gift",
                            Kit.Sunburst(140).At(0, 22),
                            new Image(gift.Picture, 100).Pulsing().At(0, 22),
                            Kit.Text(TextStyles.Overlay.Sized(38), gift.Count).At(0, -54)
                        )
                        .At((place - (gifts.Length - 1) / 2f) * GiftPitch, 0)
            )
        );

    private sealed record Gift(string Picture, string Count);
}
