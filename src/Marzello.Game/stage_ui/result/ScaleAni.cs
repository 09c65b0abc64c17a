/*
 * Wraps a two-state animator, resting and pulsing, that is switched by one bool; the pulse clears
 * the bool itself when it ends.
 */
namespace Marzello.Game.StageUi;

/// <summary>Pulses its node once when asked.</summary>
public sealed class ScaleAni : Component
{
    /// <summary>
    /// Names both the bool and the state it leads to.
    /// </summary>
    private const string Pulse = "SCALE_CHK";
    private const string Rest = "Rest";
    private const float Seconds = 0.4f;

    private readonly Animator ani = new();

    public void ScaleAnichk() => ani.SetBool(Pulse, true);

    /// <summary>
    /// Called by the clip's last event; were the bool left true, the node would not return to Rest.
    /// </summary>
    public void Scaleidlechk() => ani.SetBool(Pulse, false);

    protected override void OnCreate() =>
        Node.With(
            ani.State(Rest, new Clip(0).Scale(Node, (0, 1)))
                .State(
                    Pulse,
                    new Clip(Seconds)
                        .Scale(Node, (0, 1), (0.1f, 1.35f, Ease.OutQuad), (0.26f, 0.94f), (Seconds, 1))
                        .Event(Seconds, Scaleidlechk)
                )
                .When(Pulse, true, to: Pulse)
                .When(Pulse, false, to: Rest)
        );
}
