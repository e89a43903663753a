namespace SmallChange.Engine.Ui;

/// <summary>
/// The top of a tree of interface elements, which are drawn parents first and in sibling order, and hit in reverse.
/// On an overlay a node's world position is its screen position. A world canvas reads correctly when seen along its +z.
/// </summary>
public sealed class Canvas : Component
{
    /// <summary>How far in front of the screen an overlay's rays start, so that a stray z hides nothing from them.</summary>
    private const float OverlayReach = 10_000;

    private Canvas(bool isOverlay) => IsOverlay = isOverlay;

    public bool IsOverlay { get; }

    /// <summary>Higher orders are drawn on top. World canvases of one order are drawn from far to near.</summary>
    public int Order { get; set; }

    /// <summary>The topmost camera on the screen that sees this world canvas.</summary>
    public Camera? Viewer
    {
        get
        {
            Camera? viewer = null;
            foreach (var camera in Runtime.Live<Camera>())
            {
                if (camera.Target is null && IsSeenBy(camera) && (viewer is null || camera.Depth >= viewer.Depth))
                    viewer = camera;
            }

            return viewer;
        }
    }

    /// <summary>A canvas that covers the screen, above every camera. A parent must stay at the origin, unscaled.</summary>
    public static Canvas Overlay(string name, int order = 0, Node? parent = null)
    {
        var node = new Node(name, parent);
        node.Rect.Placement = Placement.Centered(Screen.Width, Screen.Height);
        node.Position = new Vector3(Screen.Center, 0);
        return node.Add(new Canvas(isOverlay: true) { Order = order });
    }

    /// <summary>A canvas of so many pixels in the world, on its parent's layer. With a label on it, it is text in the world.</summary>
    public static Canvas InWorld(string name, Node? parent, Vector2 size, float unitsPerPixel, Vector3 at = default)
    {
        var node = new Node(name, parent) { LocalScale = new Vector3(unitsPerPixel) };
        node.Rect.Placement = Placement.Centered(size.X, size.Y);
        node.LocalPosition = at;
        return node.Add(new Canvas(isOverlay: false));
    }

    /// <summary>Lists the canvases that a camera sees, or the overlays, from the bottom to the top.</summary>
    internal static void Collect(Camera? camera, List<Canvas> canvases)
    {
        canvases.Clear();
        foreach (var canvas in Runtime.Live<Canvas>())
        {
            if (camera is null ? !canvas.IsOverlay : !canvas.IsSeenBy(camera))
                continue;

            int place = canvases.Count;
            while (place > 0 && canvases[place - 1].Covers(canvas, camera))
                place--;

            canvases.Insert(place, canvas);
        }
    }

    internal static Ray OverlayRay(Vector2 screenPoint) => new(new Vector3(screenPoint, -OverlayReach), Vector3.UnitZ);

    internal Ray? RayThrough(Vector2 screenPoint) => IsOverlay ? OverlayRay(screenPoint) : Viewer?.RayThrough(screenPoint);

    internal Vector2? ToScreen(Vector3 worldPoint) =>
        IsOverlay ? worldPoint.XY : Viewer?.WorldToScreen(worldPoint) is { Z: > 0 } point ? point.XY : null;

    protected override void OnEnable() => Runtime.Live<Canvas>().Add(this);

    protected override void OnDisable() => Runtime.Live<Canvas>().Remove(this);

    private bool IsSeenBy(Camera camera) => !IsOverlay && camera.Layers.Contains(Node.Layer);

    private bool Covers(Canvas other, Camera? camera) =>
        Order != other.Order || camera is null
            ? Order > other.Order
            : camera.WorldToViewport(Node.Position).Z < camera.WorldToViewport(other.Node.Position).Z;
}
