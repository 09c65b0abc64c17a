namespace Marzello.Game.Abilities;

/// <summary>
/// One operation for each kind of board effect. An effect comes from the pool, plays under the board and
/// returns by itself; one that a <c>Get</c> operation hands out must be started at once.
/// </summary>
public sealed partial class EffectManager : Component
{
    /// <summary>Particles play this far in front of the place they are given.</summary>
    private const float ParticleDepth = -2;

    private const int ReadyItemEffects = 50;

    private static readonly Color[] Colors =
    [
        Color.White,
        Color.Parse("#FF3737FF"),
        Color.Parse("#FFD939FF"),
        Color.Parse("#6DFF37FF"),
        Color.Parse("#1EBEFFFF"),
        Color.Parse("#BD37FFFF"),
        Color.Parse("#FF9F26FF"),
    ];

    public static EffectManager Instance { get; private set; } = null!;

    private static MatchManager matchMgr => MatchManager.Instance;

    /// <summary>White for <see cref="ColorType.None"/>, and after an error line for what is no real colour.</summary>
    public static Color GetColor(ColorType color) => CheckColor(color) ? Colors[(int)color] : Color.White;

    // Pieces

    public ItemEffect GetDefaultEffect() => Take<ItemEffect>(PF_DefaultEffect);

    public void PieceEffect(Vector3 pos, ColorType color) =>
        Play(PF_DefaultPiece, pos, color - ColorType.RED);

    public void SpiralEffect(Vector3 pos) => Play(PF_SpiralEffect, pos);

    public void DonutEffect(Vector3 pos) => Play(PF_DonutEffect, pos);

    public void TimeBombEffect(Vector3 pos, int index) => Play(PF_TimeBombEffect, pos, index);

    public void ItemChangeEffect(Vector3 pos) => Play(PF_ItemChangeEffect, pos);

    public void BonusItemChangeEffect(Vector3 pos) => Play(PF_BonusItemChangeEffect, pos);

    public void RainbowBurstEffect(Vector3 pos) => Play(PF_RainbowBurstEffect, pos);

    // Abilities and boosters

    /// <summary>Gathers for 0.3 s and then goes off, alike in every colour.</summary>
    public void BombEffect(Vector3 pos, ColorType color)
    {
        CheckColor(color);
        Play(PF_BombEffect, pos);
    }

    /// <summary>Gathers for 0.3 s and then goes off.</summary>
    public void BombBigEffect(Vector3 pos) => Play(PF_BombBigEffect, pos);

    public void BigBrustEffect(Vector3 pos) => Play(PF_BigBrustEffect, pos);

    public void RainbowBigBrustEffect(Vector3 pos) => Play(PF_RainbowBigBrustEffect, pos);

    public void BigShotEffect(Vector3 pos) => Play(PF_BigShotEffect, pos);

    public void CashItemEffect(Vector3 pos) => Play(PF_CashItemEffect, pos);

    public void SmokeEffect(Vector3 pos) => Play(PF_SmokeEffect, pos);

    /// <summary>A trail that travels with <paramref name="parent"/>.</summary>
    public void ButterflyEffect(Node parent, ColorType color)
    {
        var trail = Take<ParticleManager>(PF_ButterflyEffect);
        trail.Play(Vector3.Zero, GetColor(color), ParticleDepth);
        trail.Node.SetParent(parent);
        trail.Node.LocalPosition = Vector3.Zero;
    }

    public void SignEffect(SpriteRenderer spr, float time) => Take<SignEffect>(PF_SignEffect).Play(spr, time);

    public RainbowConvertEffect GetRainbowConvertEffect() =>
        Take<RainbowConvertEffect>(PF_RainbowConvertEffect);

    public GhostEffect GetGhostEffect() => Take<GhostEffect>(PF_GhostEffect);

    public LineEffect GetLineEffect() => Take<LineEffect>(PF_LineEffect);

    public TwinLineEffect GetTwinLineEffect() => Take<TwinLineEffect>(PF_TwinLineEffect);

    // Layers

    public void WaferEffect(Vector3 pos, int index) => Play(PF_WaferEffect, pos, index);

    public void BreadEffect(Vector3 pos, int index) => Play(PF_BreadEffect, pos, index);

    public void LollyCageEffect(Vector3 pos, int index) => Play(PF_LollyCageEffect, pos, index);

    public void IceCageEffect(Vector3 pos, int index) => Play(PF_IceCageEffect, pos, index);

    public void IceCreamEffect(Vector3 pos, int index) => Play(PF_IceCreamEffect, pos, index);

    public void CakeEffect(Vector3 pos, int index) => Play(PF_CakeEffect, pos, index);

    public void JamEffect(Vector3 pos) => Play(PF_JamEffect, pos);

    public void CrackerEffect(Vector3 pos, int index) => Play(PF_CrackerEffect, pos, index);

    /// <param name="index">The bottle's defence; at 0 it breaks.</param>
    public void BottleEffect(Vector3 pos, int index)
    {
        Play(PF_BottleEffect, pos, index);
        Play(PF_BottleEffect, pos, index != 0 ? 3 : 2);
    }

    /// <summary>The caller may move the shine under a node of its own.</summary>
    public ParticleManager BottleShine(Vector3 pos) => Play(PF_BottleShine, pos);

    public void MagicColorEffect(Vector3 pos) => Play(PF_MagicColorEffect, pos);

    public void S_TreeEffect(Vector3 pos) => Play(PF_S_TreeEffect, pos);

    public void JewelTreeEffect(Vector3 pos) => Play(PF_JewelTreeEffect, pos);

    protected override void OnCreate() => Instance = this;

    protected override void OnFirstFrame() =>
        ObjectPool.Instance.CreatePool(PF_DefaultEffect, ReadyItemEffects);

    private static bool CheckColor(ColorType color)
    {
        var isKnown = color is >= ColorType.None and <= ColorType.ORANGE;
        if (!isKnown)
            Debug.LogError("여기를 타는건 문제 있음!!");
        return isKnown;
    }

    private static T Take<T>(Template template)
        where T : Component => ObjectPool.Instance.GetObject<T>(template, matchMgr.GameField);

    private static ParticleManager Play(Template template, Vector3 pos, int variant = 0)
    {
        var player = Take<ParticleManager>(template);
        player.Play(pos, variant, ParticleDepth);
        return player;
    }
}
