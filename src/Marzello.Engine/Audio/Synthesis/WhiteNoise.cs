namespace Marzello.Engine;

/// <summary>A xorshift generator, so that a recipe renders to the same samples on every run.</summary>
internal struct WhiteNoise(int seed)
{
    private uint _state = (uint)seed * 2654435761u | 1;

    /// <summary>From −1 to 1.</summary>
    public float Next()
    {
        _state ^= _state << 13;
        _state ^= _state >> 17;
        _state ^= _state << 5;
        return (int)_state * (1f / int.MaxValue);
    }
}
