namespace Marzello.Game.Abilities;

/// <summary>The large emblem that grows where a bomb meets a line or a cross piece.</summary>
public sealed class LineEffect : BaseRestore
{
    private const float Depth = -2.5f;
    private const float LifeSeconds = 3;

    private readonly Node LineBig_Sprite = Node.Group(
        "Emblem",
        new SpriteRenderer(Sprites.FxCombine).Scaled(1.45f)
    );

    private readonly ParticleEmitter[] blast =
    [
        Sprays.Wave(Sprites.FxShockwave, size: 5, seconds: 0.4f).Tinted(Sprays.Frost),
        Sprays.Light(Sprites.FxRays, size: 4, seconds: 0.9f).Tinted(Sprays.Frost).Spinning(60),
        Sprays.Sparks(count: 22, reach: 3.4f, size: 0.18f).InColors(Sprays.Frost, Sprays.Gold),
    ];

    public LineEffect() => Node.AddAll(blast).Add(LineBig_Sprite.Hidden());

    public void Reset(Vector3 pos) => Node.Position = pos;

    /// <param name="color">The emblem is alike in every colour.</param>
    /// <param name="cross">Turns its arrows to the diagonals.</param>
    public void CombineBrust_Sprite(Vector3 pos, ColorType color, bool cross)
    {
        Reset(pos.WithZ(Depth));
        this.KillTweens();
        foreach (var system in blast)
            system.Play();
        var emblem = LineBig_Sprite.Rotated(cross ? 45 : 0).Scaled(0.3f);
        emblem.SetActive(true);
        new Sequence(this)
            .AppendInterval(0.14f)
            .Append(emblem.ScaleTo(1, 0.6f).Eased(Ease.Linear))
            .AppendInterval(0.3f)
            .OnComplete(() => emblem.SetActive(false));
    }

    /// <summary>Starts the return to the pool. The shots that are seen belong to the twin beams.</summary>
    public void LineShotBigEffect(Vector3 pos, ColorType color, LineType line)
    {
        Reset(pos.WithZ(Depth));
        StartRoutine(ReStore(LifeSeconds));
    }

    private IEnumerator<Wait> ReStore(float time)
    {
        yield return Wait.Seconds(time);
        Restore();
    }
}
