/*
 * Builds the six emitters of a piece's effect and hangs them on its node once, so that each later
 * use only places, tints and replays them.
 */
namespace Marzello.Game.Abilities;

public sealed partial class ItemEffect
{
    private readonly ParticleEmitter touch = Sprays.Wave(Sprites.FxRing, size: 0.9f, seconds: 0.3f);
    private readonly ParticleEmitter Switching_Shine = Sprays.Twinkles(count: 5, reach: 0.4f);
    private readonly ParticleEmitter Flash = Sprays.Light(Sprites.FxFlash, size: 1.2f, seconds: 0.25f);
    private readonly ParticleEmitter brustRing = Sprays.Wave(Sprites.FxRing, size: 1.2f, seconds: 0.4f);
    private readonly ParticleEmitter Powder = Sprays.Scatter(
        [Sprites.FxStar, Sprites.FxDot],
        count: 12,
        reach: 0.8f,
        size: 0.2f
    );
    /// <summary>
    /// RainbowBrustEffect narrows this to the one frame of the piece's colour before playing it.
    /// </summary>
    private readonly ParticleEmitter Symbol = Sprays.Stamp(Sprites.FxOrbs, size: 1, seconds: 0.5f);

    public ItemEffect() => Node.Add(touch, Switching_Shine, Flash, brustRing, Powder, Symbol);
}
