/*
 * Plays the result truck's hop and times the bonus with it. Setting IsActing to true takes the
 * animator from Parked to Acting, whose events show the badge at 0.15, hide it and call the
 * popup's truckgoldplusani at 0.9, and call AbilityEnd at 0.95. That clears the flag, so the
 * animator goes back to Parked and can act again.
 */
namespace Marzello.Game.StageUi;

/// <summary>The result truck's turn: it hops, holds up its bonus, and sends the coins on their way.</summary>
public sealed class FoodTruckAbility : Component
{
    private const string Acting = "ABILITY_CHK";
    private const string Parked = "Parked";

    public readonly GameResultPop m_gameresultpop;
    public readonly Node goldplus;

    private readonly Animator ani;

    public FoodTruckAbility(GameResultPop result, Node truck, Node badge)
    {
        (m_gameresultpop, goldplus) = (result, badge);
        // The clips move this group, so the truck inside keeps its own position and scale.
        var springs = Node.Group("Springs", truck);
        // Parked sets the same three properties that Acting moves, so the truck is put back at
        // rest even if the hop is cut short.
        ani = new Animator()
            .State(Parked, new Clip(0).Y(springs, (0, 0)).ScaleY(springs, (0, 1)).Rotation(springs, (0, 0)))
            .State(
                Acting,
                new Clip(0.95f)
                    .Y(
                        springs,
                        (0, 0),
                        (0.1f, -8),
                        (0.27f, 40, Ease.OutQuad),
                        (0.44f, -6, Ease.InQuad),
                        (0.6f, 0)
                    )
                    .ScaleY(springs, (0, 1), (0.1f, 0.88f), (0.24f, 1.08f), (0.44f, 0.9f), (0.6f, 1))
                    .Rotation(springs, (0.1f, 0), (0.25f, 9), (0.44f, -3), (0.6f, 0))
                    .Event(0.15f, GoldPlusStart)
                    .Event(0.9f, GoldPlusenEnd)
                    .Event(0.95f, AbilityEnd)
            )
            .When(Acting, true, to: Acting)
            .When(Acting, false, to: Parked);
        Node.With(ani).Add(springs);
    }

    /// <summary>
    /// The animator's flag is the only store of this state, so setting it is also what starts or
    /// stops the hop.
    /// </summary>
    public bool IsActing
    {
        get => ani.GetBool(Acting);
        set => ani.SetBool(Acting, value);
    }

    public void GoldPlusStart() => goldplus.SetActive(true);

    /// <summary>
    /// The badge has been up for 0.9 - 0.15 = 0.75 when it goes and the popup takes over.
    /// </summary>
    public void GoldPlusenEnd()
    {
        goldplus.SetActive(false);
        m_gameresultpop.truckgoldplusani();
    }

    /// <summary>
    /// Clears the popup's flag together with the animator's, so the two agree that the turn is
    /// over. The event sits at the clip's full length, so the hop is not cut.
    /// </summary>
    public void AbilityEnd() => IsActing = m_gameresultpop.foodtruckabilitychk = false;
}
