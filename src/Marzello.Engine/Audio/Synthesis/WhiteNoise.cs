namespace Marzello.Engine;

/// <summary>A xorshift generator, so that a recipe renders to the same samples on every run.</summary>
internal struct WhiteNoise(int seed)
{
    private uint state = (uint)seed * 2654435761u | 1;

    /// <summary>From −1 to 1.</summary>
    public float Next()
    {
        state ^= state << 13;
        state ^= state >> 17;
        state ^= state << 5;
        return (int)state * (1f / int.MaxValue);
    }
}
