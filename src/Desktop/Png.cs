using SkiaSharp;

namespace SmallChange.Desktop;

/// <summary>Pictures as files.</summary>
public static class Png
{
    private const int Lossless = 100;

    /// <summary>Makes the file's folder too, if it is missing.</summary>
    public static void SavePng(this SKBitmap picture, string path)
    {
        new FileInfo(path).Directory?.Create();
        using var file = File.Create(path);
        if (!picture.Encode(file, SKEncodedImageFormat.Png, Lossless))
            throw new IOException($"{path} could not be written.");
    }
}
