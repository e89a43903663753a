namespace SmallChange.Engine.Graphics;

public enum LightKind { Sun, Point }

/// <summary>The sun, which shines along its node's forward axis and casts shadows, or a lamp at its node.</summary>
public sealed class Light(LightKind kind) : Component
{
    public LightKind Kind => kind;

    /// <summary>At intensity 1 a sun's colour is the tint of what faces it, so a white sun shows colours as they were painted.</summary>
    public Color Color { get; set; } = Color.White;

    public float Intensity { get; set; } = 1;

    /// <summary>How far a point light reaches.</summary>
    public float Range { get; set; } = 5;

    /// <summary>How much of the sun a shadow takes away, 0 to 1.</summary>
    public float ShadowStrength { get; set; } = 1;

    public LayerMask Layers { get; set; } = LayerMask.All;

    protected override void OnEnable() => Runtime.Live<Light>().Add(this);

    protected override void OnDisable() => Runtime.Live<Light>().Remove(this);
}
