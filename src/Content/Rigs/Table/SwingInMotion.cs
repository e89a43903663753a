namespace SmallChange.Content.Rigs.Table;

/// <summary>Lets a bill swing with its sideways movement, like paper that is pulled through the air.</summary>
internal sealed class SwingInMotion : Component
{
    private const float DegreesPerSpeed = 3.5f;
    private const float MostDegrees = 18;
    private const float Briskness = 14;

    private float _lastX;
    private float _degrees;

    protected override void OnStart() => _lastX = Node.Position.X;

    protected override void OnLateFrame()
    {
        if (Time.Delta <= 0)
            return;

        float x = Node.Position.X;
        float wanted = Math.Clamp((x - _lastX) / Time.Delta * DegreesPerSpeed, -MostDegrees, MostDegrees);
        _lastX = x;
        _degrees = Scalar.Lerp(_degrees, wanted, Briskness * Time.Delta);
        Node.LocalRotation = Rotations.Yaw(_degrees);
    }
}
