/*
 * Builds the box and the slot effects, and runs the flight. The shaft carries the box sideways
 * while the box bobs inside it, so the two motions add up instead of overwriting each other.
 * PlayRewardBox calls Fly with Land as the callback, which hides the box when the flight
 * completes. StopFlight ends the movement but leaves the box's visibility alone, so ResetTime
 * calls Land after it.
 */
namespace Marzello.Game.Meta;

public sealed partial class RewardBox
{
    private const float EdgeX = 650;
    private const float Drift = 100;
    private const float FlapsPerSecond = 7;

    /// <summary>Seconds of each leg of the flight: in, hovering, out.</summary>
    public int VisibleTime = 7;
    public Sequence? m_Sequence;

    public readonly Node m_RewardBoxObj;

    /// <summary>Carries the box across the screen.</summary>
    public readonly Node m_ShaftObj = new("Shaft");
    public readonly ParticleEmitter Shine = Festive.Twinkle(190, 150, rate: 9);

    /// <summary>What shows over each booster's slot when the box has added to it.</summary>
    public readonly Node[] ChshItemEffects = [.. UiSprites.Boosters.Select(SlotEffect)];

    public RewardBox()
    {
        var box = new Image(UiSprites.RewardBox)
            .With(new Flipbook(FlapsPerSecond, UiSprites.RewardBox, UiSprites.RewardBoxFlap))
            .OnTap(OnRewardBoxClick)
            .Named("FlyingBox")
            .Swaying(6);
        m_RewardBoxObj = Node.Group("Box", Kit.Glow(230), box, Shine).Hidden();
        m_RewardBoxObj.With(
            new IdleMotion(seconds => m_RewardBoxObj.At(0, 12 * IdleMotion.Wave(seconds, 1.6f)))
        );
        Node.Add(m_ShaftObj.Add(m_RewardBoxObj)).Add(ChshItemEffects);
    }

    public void CashItemEffectdisable()
    {
        foreach (var effect in ChshItemEffects)
            effect.SetActive(false);
    }

    private static Node SlotEffect(string booster) =>
        Node.Group(
                "Gained",
                Node.Group("Prize", Kit.Sunburst(190), new Image(booster, 84).Swaying(8, period: 0.8f))
                    .RisingFrom(below: 100)
                    .At(0, 104),
                Festive.Twinkle(130, 130, rate: 12)
            )
            .Hidden();

    private void ShowOverSlot(int kind)
    {
        // The same index serves both arrays, so UiSprites.Boosters must list the boosters in the
        // order of the slots.
        ChshItemEffects[kind].Position = UI_ThreeMatch.Instance.Slots[kind].Node.Position;
        ChshItemEffects[kind].SetActive(true);
    }

    /// <summary>In to the middle, a hold as long, and out.</summary>
    private void Fly(Action then)
    {
        // Two sequences at once would both move the shaft.
        StopFlight();
        var start = new Vector3(EdgeX, Rng.Rules.Range(-Drift, Drift), 0);
        var end = new Vector3(-EdgeX, Rng.Rules.Range(-Drift, Drift), 0);
        m_ShaftObj.LocalPosition = start;
        m_RewardBoxObj.SetActive(true);
        // With VisibleTime 7 the box flies in from 0 to 7 s, hovers until 14 s and is out at 21 s.
        // The middle has x 0 and a y halfway between the two drawn heights, such as 20 for -40 and
        // 80.
        m_Sequence = new Sequence(this)
            .Insert(0, m_ShaftObj.MoveLocalTo((start + end) / 2, VisibleTime))
            .Insert(2 * VisibleTime, m_ShaftObj.MoveLocalTo(end, VisibleTime))
            .OnComplete(then);
    }

    private void StopFlight()
    {
        m_Sequence?.Kill();
        m_Sequence = null;
    }
}
