/*
 * Build sets out a camera, sun and paved square, then hangs a coin over the pedestal and lays a
 * canvas over the view. The coin turns by itself through its Spinner; the button's callback is the
 * only other thing that changes the scene. The count lives in Store rather than in a field, so the
 * label shows a press only once Caption has read it back.
 */
using SkiaSharp;
using static SmallChange.Content.Kit.Shapes.Shape;
using Layout = SmallChange.Engine.Ui.Placement;

namespace SmallChange.Content.Scenes.Demo;

/// <summary>A coin that spins on a little square, with a button that counts its presses.</summary>
public static class DemoScene
{
    private const string PressesKey = "DemoPresses";

    /// <summary>
    /// The dark slab goes down first and the light one 16 pixels higher over it, leaving a dark lip
    /// along the bottom edge.
    /// </summary>
    private static readonly Sprite ButtonFace = new(520, 160, static canvas =>
    {
        using var paint = new SKPaint { IsAntialias = true, Color = new SKColor(0xFF2E8B3A) };
        canvas.DrawRoundRect(2, 18, 516, 140, 48, 48, paint);
        paint.Color = new SKColor(0xFF5CCB4E);
        canvas.DrawRoundRect(2, 2, 516, 140, 48, 48, paint);
    });

    private static Shape Tree => field ??=
        Cone(0.22f, 1.8f, topRadius: 0.14f).Paint(Palette.Bark)
        + (Sphere(1.1f).Up(2.5f) + Sphere(0.7f).At(0.7f, 2, 0).Ring(3)).Paint(Palette.LeafDark, Palette.LeafLight);

    /// <summary>
    /// The tiles are raised 0.02 so that they don't flicker against the grass in the same plane.
    /// </summary>
    private static Shape Square => field ??=
        Ground(400, 400).Paint(Palette.Grass)
        + Tiles(7, 9, 1, static (column, row) => (column + row) % 2 == 0 ? Palette.Paving : Palette.Cream).Up(0.02f)
        + Cylinder(0.9f, 0.5f, sides: 20, bevel: 0.08f).Paint(Palette.Peach)
        + Tree.At(3, 0, 14).Row(6, z: 6).MirrorX();

    /// <summary>
    /// Lowering the disc by half its 0.12 thickness centres it in the rim. The quarter turn stands
    /// it on edge in the shape itself, since Spinner overwrites the node's rotation.
    /// </summary>
    private static Shape Coin => field ??= (Cylinder(0.7f, 0.12f, sides: 24).Up(-0.06f) + Torus(0.7f, 0.12f, sides: 24)).Turn(x: 90).Paint(Palette.Gold);

    public static void Build(SceneBuilder scene)
    {
        scene.Node("Camera", at: new(0, 3.6f, -8), euler: new(16, 0, 0)).Add(new Camera { IsMain = true });
        scene.Node("Sun", euler: new(48, 40, 0)).Add(new Light(LightKind.Sun) { Color = Color.Hex(0xFFF8E8) });
        scene.Add(new Atmosphere());
        scene.Place(Square);

        var coin = scene.Place(Coin, at: new(0, 1.6f, 0));
        coin.Get<MeshRenderer>()!.Material = new Material { Gloss = 0.6f, Rim = 0.3f };
        coin.Add(new Spinner());

        var overlay = Canvas.Overlay("Overlay").Node;
        var count = overlay.AddElement("Count", Layout.At(Anchors.Top, 0, -200, 900, 160), Lettering(Caption(), 110));
        var button = overlay.AddElement("Button", Layout.At(Anchors.Bottom, 0, 300, 520, 160), new Image { Sprite = ButtonFace }).Node;
        button.AddElement("Caption", Layout.Fill(), Lettering("Beg", 80));
        button.Add(new Button(() =>
        {
            // Store before relabelling, as Caption reads the stored number: from 4, a press writes
            // 5 and shows "$5".
            Store.SetInt(PressesKey, Store.GetInt(PressesKey) + 1);
            count.Text = Caption();
        }));
    }

    private static string Caption() => $"${Store.GetInt(PressesKey)}";

    private static Label Lettering(string text, float size) => new() { Text = text, FontSize = size, Outline = 0.1f, Shadow = 0.07f };

    private sealed class Spinner : Component
    {
        private const float DegreesPerSecond = 90;

        /// <summary>
        /// Taken from the clock rather than added up per frame, so a full turn lasts four seconds
        /// at any frame rate.
        /// </summary>
        protected override void OnFrame() => Node.LocalRotation = Rotations.Yaw(Time.Now * DegreesPerSecond);
    }
}
