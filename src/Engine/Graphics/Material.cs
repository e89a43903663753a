namespace SmallChange.Engine.Graphics;

public enum Blending { Opaque, Transparent, Additive }

/// <summary>How a surface is shaded. Each renderer has its own, so changing one affects nothing else.</summary>
public sealed class Material
{
    /// <summary>Multiplies the vertex colours. Its alpha counts unless the blending is opaque.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Light that the surface gives off, added after shading.</summary>
    public Color Emission { get; set; } = Color.Black;

    public Texture? Texture { get; set; }
    public Vector2 TextureOffset { get; set; }
    public Blending Blending { get; set; }
    public bool IsLit { get; set; } = true;
    public bool IsTwoSided { get; set; }

    /// <summary>The strength of the light along the silhouette that lifts people off the background, 0 to 1.</summary>
    public float Rim { get; set; }

    /// <summary>The strength of the sun's highlight, 0 to 1.</summary>
    public float Gloss { get; set; }
}
