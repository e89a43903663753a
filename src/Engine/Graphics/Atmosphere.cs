namespace SmallChange.Engine.Graphics;

/// <summary>A scene's sky, fill light and fog. The one enabled last counts.</summary>
public sealed class Atmosphere : Component
{
    public static Atmosphere? Current => Runtime.Live<Atmosphere>().Newest;

    public Color Zenith { get; set; } = Color.Hex(0x4FA8F0);
    public Color Horizon { get; set; } = Color.Hex(0xD8F0FF);

    /// <summary>The light that surfaces facing up get from the sky, also in shadow.</summary>
    public Color SkyFill { get; set; } = Color.Hex(0xA4B4D4);

    /// <summary>The light that surfaces facing down get back from the ground.</summary>
    public Color GroundFill { get; set; } = Color.Hex(0x94847C);

    public bool HasFog { get; set; } = true;
    public Color FogColor { get; set; } = Color.Hex(0xD8F0FF);
    public float FogStart { get; set; } = 20;
    public float FogEnd { get; set; } = 90;

    protected override void OnEnable() => Runtime.Live<Atmosphere>().Add(this);

    protected override void OnDisable() => Runtime.Live<Atmosphere>().Remove(this);
}
