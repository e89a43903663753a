/*
 * Builds a hidden letter under a bill and hands its moving parts to the LetterHandler that AddTo
 * returns. The note lies at the back, the envelope's body before it, and the flap on a hinge in
 * front. Lengths inside use this class's own Pixel, 1/800 of a unit, while the collider is
 * measured with TableLayout's 1/240. The root's turn and scale then lay the whole stack on the
 * bill.
 */
using static SmallChange.Content.Kit.Icons.Cutout;

namespace SmallChange.Content.Rigs.Table;

/// <summary>The sealed envelope and the note in it. It is built upright and at reading size, and then laid small on its bill.</summary>
internal static class Letter
{
    /// <summary>The length of a screen pixel where the letter is read.</summary>
    private const float Pixel = 1 / 800f;

    private const float ScaleOnGrid = 0.9f;
    /// <summary>
    /// Makes the note fit behind the envelope: 1120 by 720 shrinks to about 582 by 374, inside 720
    /// by 430.
    /// </summary>
    private const float PaperScaleInside = 0.52f;

    /// <summary>The note starts behind the envelope, and passes it at the top of its hop.</summary>
    private const float PaperDepth = 0.1f;

    /// <summary>Long enough to read its line twice; a tap puts it away sooner.</summary>
    private const float SecondsOpen = 6;

    /// <summary>
    /// Keep these in proportion to the paintings they stretch: the flap's 240 by 110 grows three
    /// times, the note's 280 by 180 four times.
    /// </summary>
    private static readonly Vector2 EnvelopeSize = new(720, 430);
    private static readonly Vector2 FlapSize = new(720, 330);
    private static readonly Vector2 PaperSize = new(1120, 720);
    private static readonly TextStyle Handwriting = TextStyle.Body with { Size = 88, Color = Palette.Navy };

    private static readonly Sprite Body = Pen.Paint(240, 144, static pen => pen
        .Flat(Slab(0, 0, 240, 144, 13), Palette.Ink)
        .Blend(Slab(4, 4, 232, 136, 9), Tone.Cream.Edge, Tone.Cream.Face)
        .Flat(Traced("M8 5 H232 L120 84 Z"), Palette.Cardboard)
        .Flat(Line("M9 135 L92 66 M231 135 L148 66", 2.5f), Palette.Cardboard));

    private static readonly Sprite Flap = Pen.Paint(240, 110, static pen =>
    {
        var flap = Traced("M12 7 H228 L120 80 Z").Grown(3);
        pen.Flat(flap.Grown(3.5f), Palette.Ink).Blend(flap, Color.White, Tone.Cream.Face)
            .Solid(Starburst(120, 78, 24, 21, 11).Grown(2), Tone.Red.Face, depth: 0.6f)
            .Flat(Letters("?", 120, 77, 34), Palette.Lamplight);
    });

    private static readonly Sprite Paper = Pen.Paint(280, 180, static pen =>
    {
        var sheet = Traced("M8 6 H272 V148 L250 170 H8 Z").Grown(2);
        pen.Soft(sheet.Moved(0, 3), Palette.Ink.WithAlpha(0.5f), 2).Flat(sheet.Grown(2), Palette.Ink)
            .Blend(sheet, Color.White, Tone.Cream.Face)
            .Flat(Line("M22 20 H258 M22 156 H200", 1.5f), Palette.Rose)
            .Solid(Traced("M273 148 H250 V171 Z"), Tone.Cream.Edge, depth: 0)
            .Flat(Circle(226, 151, 11), Tone.Red.Face)
            .Flat(Letters("?", 226, 151, 16), Color.White);
    });

    public static LetterHandler AddTo(Node bill)
    {
        var root = new Node("Letter", bill) { IsActive = false, Layer = TableLayers.Seen };
        (root.LocalEuler, root.LocalScale) = (TableLayout.FaceUp, new(ScaleOnGrid));

        var paper = root.AddChild("Paper", Vector3.Forward * PaperDepth);
        paper.LocalScale = new(PaperScaleInside);
        var text = AddPicture(paper, Paper, PaperSize).AddText("Text", Placement.Inset(100, 100, 100, 160), Handwriting);

        var body = root.AddChild("Body");
        AddPicture(body, Body, EnvelopeSize);
        // The hinge sits on the envelope's top edge, 215 pixels up, and the picture hangs half its
        // height below, so turning this node swings the flap about its upper edge. The small
        // negative depth keeps it in front of the body.
        var hinge = root.AddChild("Flap", new(0, EnvelopeSize.Y / 2 * Pixel, -0.002f));
        AddPicture(hinge, Flap, FlapSize, Vector3.Down * FlapSize.Y / 2 * Pixel);

        // Set after the children are made, so that the root with its collider is on the layer
        // LetterController's mask names.
        root.Layer = TableLayers.Letters;
        // Dividing the collider by ScaleOnGrid cancels the root's scale, so it covers one whole
        // cell pitch, 1 by 0.57, in the bill's units.
        return root.Add(new LetterHandler
        {
            _text = text,
            _collider = root.Add(new BoxCollider { Size = new Vector3(TableLayout.CellPitch * TableLayout.Pixel / ScaleOnGrid, 0.02f) }),
            _envelopeBody = body,
            _envelopeOpen = hinge,
            _envelopePaper = paper,
            _destroyDelay = SecondsOpen,
        });
    }

    private static Node AddPicture(Node parent, Sprite sprite, Vector2 size, Vector3 at = default) =>
        Canvas.InWorld("Picture", parent, size, Pixel, at).Node.Add(new Image { Sprite = sprite }).Node;
}
