/*
 * Builds one small scene for each feature of the renderer, mostly from the same ball and tree, so
 * that a fault shows in a cell with little else in it. Staged aims a common camera, limits it to
 * layer 0 and then runs the cell's own function. The cells with a second camera rely on that limit
 * to keep their far tree out of the main view.
 */
using SmallChange.Content.Kit;
using SmallChange.Content.Kit.Shapes;
using static SmallChange.Content.Kit.Shapes.Shape;
using Layout = SmallChange.Engine.Ui.Placement;

namespace SmallChange.Playtest.Cast.Sheets;

/// <summary>Each ability of the renderer in a cell of its own, to look at after a change to it.</summary>
public sealed class RenderingSheet() : Sheet("rendering")
{
    /// <summary>
    /// Any layer but 0 would do, as Staged's camera draws only that one.
    /// </summary>
    private const int OtherLayer = 5;

    /// <summary>
    /// Raised by its own radius, the ball rests on the ground.
    /// </summary>
    private static readonly Shape Ball = Sphere(0.6f, sides: 20).Up(0.6f).Paint(Palette.Orange);
    private static readonly Shape Tree = Cylinder(0.1f, 0.7f).Paint(Palette.Bark) + Cone(0.5f, 1.1f).Up(0.6f).Paint(Palette.Leaf);

    public override int Columns => 4;

    /// <summary>
    /// The last cell bypasses Staged because it needs a level camera with a wider view. Its trees
    /// stand 4 apart in two mirrored rows of 11, 40 from first to last, so the fog can be judged by
    /// distance.
    /// </summary>
    public override IEnumerable<Cell> Cells =>
    [
        Staged("Sun and shadow", static scene => scene.Place(Tree.At(-0.6f, 0, -0.4f) + Block(1, 1, 1, 0.06f).At(0.4f, 0, 0.6f).Paint(Palette.Cream))),
        Staged("Rim and gloss", static scene => Show(scene, Ball, new Material { Rim = 0.6f, Gloss = 0.7f })),
        Staged("Mirrored and squashed", static scene => scene.Place(Ball + Tree.At(0.8f, 0, 0)).LocalScale = new(-1, 0.5f, 1)),
        Staged("Bones", Bones),
        Staged("Blend shape at 0, 50, 100", BlendShapes),
        Staged("Lamps and glow", Night),
        Staged("Transparent and additive", SeeThrough),
        Staged("Repeating texture", Textured),
        Staged("A second camera on top", static scene => SecondCamera(scene, target: null)),
        Staged("Render target", Target),
        Staged("Text in the world", WorldText),
        new("Sky and fog", static scene =>
        {
            Studio.Shoot(scene, Vector3.Up * 2, height: 4, pitch: 0).FieldOfView = 60;
            scene.Place(Tree.Scale(2).At(2.5f, 0, 20).Row(11, z: 4).MirrorX());
        }),
    ];

    private static Cell Staged(string caption, Action<SceneBuilder> build) => new(caption, scene =>
    {
        Studio.Shoot(scene, Vector3.Up * 0.7f, height: 2.8f, pitch: 20).Layers = LayerMask.Of(0);
        build(scene);
    });

    private static MeshRenderer Show(SceneBuilder scene, Mesh mesh, Material material) => scene.Add(new MeshRenderer(mesh) { Material = material });

    /// <summary>
    /// The limb is bound to bone 0 up to 0.7 and to bone 1 from 1.3, evenly around the elbow at
    /// height 1. The numbers follow the order of the bones passed to AtRest. The skin must be taken
    /// while the arm is straight; turning the elbow earlier would make the bend part of the rest
    /// pose.
    /// </summary>
    private static void Bones(SceneBuilder scene)
    {
        var shoulder = scene.Node("Shoulder");
        var elbow = shoulder.AddChild("Elbow", at: Vector3.Up);
        var arm = Limb(Vector3.Zero, Vector3.Up * 1.9f, 0.25f, 0.15f, segments: 10).Bind(0, Vector3.Up * 0.7f, 1, Vector3.Up * 1.3f);
        Show(scene, arm.Paint(Palette.Blue), new Material()).Skin = Skin.AtRest(shoulder, [shoulder, elbow]);
        elbow.LocalEuler = new(0, 0, 70);
    }

