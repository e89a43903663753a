using SmallChange.Content.Rigs.Hud;
using static SmallChange.Content.Kit.Icons.Cutout;

namespace SmallChange.Content.Scenes.Home;

/// <summary>What the home adds to the HUD.</summary>
internal static class HomeControls
{
    private const float StickY = 380;
    private const float StickRoom = 620;
    private const float PadSide = 320;

    /// <summary>Where the joystick's pad rests, on the screen.</summary>
    public static Vector2 StickCentre => new(Screen.Width / 2, StickY);

    public const float StickRadius = PadSide / 2;
    private const float HintRadius = 90;
    private const int HintPoints = 8;

    /// <summary>How high the bed arrow hangs over him.</summary>
    private const float OverHisHead = 1.85f;

    private static readonly Sprite Pad = Pen.Paint(128, 128, static pen => pen
        .Flat(Circle(64, 64, 62), Palette.Ink.WithAlpha(0.35f)).Flat(Circle(64, 64, 62) - Circle(64, 64, 58), Color.White.WithAlpha(0.85f)));

    /// <summary>
    /// The count hangs just under the place where the user stands. The camera looks down on the room, so that is the floor
    /// before his feet, where it covers neither his face nor the furniture behind him.
    /// </summary>
    public static Template<Label> TimerText { get; } = new(static () =>
    {
        var text = ScreenEffects.LooseText("Timer", TextStyle.Title with { Color = Tone.Yellow.Face, Outline = 0.15f });
        text.Rect.Pivot = new(0.5f, 1.6f);
        return text;
    });

    /// <summary>Hidden until the rules show it. It takes the bottom of the screen, and brings its hint with it.</summary>
    public static Node AddJoystick(Node layer)
    {
        var area = layer.AddElement("Joystick", Placement.At(Anchors.Bottom, 0, StickRoom / 2, Screen.Width, StickRoom));
        var home = Placement.At(Anchors.Bottom, 0, StickY, PadSide, PadSide);
        var pad = area.AddIcon("Pad", home, Pad);
        var knob = pad.Node.AddIcon("Knob", Placement.Centered(140, 148), Tone.Yellow.Round);
        var stick = area.Add(new Joystick { Pad = pad.Rect, Knob = knob.Rect, Floats = true });
        pad.Node.Add(new FaintAtRest(stick, pad.Node.Add(new UiGroup { BlocksRays = false })));

        var hint = area.AddElement("Hint", home);
        hint.Add(new JoystickTutorialHandler
        {
            _joystick = hint.AddIcon("Hand", Placement.Centered(150, 150, x: HintRadius) with { Pivot = Icon.Fingertip }, Icon.Hand).Rect,
            _path = [.. Outline.Arc(HintRadius, 0, 360, HintPoints).Skip(1).Select(point => hint.AddElement("Point", Placement.Centered(0, 0, point.X, point.Y)))],
        });
        area.IsActive = false;
        return area;
    }

    /// <summary>An arrow over the player's head, and a line of advice.</summary>
    /// <returns>The arrow, with the room that it takes as it turns.</returns>
    public static ClearOfTheHud.Figure AddBedHint(SceneBuilder scene, Node layer, Node player, MetaItem bed)
    {
        var advice = layer.AddElement("Buy a bed", Placement.At(Anchors.Top, -60, -330, 860, 96), new Image { Sprite = Tone.Night.Pill }).Node;
        advice.AddText("Text", Placement.Inset(36, 10, 36, 14), TextStyle.Caption with { Size = 42, Wraps = false }, "metaBuyBed");

        var arrow = player.AddChild("Arrow", Vector3.Up * OverHisHead);
        var dart = Shape.Extrude(Outline.Mirrored((0.09f, 0), (0.09f, 0.3f), (0.25f, 0.3f), (0, 0.62f)), 0.06f, 0.015f).Lying();
        var drawn = arrow.Place(dart.Paint(Palette.Yellow).Glow(0.6f), Vector3.Zero, scale: 1.2f).WithoutShadow();
        drawn.Add(new Bob(Vector3.Forward * 0.08f, seconds: 0.7f));
        arrow.Add(new ClearOfHisFaceInBed(drawn, advice.Add(new UiGroup { BlocksRays = false })));
        scene.Add(new MetaSceneTutorialHandler { _arrow = arrow, _buyBedText = advice, _bed = bed });
        return new(arrow, Height: 0.3f, HalfWidth: 0.45f, Bottom: -0.1f);
    }

    /// <summary>
    /// Puts the arrow away while he lies in bed: the circle that it points at is put away then, and, hanging over his face,
    /// it would point at the wall. The advice to buy a bed fades out with it, rather than standing over him as he lies on one.
    /// </summary>
    private sealed class ClearOfHisFaceInBed(Node drawn, UiGroup advice) : Component
    {
        private const float FadeSeconds = 0.3f;

        private ClickableObjects[] _beds = [];

        protected override void OnStart() => _beds = [.. Scene.FindAll<ClickableObjects>(includeInactive: true)
            .Where(static use => use.ClickableObjectType == ClickableObjects.ClickableObjectTypes.Bed)];

        protected override void OnLateFrame()
        {
            bool inBed = Array.Exists(_beds, static bed => bed.IsUsingByPlayer);
            drawn.IsActive = !inBed;
            advice.Alpha = Scalar.MoveTowards(advice.Alpha, inBed ? 0 : 1, Time.Delta / FadeSeconds);
        }
    }

    /// <summary>The pad is only a ghost until a finger holds it, so that the price tags on the floor read through it.</summary>
    private sealed class FaintAtRest(Joystick stick, UiGroup look) : Component
    {
        private const float RestingAlpha = 0.45f;

        protected override void OnLateFrame() => look.Alpha = stick.IsHeld ? 1 : RestingAlpha;
    }

    /// <summary>Opens the scene from black, which hides the moment in which every item shows all its levels at once.</summary>
    public static void AddCurtain(Node layer)
    {
        var curtain = layer.AddElement("Curtain", Placement.Fill(), new Image { Color = Color.Black });
        curtain.Node.Add(new TweenPlayer(node => curtain.TweenFade(0, 0.3f).Delay(0.08f).OnComplete(() => node.Destroy())) { PlaysAtStart = true });
    }
}
