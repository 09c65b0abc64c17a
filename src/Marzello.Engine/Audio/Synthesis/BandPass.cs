namespace Marzello.Engine;

/// <summary>A state-variable filter, which stays stable while its centre sweeps. The centre passes at full level.</summary>
internal struct BandPass
{
    private float _warp;
    private float _damping;
    private float _scale;
    private float _band;
    private float _low;

    public void Tune(float hz, float q)
    {
        _warp = MathF.Tan(MathF.PI * hz / Pcm.SampleRate);
        _damping = 1 / q;
        _scale = 1 / (1 + _warp * (_warp + _damping));
    }

    public float Filter(float input)
    {
        float band = _scale * (_band + _warp * (input - _low));
        _low += 2 * _warp * band;
        _band = 2 * band - _band;
        return band * _damping;
    }
}