    /// <summary>
    /// The three nodes share a mesh but set their own weights: i = 0, 1 and 2 give none, half and
    /// the whole of FullWeight, at x = -0.8, 0 and 0.8.
    /// </summary>
    private static void BlendShapes(SceneBuilder scene)
    {
        var mesh = Ball.Scale(0.5f).ToMesh(("Tall", Ball.Scale(0.3f, 1.4f, 0.3f)));
        for (int i = 0; i < 3; i++)
            scene.Place(mesh, at: new(0.8f * (i - 1), 0, 0)).Get<MeshRenderer>()!.BlendWeights[0] = i * MeshRenderer.FullWeight / 2;
    }

    /// <summary>
    /// Fill and moon are kept dim so that the two point lights show on the white ball. Each lamp's
    /// light sits on the node of a glowing ball of the same colour, which marks where the light
    /// comes from.
    /// </summary>
    private static void Night(SceneBuilder scene)
    {
        scene.Add(new Atmosphere { SkyFill = Color.Hex(0x384070), GroundFill = Color.Hex(0x282038), HasFog = false });
        scene.Node("Moon", euler: new(50, 30, 0)).Add(new Light(LightKind.Sun) { Color = Color.Hex(0xA0B0FF), Intensity = 0.15f });
        scene.Place(Ball.Paint(Palette.White));
        foreach (var (x, color) in new[] { (-1f, Palette.NeonPink), (1f, Palette.NeonBlue) })
        {
            scene.Place(Sphere(0.1f).Paint(color).Glow(), at: new(x, 1, -0.6f))
                .Add(new Light(LightKind.Point) { Color = color, Range = 2.2f });
        }
    }

    /// <summary>
    /// The opaque trees stand behind the two balls, as blending shows only against something drawn
    /// there.
    /// </summary>
    private static void SeeThrough(SceneBuilder scene)
    {
        scene.Place(Tree.At(0, 0, 1).Row(3, x: 0.7f));
        Show(scene, Ball.At(-0.6f, 0.3f, 0), new Material { Blending = Blending.Transparent, Color = Color.White.WithAlpha(0.5f) });
        Show(scene, Ball.At(0.6f, 0.3f, 0), new Material { Blending = Blending.Additive, IsLit = false });
    }

    /// <summary>
    /// Four texels of four bytes make the 16 bytes copied. The offset of a whole tile pushes the
    /// coordinates past the texture's edge, so the four colours appear only if it repeats.
    /// </summary>
    private static void Textured(SceneBuilder scene)
    {
        var corners = new Texture(2, 2) { Repeats = true };
        byte[] redGreenOverBlueWhite = [255, 0, 0, 255, 0, 255, 0, 255, 0, 0, 255, 255, 255, 255, 255, 255];
        redGreenOverBlueWhite.CopyTo(corners.Pixels);
        Show(scene, Panel(1.6f, 1.6f).Up(0.8f), new Material { Texture = corners, TextureOffset = new(1, 1) });
    }

    /// <summary>
    /// The far tree is on OtherLayer, so only this camera, two units in front of it, draws it.
    /// Depth 1 puts it after the main camera, and EarlierCameras keeps that camera's picture as the
    /// backdrop. A null target draws to the screen.
    /// </summary>
    private static void SecondCamera(SceneBuilder scene, RenderTarget? target)
    {
        scene.Place(Ball);
        scene.Place(Tree, at: new(0, 0, 20)).Layer = OtherLayer;
        scene.Node("Second camera", at: new(0, 0.8f, 18))
            .Add(new Camera { Depth = 1, Layers = LayerMask.Of(OtherLayer), Backdrop = Backdrop.EarlierCameras, Target = target });
    }

    /// <summary>
    /// The same second camera now draws into the texture, so the tree should appear only inside the
    /// overlay's picture.
    /// </summary>
    private static void Target(SceneBuilder scene)
    {
        var target = new RenderTarget(128, 128);
        SecondCamera(scene, target);
        Canvas.Overlay("Overlay").Node.AddElement("Picture", Layout.Centered(800, 800, 500, 500), new Image { Texture = target });
    }

    /// <summary>
    /// At a scale of 0.005 the canvas of 500 by 160 measures 2.5 by 0.8 in the world. Its z of 0.8
    /// clears the ball's radius of 0.6, so the ball should hide part of the text.
    /// </summary>
    private static void WorldText(SceneBuilder scene)
    {
        scene.Place(Ball);
        Canvas.InWorld("Sign", null, new(500, 160), 0.005f, at: new(0, 1.1f, 0.8f))
            .Node.Add(new Label { Text = "Behind", FontSize = 120, Outline = 0.1f });
    }
}
