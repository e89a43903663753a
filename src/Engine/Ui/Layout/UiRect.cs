namespace SmallChange.Engine.Ui;

/// <summary>
/// The rectangle of an interface element, anchored in the nearest rectangle above it. Its pivot lies on its node, so
/// moving, scaling or turning the node does the same to the element. Reach it as <c>node.Rect</c>.
/// </summary>
public sealed class UiRect : Component
{
    private Placement _placement = Placement.Fill();

    /// <summary>Where the anchors put the pivot in the parent's space, before the offset.</summary>
    private Vector2 _origin;

    private UiRect() { }

    public Placement Placement
    {
        get => _placement with { Offset = AnchoredPosition };
        set
        {
            _placement = value;
            Measure();
            AnchoredPosition = value.Offset;
            FollowParentsBelow(Node);
        }
    }

    public Vector2 AnchoredPosition
    {
        get => Node.LocalPosition.XY - _origin;
        set => Node.LocalPosition = new Vector3(_origin + value, Node.LocalPosition.Z);
    }

    public Vector2 AnchorMin { get => _placement.AnchorMin; set => Placement = Placement with { AnchorMin = value }; }
    public Vector2 AnchorMax { get => _placement.AnchorMax; set => Placement = Placement with { AnchorMax = value }; }
    public Vector2 Pivot { get => _placement.Pivot; set => Placement = Placement with { Pivot = value }; }
    public Vector2 SizeDelta { get => _placement.SizeDelta; set => Placement = Placement with { SizeDelta = value }; }
    public Vector2 Size { get; private set; }

    /// <summary>The rectangle in its node's own space.</summary>
    public Rect Area => new(-Size * Pivot, Size * (Vector2.One - Pivot));

    /// <summary>The box around it on the screen; none outside a canvas, or where no camera has it in front.</summary>
    public Rect? ScreenBounds
    {
        get
        {
            Rect? bounds = null;
            for (int corner = 0; corner < 4; corner++)
            {
                if (ToScreen(Area.Corner(corner)) is not { } point)
                    return null;

                bounds = bounds?.Including(point) ?? new Rect(point, point);
            }

            return bounds;
        }
    }

    /// <summary>Puts both anchors, and the pivot with them, on one point of the parent, given in shares.</summary>
    public void PinTo(Vector2 anchor) => Placement = Placement with { AnchorMin = anchor, AnchorMax = anchor, Offset = Vector2.Zero };

    /// <summary>Where a point of the node's own space shows on the screen.</summary>
    public Vector2? ToScreen(Vector2 localPoint) => Node.GetInParents<Canvas>()?.ToScreen(Node.ToWorld(new Vector3(localPoint, 0)));

    /// <summary>The point of the node's own space under a screen point; none while it is scaled to nothing or unseen.</summary>
    public Vector2? FromScreen(Vector2 screenPoint) =>
        Node.GetInParents<Canvas>()?.RayThrough(screenPoint) is { } ray ? Meet(ray) : null;

    /// <summary>A new rectangle fills its parent's, and leaves its node where it is.</summary>
    internal static UiRect Of(Node node)
    {
        if (node.Get<UiRect>() is { } existing)
            return existing;

        var rect = node.Add(new UiRect());
        rect.Measure();
        FollowParentsBelow(node);
        return rect;
    }

    /// <summary>Anchors a branch anew, after the rectangle above it has changed or been exchanged.</summary>
    internal static void FollowParents(Node node, bool keepWorldPose)
    {
        if (node.Get<UiRect>() is { } rect)
        {
            var offset = rect.AnchoredPosition;
            rect.Measure();
            if (!keepWorldPose)
                rect.AnchoredPosition = offset;
        }

        FollowParentsBelow(node);
    }

    /// <summary>Where a ray meets the element's plane, in the node's own space.</summary>
    internal Vector2? Meet(Ray ray)
    {
        ref readonly var pose = ref Node.WorldMatrix;
        var across = Vector3.TransformNormal(Vector3.UnitX, pose);
        var up = Vector3.TransformNormal(Vector3.UnitY, pose);
        var normal = Vector3.Cross(across, up);
        if (ray.HitPlane(normal, pose.Translation) - pose.Translation is not { } hit)
            return null;

        return new Vector2(Vector3.Dot(Vector3.Cross(hit, up), normal), Vector3.Dot(Vector3.Cross(across, hit), normal))
            / normal.LengthSquared();
    }

    private static void FollowParentsBelow(Node node)
    {
        for (int i = 0; i < node.Children.Count; i++)
            FollowParents(node.Children[i], keepWorldPose: false);
    }

    private void Measure()
    {
        var parent = Node.Parent?.GetInParents<UiRect>()?.Area ?? default;
        var span = parent.Portion(new Rect(AnchorMin, AnchorMax));
        _origin = span.At(Pivot);
        Size = span.Size + SizeDelta;
    }
}
