using static SmallChange.Content.Kit.Icons.Cutout;

namespace SmallChange.Content.Scenes.Home;

/// <summary>A circle on the floor, with a tag that stands at its near edge.</summary>
/// <param name="Holder">Rests at scale 1.</param>
/// <param name="Fill">The ring that fills.</param>
internal sealed record FloorCircle(Node Holder, UiGroup Group, Image Fill, Node Tag);

/// <summary>The interface that lies and stands in the home. All of it is turned to the camera, which never turns.</summary>
internal static class WorldSigns
{
    private const float UnitsPerPixel = 0.0045f;
    private const float CircleSide = 216;

    /// <summary>With the player's own girth, he is inside once his feet are on the circle.</summary>
    private const float TriggerRadius = 0.3f;

    private static readonly Sprite Plate = Pen.Paint(128, 128, static pen => pen
        .Flat(Circle(64, 64, 63), Palette.Ink.WithAlpha(0.45f)).Flat(Circle(64, 64, 61) - Circle(64, 64, 57), Color.White)
        .Flat(Circle(64, 64, 44), Color.White.WithAlpha(0.55f)));

    private static readonly Sprite Ring = Pen.Paint(128, 128, static pen => pen.Flat(Circle(64, 64, 61) - Circle(64, 64, 44), Color.White));

    /// <summary>Also gives the owner the trigger.</summary>
    public static FloorCircle AddCircle(Node owner, Vector3 worldPlace, Sprite icon, float tagWidth)
    {
        var at = owner.ToLocal(worldPlace);
        owner.Add(new SphereCollider { Center = at + Vector3.Up * TriggerRadius, Radius = TriggerRadius, IsTrigger = true });

        var holder = owner.AddChild("Circle", at + Vector3.Up * 0.04f);
        var canvas = Canvas.InWorld("Canvas", holder, new(CircleSide), UnitsPerPixel).Node;
        canvas.Rotation = Rotations.Euler(90, FloorPlan.ViewYaw, 0);
        canvas.AddIcon("Plate", Placement.Fill(), Plate);
        var fill = canvas.AddElement("Fill", Placement.Fill(), new Image { Sprite = Ring, Fill = FillDirection.Clockwise, FillAmount = 0 });
        Stand(canvas.AddIcon("Icon", Placement.Centered(104, 104, y: -36) with { Pivot = Anchors.Bottom }, icon).Node);

        var tag = canvas.AddElement("Tag", Placement.Centered(tagWidth, 66, y: -150) with { Pivot = Anchors.Bottom }, new Image { Sprite = Tone.White.Pill });
        return new FloorCircle(holder, canvas.Add(new UiGroup { BlocksRays = false }), fill, Stand(tag.Node));
    }

    /// <summary>A hand that dabs at a piece of furniture.</summary>
    public static Node AddTapMarker(Node furniture, Vector3 at)
    {
        var holder = furniture.AddChild("Marker", at);
        var canvas = AddUpright(holder, new(120));
        canvas.Add(new Throb(0.12f, seconds: 0.8f));
        canvas.AddIcon("Hand", Placement.Fill(), Icon.Hand).Node.LocalEuler = new(0, 0, 160);
        return holder;
    }

    /// <summary>A plate with a line of text on it.</summary>
    public static Label AddSign(Node parent, Vector3 at, Tone tone, string? key = null)
    {
        var size = new Vector2(400, 76);
        var sign = parent.AddChild("Sign", at);
        var canvas = AddUpright(sign, size);
        canvas.Add(new Image { Sprite = tone.Pill });
        sign.Add(new InFrame(size / 2 * UnitsPerPixel, canvas.Add(new UiGroup { BlocksRays = false })));
        return canvas.AddText("Text", Placement.Inset(20, 4, 20, 8), TextStyle.Caption with { Size = 42, Wraps = false }, key);
    }

    private static Node AddUpright(Node parent, Vector2 size)
    {
        var canvas = Canvas.InWorld("Canvas", parent, size, UnitsPerPixel).Node;
        canvas.Rotation = Rotations.Euler(FloorPlan.ViewPitch, FloorPlan.ViewYaw, 0);
        return canvas;
    }

    private static Node Stand(Node element)
    {
        element.LocalEuler = new(FloorPlan.ViewPitch - 90, 0, 0);
        return element;
    }
}
