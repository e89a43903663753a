namespace SmallChange.Content.Kit.Sounds;

/// <summary>A band-pass filter whose centre may glide.</summary>
internal struct Resonator
{
    private float _band;
    private float _low;

    /// <param name="sharpness">The centre divided by the band's width: 1 only colours noise, 30 makes it whistle.</param>
    public float Filter(float input, float hertz, float sharpness)
    {
        float gain = MathF.Tan(MathF.PI * hertz / AudioClip.SampleRate);
        float band = (_band + gain * (input - _low)) / (1 + gain * (gain + 1 / sharpness));
        _low += 2 * gain * band;
        _band = 2 * band - _band;
        return band / sharpness;
    }
}
