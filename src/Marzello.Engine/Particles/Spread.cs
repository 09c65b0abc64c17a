namespace Marzello.Engine;

/// <summary>A number drawn anew for each particle. Write it as one value or as <c>(min, max)</c>.</summary>
public readonly record struct Spread(float Min, float Max)
{
    public static implicit operator Spread(float value) => new(value, value);

    public static implicit operator Spread((float Min, float Max) range) => new(range.Min, range.Max);

    internal float Draw() => Rng.Looks.Range(Min, Max);
}
