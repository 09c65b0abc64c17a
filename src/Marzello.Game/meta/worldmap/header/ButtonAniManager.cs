/*
 * Chooses which animation a map button plays from four public flags. OnCreate builds the states,
 * and Init, run on each enabling, picks one; a touch plays the press over it, and events at the
 * ends of the clips clear the matching switches. When the attention pulse ends, EndButtonPop
 * rewrites the flags and runs Init again, which settles the button into idling.
 */
namespace Marzello.Game.Meta;

/// <summary>The small motions of a button on the map: idling, appearing, being pressed, and pulsing for attention.</summary>
public sealed class ButtonAniManager : Component, IPointerHandler
{
    private const string Idle = "Button";
    private const string Special = "Button_Special";
    private const string Display = "Button_Display";
    private const string Press = "Button_press";
    private const string IsPressed = "BUTTON_PRESS";
    private const string IsAppearing = "BUTTON_DISPLAY";
    private const string IsPulsing = "BUTTON_POP";

    /// <summary>It idles by breathing.</summary>
    public bool default_ani;

    /// <summary>It idles by wiggling.</summary>
    public bool m_special_ani;

    /// <summary>It springs up when it is switched on.</summary>
    public bool button_diplay;

    /// <summary>It pulses first, unless the notice about special missions has been seen.</summary>
    public bool button_pop;

    private Animator m_animator = null!;

    public bool special_ani
    {
        get => m_special_ani;
        set
        {
            m_special_ani = value;
            // The flag alone changes nothing on screen; Init has to choose the state again.
            Init();
        }
    }

    /// <summary>
    /// The checks run from weakest to strongest, since a later Play takes the place of an earlier
    /// one: idling, then appearing, then pulsing. Set the flags before enabling the node or call
    /// this again afterwards.
    /// </summary>
    public void Init()
    {
        m_animator.SetBool(IsPressed, false);
        // Breathing wins when both idle flags are set.
        if (default_ani || m_special_ani)
            m_animator.Play(default_ani ? Idle : Special);
        if (button_diplay)
            m_animator.Play(Display);
        // The button can be enabled while there is no GameManager, and then it keeps the state
        // chosen above.
        if (!button_pop || GameManager.Instance is not { } game)
            return;
        if (game.m_specialPopchk)
            m_animator.Play(Idle);
        else
            m_animator.SetBool(IsPulsing, true);
    }

    public void SetPressAni()
    {
        m_animator.SetBool(IsPressed, true);
        m_animator.Play(Press);
    }

    public void SetPressAniEnd() => m_animator.SetBool(IsPressed, false);

    public void ButtonDisplayEnd() => m_animator.SetBool(IsAppearing, false);

    public void EndButtonPop()
    {
        m_animator.SetBool(IsPulsing, false);
        (default_ani, button_pop) = (!m_special_ani, false);
        Init();
    }

    void IPointerHandler.OnPointerDown(PointerEvent touch) => SetPressAni();

    /// <summary>
    /// PlaysOnEnable is off because OnEnable calls Init, which picks the starting state itself. The
    /// wiggle rests for 2 seconds and moves for 0.6, and the pulse swells three times in 1.8
    /// seconds.
    /// </summary>
    protected override void OnCreate() =>
        m_animator = Node.Attach(
            new Animator { PlaysOnEnable = false }
                .State(Idle, Scaling(2.4f, (0, 1), (1.2f, 1.05f), (2.4f, 1)).Looping())
                .State(
                    Special,
                    new Clip(2.6f)
                        .Scale(Node, (0, 1))
                        .Rotation(Node, (2, 0), (2.15f, -9), (2.3f, 9), (2.45f, -5), (2.6f, 0))
                        .Looping()
                )
                .State(
                    Display,
                    Scaling(0.3f, (0, 0.3f), (0.3f, 1, Ease.OutBack)).Event(0.3f, ButtonDisplayEnd)
                )
                .State(Press, Scaling(0.2f, (0, 1), (0.06f, 0.92f), (0.2f, 1)).Event(0.2f, SetPressAniEnd))
                .State(
                    IsPulsing,
                    Scaling(
                            1.8f,
                            (0, 1),
                            (0.3f, 1.2f),
                            (0.6f, 1),
                            (0.9f, 1.2f),
                            (1.2f, 1),
                            (1.5f, 1.2f),
                            (1.8f, 1)
                        )
                        .Event(1.8f, EndButtonPop)
                )
                .When(IsPulsing, true, to: IsPulsing)
                .After(Display, Idle)
                .After(Press, Idle)
        );

    protected override void OnEnable() => Init();

    /// <summary>
    /// The single rotation key sets the button upright, since a wiggle may have been interrupted
    /// while it was tilted.
    /// </summary>
    private Clip Scaling(float seconds, params Keyframe[] keys) =>
        new Clip(seconds).Scale(Node, keys).Rotation(Node, (0, 0));
}
