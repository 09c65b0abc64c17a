/*
 * Plays one of four small effects on a pooled node. Touch and swap go through Highlight, the two
 * bursts through Burst, and both helpers first call Reset to place the node and stop earlier
 * particles. Each then sets the time of the return to the pool.
 */
namespace Marzello.Game.Abilities;

/// <summary>The particles of a single piece: its touch, its swap highlight and its plain burst.</summary>
public sealed partial class ItemEffect : BaseRestore
{
    private const float Depth = -1;
    private const float HighlightSeconds = 1;
    private const float BurstSeconds = 1.5f;

    public void Reset(Vector3 pos)
    {
        Node.Position = pos;
        foreach (
            var system in (ReadOnlySpan<ParticleEmitter>)[touch, Switching_Shine, brustRing, Powder, Flash]
        )
            system.Stop();
    }

    public void TouchEffect(Node target) => Highlight(target, touch);

    public void SwitchEffect(Node target) => Highlight(target, Switching_Shine);

    public void DefaultBrustEffect(Vector3 pos, ColorType color)
    {
        Burst(pos, color, ringSize: 1.2f);
        SetColor(Powder, EffectManager.GetColor(color));
        Powder.Play();
    }

    public void RainbowBrustEffect(Vector3 pos, ColorType color)
    {
        // The first frame counts from RED, so red shows frame 0.
        Burst(pos, color, ringSize: 1.5f);
        (Symbol.FirstFrame, Symbol.FrameCount) = (color - ColorType.RED, 1);
        Symbol.Play();
    }

    public void SetColor(ParticleEmitter target, Color targetColor) => target.Tinted(targetColor);

    private void Highlight(Node target, ParticleEmitter system)
    {
        // One unit in front of the target's own depth, whereas Burst puts its node at depth -1
        // whatever the given depth.
        Reset(target.Position + Vector3.UnitZ * Depth);
        system.Play();
        SetRestoreTime(HighlightSeconds);
    }

    private void Burst(Vector3 pos, ColorType color, float ringSize)
    {
        Reset(pos.WithZ(Depth));
        var tint = EffectManager.GetColor(color);
        // Set on each burst because a reused object keeps its last size, such as the 1.5 of a
        // rainbow burst.
        brustRing.Size = ringSize;
        SetColor(brustRing, tint);
        SetColor(Flash, tint);
        brustRing.Play();
        Flash.Play();
        SetRestoreTime(BurstSeconds);
    }
}
