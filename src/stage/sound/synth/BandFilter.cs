namespace Plovandra.Stage;

/// <summary>A band-pass filter that stays stable while it is swept. A higher focus makes the band narrower.</summary>
internal sealed class BandFilter(float focus)
{
    private float _slope;
    private float _scale;
    private float _band;
    private float _low;

    public void Tune(float hertz)
    {
        _slope = MathF.Tan(MathF.PI * hertz / AudioClip.SampleRate);
        _scale = 1 / (1 + (_slope * (_slope + (1 / focus))));
    }

    public float Pass(float sample)
    {
        var band = _scale * (_band + (_slope * (sample - _low)));
        _band = (2 * band) - _band;
        _low += 2 * _slope * band;
        return band / focus;
    }
}
