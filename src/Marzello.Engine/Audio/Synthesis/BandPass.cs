namespace Marzello.Engine;

/// <summary>A state-variable filter, which stays stable while its centre sweeps. The centre passes at full level.</summary>
internal struct BandPass
{
    private float warp;
    private float damping;
    private float scale;
    private float bandState;
    private float lowState;

    public void Tune(float hz, float q)
    {
        warp = MathF.Tan(MathF.PI * hz / Pcm.SampleRate);
        damping = 1 / q;
        scale = 1 / (1 + warp * (warp + damping));
    }

    public float Filter(float input)
    {
        float band = scale * (bandState + warp * (input - lowState));
        lowState += 2 * warp * band;
        bandState = 2 * band - bandState;
        return band * damping;
    }
}
