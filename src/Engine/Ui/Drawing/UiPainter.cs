using SmallChange.Engine.Scenes;

namespace SmallChange.Engine.Ui;

/// <summary>Turns the canvases into quads for a renderer. It changes nothing in the scene. A list is valid until the next call.</summary>
public sealed class UiPainter
{
    private readonly UiBrush _brush = new();
    private readonly UiDrawList _overlay = new();
    private readonly List<Canvas> _canvases = [];
    private float _pixelDensity = 1;
    private int _sceneLoads = -1;

    /// <summary>The density is the picture's width in the window's real pixels, divided by <see cref="Screen.Width"/>.</summary>
    public void BeginFrame(float pixelDensity)
    {
        _pixelDensity = pixelDensity;
        _brush.Atlas.RestartIfCrowded();
        if (_sceneLoads != Scene.LoadCount)
            _brush.Atlas.KeepSparePage();

        _sceneLoads = Scene.LoadCount;
    }

    /// <summary>The overlays, in screen pixels; z means nothing.</summary>
    public UiDrawList Overlay() => Paint(null, _overlay);

    /// <summary>The world canvases that a camera sees, in world space and from far to near, into a list of the caller's.</summary>
    public UiDrawList World(Camera camera, UiDrawList list) => Paint(camera, list);

    private UiDrawList Paint(Camera? camera, UiDrawList list)
    {
        _brush.List = list;
        list.Clear();
        Canvas.Collect(camera, _canvases);
        foreach (var canvas in _canvases)
        {
            float pixelsPerUnit = camera is null ? _pixelDensity : PixelsPerUnit(camera, canvas.Node.Position);
            PaintBranch(canvas.Node, Matrix4x4.Identity, Color.White.WithAlpha(UiGroup.AlphaAt(canvas.Node.Parent)), pixelsPerUnit);
        }

        return _brush.List;
    }

    private float PixelsPerUnit(Camera camera, Vector3 at)
    {
        float depth = MathF.Max(MathF.Abs(camera.WorldToViewport(at).Z), camera.NearPlane);
        return (camera.Target?.Height ?? Screen.Height * _pixelDensity) / (2 * camera.HalfExtent.Y * depth);
    }

    private void PaintBranch(Node node, Matrix4x4 feedback, Color tint, float pixelsPerUnit)
    {
        tint = tint.WithAlpha(tint.A * (UiGroup.On(node)?.Alpha ?? 1));
        if (tint.A <= 0)
            return;

        if (node.Get<Control>() is { IsLive: true } control)
        {
            feedback = Matrix4x4.CreateScale(control.DrawnScale, node.ToWorld(new Vector3(control.Rect.Area.Center, 0))) * feedback;
            tint = tint.Darker(1 - control.DrawnShade);
        }

        for (int i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is Graphic { IsLive: true, Alpha: > 0 } graphic)
                PaintGraphic(graphic, feedback, tint, pixelsPerUnit);
        }

        for (int i = 0; i < node.Children.Count; i++)
        {
            var child = node.Children[i];
            if (child.IsActiveInHierarchy && child.Get<Canvas>() is null)
                PaintBranch(child, feedback, tint, pixelsPerUnit);
        }
    }

    private void PaintGraphic(Graphic graphic, Matrix4x4 feedback, Color tint, float pixelsPerUnit)
    {
        var scale = Vector2.Abs(graphic.Node.WorldScale.XY);
        if (scale is not { X: > 0, Y: > 0 })
            return;

        _brush.Pose = graphic.Node.WorldMatrix * feedback;
        _brush.Tint = tint;
        _brush.Density = pixelsPerUnit * MathF.Max(scale.X, scale.Y);
        graphic.Draw(_brush);
    }
}
