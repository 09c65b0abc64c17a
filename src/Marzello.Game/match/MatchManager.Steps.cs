namespace Marzello.Game.Match;

// The step table, and the gate that says when the player may act.
public sealed partial class MatchManager
{
    public readonly Dictionary<StepType, BaseStep> m_DicStep = [];
    public StepType m_StepType;

    /// <summary>Null from the end of one stage until play begins in the next.</summary>
    public BaseStep? m_Step;
    public TouchState m_TouchState;

    /// <summary>An ability is animating, which holds the cascade.</summary>
    public bool SpecialEffect;

    private bool isInputHeld;

    /// <summary>The one gate for touches on the board, the boosters and the pause button.</summary>
    public bool AcceptsInput =>
        m_MatchState == MatchState.Playing
        && m_StepType == StepType.Wait
        && !isSwitching
        && !isInputHeld
        && !SpecialEffect;

    /// <summary>Makes a step current and runs its entry at once, which may pass on to further steps.</summary>
    public void SetStep(StepType step)
    {
        isInputHeld = false;
        m_StepType = step;
        m_Step = m_DicStep[step];
        m_Step.Step_Play();
    }

    /// <summary>Has the board settle after a change that came from outside the cascade.</summary>
    public void ResumeCascade()
    {
        if (m_StepType != StepType.Matching)
            SetStep(StepType.Matching);
    }

    /// <summary>
    /// Closes the gate until the next change of step. For scenes that play while the step is still Wait,
    /// such as a booster's or a jelly monster's flight.
    /// </summary>
    public void HoldInput()
    {
        isInputHeld = true;
        EndPulses();
    }

    public void SetTouchState(TouchState state) => m_TouchState = state;

    public void StepInit()
    {
        foreach (var step in m_DicStep.Values)
            step.Step_Init();
    }

    private void CreateSteps()
    {
        m_DicStep[StepType.Wait] = new WaitStep();
        m_DicStep[StepType.Shuffling] = new ShufflingStep();
        m_DicStep[StepType.Matching] = new MatchingStep();
        m_DicStep[StepType.TimeBomb] = new TimeBombStep();
        m_DicStep[StepType.IceCream] = new IceCreamStep();
        m_DicStep[StepType.ConveyerBelt] = new ConveyerBeltStep();
        m_DicStep[StepType.Chameleon] = new ChameleonStep();
        m_DicStep[StepType.MagicColor] = new MagicColorStep();
        m_DicStep[StepType.BearJump] = new BearJumpStep();
        m_DicStep[StepType.BearSpawn] = new BearSpawnStep();
        m_DicStep[StepType.Mission] = new MissionStep();
        m_DicStep[StepType.Clear] = new ClearStep();
        m_DicStep[StepType.Fail] = new FailStep();
    }
}
