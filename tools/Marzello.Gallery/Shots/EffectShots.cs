/*
 * Starts groups of visual effects directly through the effect manager, so no match or goal is
 * needed to see them. Each tour hands `Parade` a list of calls that take only a position. `Parade`
 * empties one cell per effect, plays them all without letting time pass between them, and films
 * them together, so they are all the same age in every frame.
 */
using Marzello.Playtest.Driving;

namespace Marzello.Gallery.Shots;

/// <summary>The board's effects side by side, without the rules that start them.</summary>
internal sealed class EffectShots : Tour
{
    private static EffectManager Effects => EffectManager.Instance;

    public void Pieces() =>
        Parade(
            at => Effects.PieceEffect(at, ColorType.RED),
            at => Effects.PieceEffect(at, ColorType.BLUE),
            at => Effects.GetDefaultEffect().DefaultBrustEffect(at, ColorType.GREEN),
            at => Effects.GetDefaultEffect().RainbowBrustEffect(at, ColorType.PURPLE),
            at => Effects.SpiralEffect(at),
            at => Effects.DonutEffect(at),
            at => Effects.TimeBombEffect(at, 1),
            at => Effects.ItemChangeEffect(at),
            at => Effects.BonusItemChangeEffect(at),
            at => Effects.RainbowBurstEffect(at),
            at => Effects.SmokeEffect(at),
            at => Effects.CashItemEffect(at),
            at => Effects.BigShotEffect(at)
        );

    public void Layers() =>
        Parade(
            at => Effects.WaferEffect(at, 0),
            at => Effects.BreadEffect(at, 0),
            at => Effects.LollyCageEffect(at, 1),
            at => Effects.IceCageEffect(at, 0),
            at => Effects.IceCreamEffect(at, 0),
            at => Effects.CakeEffect(at, 0),
            at => Effects.JamEffect(at),
            at => Effects.CrackerEffect(at, 2),
            at => Effects.BottleEffect(at, 0),
            at => Effects.BottleShine(at),
            at => Effects.MagicColorEffect(at),
            at => Effects.S_TreeEffect(at),
            at => Effects.JewelTreeEffect(at)
        );

    public void TimeUp() => Parade(at => Effects.BigBrustEffect(at));

    /// <summary>Plays each effect in an emptied cell of its own, from the middle of the board outwards.</summary>
    private void Parade(params Action<Vector3>[] effects)
    {
        StartInStage(SketchGame.Number);
        var board = new ProvingGround(Game);
        Run(2);
        foreach (var (i, play) in effects.Index())
        {
            // Numbers a 5 by 5 grid of every other cell and takes its even places, which form a
            // chequerboard. Effect 0 gets place 12, cell (4, 4); effect 1 gets 14, cell (8, 4);
            // effect 7 wraps round to 0, cell (0, 0). There are 13 such places, so a fourteenth
            // effect would land on the first one again.
            var place = (12 + 2 * i) % 26;
            var cell = board[place % 5 * 2, place / 5 * 2];
            cell.ItemDestroy();
            play(cell.GetBoardPos());
        }
        Run(0.05f);
        Film("frame", frames: 3, every: 0.12f);
    }
}
