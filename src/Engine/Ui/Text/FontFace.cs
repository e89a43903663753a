using System.Collections.Concurrent;
using SkiaSharp;

namespace SmallChange.Engine.Ui;

/// <summary>One weight of the game's typeface, with Latin and Cyrillic letters. It is loaded on first use.</summary>
[SharedAsset]
public sealed class FontFace
{
    /// <summary>The height of a capital, in ems.</summary>
    internal const float CapHeight = 0.714f;

    private const float MeasuringSize = 256;

    private readonly Lazy<SKTypeface> _typeface;
    private readonly ConcurrentDictionary<char, float> _advances = [];

    private FontFace(string file) =>
        _typeface = new(() => SKTypeface.FromStream(typeof(FontFace).Assembly.GetManifestResourceStream(file)));

    public static FontFace SemiBold { get; } = new("OpenSans-SemiBold.ttf");
    public static FontFace Bold { get; } = new("OpenSans-Bold.ttf");
    public static FontFace ExtraBold { get; } = new("OpenSans-ExtraBold.ttf");

    /// <summary>For lettering inside a sprite.</summary>
    public SKFont CreateFont(float size) =>
        new(_typeface.Value, size) { Hinting = SKFontHinting.None, LinearMetrics = true, Subpixel = true };

    /// <summary>Whether the face can draw a character.</summary>
    public bool Covers(char character)
    {
        using var font = CreateFont(MeasuringSize);
        return font.ContainsGlyph(character);
    }

    /// <summary>How far the pen moves on, in ems.</summary>
    internal float AdvanceOf(char character) => _advances.GetOrAdd(character, static (key, face) => face.Measure(key), this);

    internal SKPath ShapeOf(char character, float size)
    {
        using var font = CreateFont(size);
        return font.GetGlyphPath(font.GetGlyph(character)) ?? new SKPath();
    }

    private float Measure(char character)
    {
        using var font = CreateFont(MeasuringSize);
        return font.MeasureText([character]) / MeasuringSize;
    }
}
