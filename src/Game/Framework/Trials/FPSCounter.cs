namespace SmallChange;

/// <summary>Shows the resolution and the smoothed frame rate in the label on its node.</summary>
public sealed class FPSCounter : Component
{
    private const float Smoothing = 0.1f;

    private string _resolution = "";
    private float _frameTime;

    protected override void OnStart() => _resolution = $"{Screen.Width}x{Screen.Height}";

    protected override void OnFrame()
    {
        _frameTime = Scalar.Lerp(_frameTime, Time.Delta, Smoothing);
        float rate = _frameTime > 0 ? 1 / _frameTime : 0;
        Node.Require<Label>().Text = $"{_resolution} - DPI:{Device.Info.DotsPerInch} - {_frameTime * 1000:0.0} ms, {rate:0.} kare/saniye";
    }
}
