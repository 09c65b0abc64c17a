namespace Marzello.Game.Abilities;

/// <summary>
/// Carries out what special pieces, their combinations and the boosters do to the board. An <c>Ability_</c>
/// operation starts its routine and returns at once; a completion handed to it runs exactly once. Cells are
/// only ever hit through <see cref="Board.Brust"/>, whose own flags decide what a second hit does.
/// </summary>
public sealed partial class AbilityManager : Component
{
    private const int ShakeFrames = 6;
    private const float LeastShake = 0.02f;
    private const float LightShake = 0.03f;
    private const float HeavyShake = 0.05f;

    /// <summary>How many abilities hold the cascade. One can set off another, and outlast it.</summary>
    private int cascadeHolds;

    public static AbilityManager Instance { get; private set; } = null!;

    private static MatchManager m_MatchMgr => MatchManager.Instance;

    private static EffectManager m_EffectMgr => EffectManager.Instance;

    /// <summary>The cell of the piece that the player dragged. In the model it stays there, though it shows on the other.</summary>
    private static Board DraggedCell => Item.Swap_A!.m_Board;

    /// <summary>The cell that was dragged onto, where a combination shows.</summary>
    private static Board CombinationCell => Item.Swap_B!.m_Board;

    /// <summary>Ends every ability, so that none reaches into the next stage.</summary>
    public void Reset()
    {
        StopRoutines();
        this.KillTweens();
        (cascadeHolds, m_MatchMgr.SpecialEffect) = (0, false);
        CakePanel.IsCakeAbility = false;
    }

    /// <summary>Jolts the pictures of all pieces; the pieces themselves stay where they are.</summary>
    public IEnumerator<Wait> Co_Shake(float power)
    {
        float Jolt() => Rng.Looks.Range(LeastShake, power) * (Rng.Looks.Range(0, 2) == 1 ? -1 : 1);

        for (var frame = 0; frame < ShakeFrames; frame++)
        {
            OffsetPictures(new Vector2(Jolt(), Jolt()));
            yield return Wait.Frame;
        }
        OffsetPictures(Vector2.Zero);
    }

    protected override void OnCreate() => Instance = this;

    private static void OffsetPictures(Vector2 offset)
    {
        foreach (var cell in m_MatchMgr.m_ListBoard)
            if (cell.m_Item?.m_SpriteRender.Node is { } picture)
                picture.LocalPosition = offset.WithZ(picture.LocalPosition.Z);
    }

    private void HoldCascade() => m_MatchMgr.SpecialEffect = ++cascadeHolds > 0;

    private void ReleaseCascade() => m_MatchMgr.SpecialEffect = --cascadeHolds > 0;

    private void Shake(float power) => StartRoutine(Co_Shake(power));

    private static void Play(string sound) => SoundManager.Instance.PlayEffect(sound);

    private static Board PartnerOf(Board swapped) =>
        swapped == CombinationCell ? DraggedCell : CombinationCell;

    /// <summary>Removes swapped pieces without their own abilities. The leading piece is bursting already and ignores it.</summary>
    private static void Consume(params ReadOnlySpan<Board> cells)
    {
        foreach (var cell in cells)
            cell.CombineBrust(ItemType.None);
    }

    /// <summary>A hit of a ray or a ring, which leaves the cell free during the delay.</summary>
    private static void RangeHit(Board cell, float delay = 0) =>
        cell.Brust(rangebrust: true, delay, sound: true, comboscore: false);

    /// <summary>A hit on one chosen cell, whose piece counts as bursting during the delay.</summary>
    private static void AimedHit(Board cell, float delay = 0, bool comboscore = false) =>
        cell.Brust(rangebrust: false, delay, sound: true, comboscore);

    private static void SpreadJam(Board from, Board to, float delay = 0)
    {
        if (from.m_IsJamBoard)
            to.JamPanelCreate(delay);
    }

    /// <summary>Brings a piece <paramref name="lift"/> nearer the viewer and lets it grow for 0.3 s.</summary>
    private static Wait Loom(Item piece, float lift, float scale)
    {
        const float Seconds = 0.3f;
        piece.Node.Position -= Vector3.UnitZ * lift;
        piece.Node.ScaleTo(scale, Seconds);
        return Wait.Seconds(Seconds);
    }
}
