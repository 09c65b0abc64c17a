namespace Marzello.Engine;

/// <summary>A value at a time of a clip, and the ease that leads up to it.</summary>
public readonly record struct Keyframe(float Time, float Value, Ease Ease = Ease.InOutSine)
{
    public static implicit operator Keyframe((float Time, float Value) key) => new(key.Time, key.Value);

    public static implicit operator Keyframe((float Time, float Value, Ease Ease) key) =>
        new(key.Time, key.Value, key.Ease);
}

/// <summary>Keyed tracks and events over a fixed length of time, for an <see cref="Animator"/> to play.</summary>
public sealed class Clip(float length)
{
    private readonly List<(Action<float> Apply, Keyframe[] Keys)> tracks = [];
    private readonly List<(float Time, Action Raise)> events = [];

    public float Length => length;

    public bool Loops { get; private set; }

    internal IReadOnlyList<(float Time, Action Raise)> Events => events;

    public Clip Looping()
    {
        Loops = true;
        return this;
    }

    /// <param name="keys">In order of time. The first holds before its time and the last after.</param>
    public Clip Track(Action<float> apply, params Keyframe[] keys)
    {
        tracks.Add((apply, keys));
        return this;
    }

    public Clip X(Node node, params Keyframe[] keys) =>
        Track(x => node.LocalPosition = node.LocalPosition with { X = x }, keys);

    public Clip Y(Node node, params Keyframe[] keys) =>
        Track(y => node.LocalPosition = node.LocalPosition with { Y = y }, keys);

    public Clip Scale(Node node, params Keyframe[] keys) => Track(node.SetScale, keys);

    public Clip ScaleX(Node node, params Keyframe[] keys) =>
        Track(x => node.Scale = node.Scale with { X = x }, keys);

    public Clip ScaleY(Node node, params Keyframe[] keys) =>
        Track(y => node.Scale = node.Scale with { Y = y }, keys);

    public Clip Rotation(Node node, params Keyframe[] keys) =>
        Track(degrees => node.Rotation = degrees, keys);

    public Clip Alpha(Node node, params Keyframe[] keys) => Track(alpha => node.Alpha = alpha, keys);

    public Clip Event(float time, Action raise)
    {
        events.Insert(events.FindLastIndex(other => other.Time <= time) + 1, (time, raise));
        return this;
    }

    /// <summary>Poses every track; raises no event.</summary>
    public void Sample(float time)
    {
        foreach (var (apply, keys) in tracks)
            apply(ValueAt(keys, time));
    }

    private static float ValueAt(Keyframe[] keys, float time)
    {
        var next = 0;
        while (next < keys.Length && keys[next].Time <= time)
            next++;
        if (next == 0 || next == keys.Length)
            return keys[Math.Max(next - 1, 0)].Value;
        var (from, to) = (keys[next - 1], keys[next]);
        return float.Lerp(from.Value, to.Value, to.Ease.Apply((time - from.Time) / (to.Time - from.Time)));
    }
}
