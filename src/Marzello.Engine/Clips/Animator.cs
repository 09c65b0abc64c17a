namespace Marzello.Engine;

/// <summary>
/// Plays clips as the states of a small machine. Switching it on enters the first state; switching it off
/// clears its parameters.
/// </summary>
public sealed class Animator : Component
{
    private readonly OrderedDictionary<string, Clip> states = [];
    private readonly List<Transition> transitions = [];
    private readonly HashSet<string> raised = [];
    private Clip? clip;
    private float time;
    private int nextEvent;
    private int entries;

    public Animator() { }

    /// <summary>An animator with one state, "Play".</summary>
    public Animator(Clip only) => State(nameof(Play), only);

    /// <summary>When false, it stays still after being switched on until <see cref="Play()"/> is called.</summary>
    public bool PlaysOnEnable { get; init; } = true;

    /// <summary>The state last entered; empty when stopped.</summary>
    public string Current { get; private set; } = "";

    public float CurrentLength => clip?.Length ?? 0;

    public bool IsPlaying { get; private set; }

    public float Speed { get; set; } = 1;

    public Animator State(string name, Clip stateClip)
    {
        states.Add(name, stateClip);
        return this;
    }

    /// <summary>Goes to a state as soon as a parameter has a value, from one state or from any other.</summary>
    public Animator When(string parameter, bool value, string to, string? from = null)
    {
        transitions.Add(new Transition(from, to, parameter, value));
        return this;
    }

    /// <summary>Goes on to a state when another's clip has ended.</summary>
    public Animator After(string from, string to)
    {
        transitions.Add(new Transition(from, to, null, false));
        return this;
    }

    public bool GetBool(string parameter) => raised.Contains(parameter);

    public void SetBool(string parameter, bool value) =>
        _ = value ? raised.Add(parameter) : raised.Remove(parameter);

    /// <summary>Enters the first state from its start.</summary>
    public void Play() => Play(states.GetAt(0).Key);

    /// <summary>Enters a state from its start, and takes its first pose at once.</summary>
    public void Play(string state)
    {
        (clip, Current, time, nextEvent, IsPlaying) = (states[state], state, 0, 0, true);
        entries++;
        clip.Sample(0);
    }

    /// <summary>Holds the present pose.</summary>
    public void Stop()
    {
        (clip, Current, IsPlaying) = (null, "", false);
        entries++;
    }

    protected override void OnEnable()
    {
        if (PlaysOnEnable && states.Count > 0)
            Play();
    }

    protected override void OnDisable()
    {
        Stop();
        raised.Clear();
    }

    protected override void OnAnimate()
    {
        foreach (var transition in transitions)
        {
            var isDue = transition.Parameter is { } parameter
                ? GetBool(parameter) == transition.Value
                : !IsPlaying;
            if (isDue && (transition.From is null ? transition.To != Current : transition.From == Current))
            {
                Play(transition.To);
                break;
            }
        }
        if (IsPlaying && clip is not null)
            Advance(clip);
    }

    private void Advance(Clip playing)
    {
        time += Clock.Delta * Speed;
        var isOver = time + Clock.Tolerance >= playing.Length;
        playing.Sample(isOver ? playing.Length : time);
        var entry = entries;
        while (nextEvent < playing.Events.Count && playing.Events[nextEvent].Time <= time + Clock.Tolerance)
        {
            Log.Guard(playing.Events[nextEvent++].Raise);
            // An event may switch the node off or play another state.
            if (entry != entries)
                return;
        }
        if (isOver && playing.Loops)
            (time, nextEvent) = (Math.Max(time - playing.Length, 0), 0);
        else if (isOver)
            IsPlaying = false;
    }

    private readonly record struct Transition(string? From, string To, string? Parameter, bool Value);
}
