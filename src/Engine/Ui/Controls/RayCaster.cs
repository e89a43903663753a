/*
 * Searches in the reverse of painting order, with later canvases and later children first and a
 * node after its children, so the first hit is what was drawn last.
 */
namespace SmallChange.Engine.Ui;

/// <summary>Finds the topmost element under a screen point: on the overlays first, then through the cameras.</summary>
internal sealed class RayCaster
{
    private readonly List<Canvas> _canvases = [];

    public Node? Hit(Vector2 screenPoint)
    {
        if (HitCanvases(null, Canvas.OverlayRay(screenPoint)) is { } onOverlay)
            return onOverlay;

        Node? topmost = null;
        int depth = int.MinValue;
        foreach (var camera in Runtime.Live<Camera>())
        {
            // On equal depth the later camera wins, and a camera whose ray hits nothing leaves the
            // earlier find standing.
            if (camera.Target is null && camera.Depth >= depth && HitCanvases(camera, camera.RayThrough(screenPoint)) is { } hit)
                (topmost, depth) = (hit, camera.Depth);
        }

        return topmost;
    }

    private Node? HitCanvases(Camera? camera, Ray ray)
    {
        Canvas.Collect(camera, _canvases);
        for (int i = _canvases.Count - 1; i >= 0; i--)
        {
            if (HitBranch(_canvases[i].Node, ray) is { } hit)
                return hit;
        }

        return null;
    }

    private static Node? HitBranch(Node node, Ray ray)
    {
        // Gives up the whole branch, children included.
        if (UiGroup.On(node) is { BlocksRays: false })
            return null;

        for (int i = node.Children.Count - 1; i >= 0; i--)
        {
            var child = node.Children[i];
            if (child.IsActiveInHierarchy && child.Get<Canvas>() is null && HitBranch(child, ray) is { } hit)
                return hit;
        }

        // A control catches rays even while it is not live, whereas a graphic must be live and opt
        // in.
        bool catches = node.Get<Control>() is not null || node.Get<Graphic>() is { IsLive: true, CatchesRays: true };
        return catches && node.Rect.Meet(ray) is { } point && node.Rect.Area.Contains(point) ? node : null;
    }
}
