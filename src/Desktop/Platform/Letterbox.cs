namespace SmallChange.Desktop.Platform;

/// <summary>Where the game's screen lies in a window of some size: as large as it fits, in the middle.</summary>
public readonly record struct Letterbox(Size Window)
{
    public Rectangle Picture
    {
        get
        {
            float scale = MathF.Min((float)Window.Width / Screen.Width, (float)Window.Height / Screen.Height);
            var size = new Size(Math.Max(1, (int)MathF.Round(Screen.Width * scale)), Math.Max(1, (int)MathF.Round(Screen.Height * scale)));
            return new Rectangle((Point)((Window - size) / 2), size);
        }
    }

    /// <summary>From a point in the window, counted from its top left, to the game's screen. The bars lie outside the screen.</summary>
    public Vector2 ToScreen(Vector2 point)
    {
        var picture = Picture;
        return new Vector2((point.X - picture.Left) / picture.Width, (picture.Bottom - point.Y) / picture.Height) * Screen.Size;
    }
}
