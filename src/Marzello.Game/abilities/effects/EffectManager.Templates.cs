/*
 * Each field here pairs one board effect with the way its object is built, and the operations of
 * the other half of the class pass these fields to the pool through Take. Those built by Particles
 * yield a ParticleManager, which Play starts with a variant number or ButterflyEffect with a
 * colour. The rest yield a component class of their own. The type named in a Take call has to
 * agree with what the field's template builds.
 */
namespace Marzello.Game.Abilities;

public sealed partial class EffectManager
{
    /// <summary>
    /// OnFirstFrame readies a pool of 50 of these.
    /// </summary>
    public readonly Template PF_DefaultEffect = new(() => new ItemEffect());
    /// <summary>
    /// PieceEffect passes the colour's distance from RED as the variant, so red plays variant 0.
    /// </summary>
    public readonly Template PF_DefaultPiece = Particles(PieceEffects.Shatter);
    public readonly Template PF_SpiralEffect = Particles(PieceEffects.Spiral);
    public readonly Template PF_DonutEffect = Particles(PieceEffects.Donut);
    public readonly Template PF_TimeBombEffect = Particles(PieceEffects.TimeBomb);
    public readonly Template PF_ButterflyEffect = Particles(PieceEffects.ButterflyTrail);
    public readonly Template PF_ItemChangeEffect = Particles(PieceEffects.Change);
    public readonly Template PF_BonusItemChangeEffect = Particles(PieceEffects.BonusChange);
    public readonly Template PF_RainbowBurstEffect = Particles(PieceEffects.RainbowPop);

    public readonly Template PF_BombEffect = Particles(BlastEffects.Bomb);
    public readonly Template PF_BombBigEffect = Particles(BlastEffects.BigBomb);
    public readonly Template PF_BigBrustEffect = Particles(BlastEffects.TimeUp);
    public readonly Template PF_RainbowBigBrustEffect = Particles(BlastEffects.Rainbow);
    public readonly Template PF_BigShotEffect = Particles(BlastEffects.Muzzle);
    public readonly Template PF_CashItemEffect = Particles(BlastEffects.Booster);
    public readonly Template PF_SmokeEffect = Particles(BlastEffects.Landing);

    public readonly Template PF_WaferEffect = Particles(LayerEffects.Wafer);
    public readonly Template PF_BreadEffect = Particles(LayerEffects.Bread);
    public readonly Template PF_LollyCageEffect = Particles(LayerEffects.Lolly);
    public readonly Template PF_IceCageEffect = Particles(LayerEffects.Ice);
    public readonly Template PF_IceCreamEffect = Particles(LayerEffects.IceCream);
    public readonly Template PF_CakeEffect = Particles(LayerEffects.Cake);
    public readonly Template PF_JamEffect = Particles(LayerEffects.Jam);
    public readonly Template PF_CrackerEffect = Particles(LayerEffects.Cracker);
    /// <summary>
    /// BottleEffect plays this twice for each hit, taking two objects: index 1 gives variants 1 and
    /// 3, index 0 gives variants 0 and 2.
    /// </summary>
    public readonly Template PF_BottleEffect = Particles(LayerEffects.Bottle);
    public readonly Template PF_BottleShine = Particles(LayerEffects.KeyShine);
    public readonly Template PF_MagicColorEffect = Particles(LayerEffects.MagicColor);
    public readonly Template PF_S_TreeEffect = Particles(LayerEffects.Tree);
    public readonly Template PF_JewelTreeEffect = Particles(LayerEffects.JewelTree);

    /// <summary>
    /// These have their own start methods, so most are handed out by a Get operation for the caller
    /// to start, while SignEffect is started at once.
    /// </summary>
    public readonly Template PF_RainbowConvertEffect = new(() => new RainbowConvertEffect());
    public readonly Template PF_GhostEffect = new(() => new GhostEffect());
    public readonly Template PF_SignEffect = new(() => new SignEffect());
    public readonly Template PF_LineEffect = new(() => new LineEffect());
    public readonly Template PF_TwinLineEffect = new(() => new TwinLineEffect());

    /// <summary>
    /// Must stay static, since field initializers call it. Pass a named method, as its name becomes
    /// the name of what is built.
    /// </summary>
    private static Template Particles(Func<ParticleManager> build) =>
        new(() => build().Named(build.Method.Name));
}
