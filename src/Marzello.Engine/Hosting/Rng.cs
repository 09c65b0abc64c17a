namespace Marzello.Engine;

/// <summary>A seeded stream of random numbers (SplitMix64), the same on every machine and runtime.</summary>
public sealed class Rng(long seed)
{
    private ulong state = (ulong)seed;

    /// <summary>For everything that decides how a game goes.</summary>
    public static Rng Rules { get; private set; } = new(0);

    /// <summary>For everything that only shows. Drawing takes from it, so it differs with and without a window.</summary>
    public static Rng Looks { get; private set; } = new(0);

    /// <summary>From 0 up to, but not including, 1.</summary>
    public float Value => (Next() >> 40) / (float)(1 << 24);

    public static void Reset(long seed) => (Rules, Looks) = (new Rng(seed), new Rng(~seed));

    /// <summary>From <paramref name="min"/> up to, but not including, <paramref name="max"/>; an empty range gives its start.</summary>
    public int Range(int min, int max) =>
        max <= min ? min : (int)(min + (long)(Next() % (ulong)((long)max - min)));

    public float Range(float min, float max) => min + (max - min) * Value;

    private ulong Next()
    {
        var mixed = state += 0x9E3779B97F4A7C15;
        mixed = (mixed ^ (mixed >> 30)) * 0xBF58476D1CE4E5B9;
        mixed = (mixed ^ (mixed >> 27)) * 0x94D049BB133111EB;
        return mixed ^ (mixed >> 31);
    }
}
