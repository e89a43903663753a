/*
 * Draws a cartoon face as thin strips stacked in front of the skull, and turns it into a mesh
 * whose base is the calm face, with one blend shape per expression and a last one for the blink.
 * Draw puts together eyes, brows, tears, lids, mouth and vein, and OnFace then fits the whole to
 * the head. Parts that an expression doesn't use are still drawn, but flattened or sunk behind the
 * surface, because blend shapes need the same vertices in the same order.
 */
using static SmallChange.Content.Kit.Shapes.Shape;

namespace SmallChange.Content.Kit.People;

/// <summary>The colours of a face. With lipstick come lashes and finer brows.</summary>
public sealed record Features(Color Brows, Color Iris, Color? Lipstick = null);

/// <summary>
/// Draws a face in layers on the skull. Every feature is a strip between two curves, so each expression has the same
/// vertices and can be a blend shape.
/// </summary>
public sealed class FaceModel(Features features, Color skin)
{
    public const float EyeOffset = 0.083f;
    public const float EyeHeight = 0.02f;

    private const float EyeHalfWidth = 0.047f;
    private const float EyeHalfHeight = 0.054f;
    private const float Layer = 0.0013f;
    /// <summary>
    /// Strip puts a layer at -Layer * (layer + 2), so layer 0 lies at -0.0026, in front, and this
    /// one at +0.0052, behind the skin and out of sight.
    /// </summary>
    private const int Sunk = -6;

    private static readonly Color Line = Color.Hex(0x2E1B1C);

    public static Color TearColor { get; } = Color.Hex(0x7FD4FF);

    /// <summary>The blend shape after the expressions. It draws lids over whatever the eyes are doing.</summary>
    public static int BlinkShape => Expression.All.Count;

    private bool IsMadeUp => features.Lipstick is not null;

    /// <summary>Around the centre of the head, with a lighter build for a face that stands small on screen.</summary>
    public Mesh ToMesh() => Draw(Expression.Calm).ToMeshWithLighter(Expressions);

    /// <summary>Around the centre of the head, drawn in full however small it stands.</summary>
    /// <param name="tearless">For eyes behind glasses: the crying faces shed no tears, which would run out over the lenses.</param>
    public Mesh ToFullMesh(bool tearless = false) => Draw(Expression.Calm).ToMesh(tearless ? TearlessExpressions : Expressions);

    private IEnumerable<(string Name, Shape Target)> Expressions => ExpressionsOf(Expression.All);

    /// <summary>
    /// Zero tears sink the tear strips and don't remove them, so both sets have the same vertices
    /// and the same order of shapes.
    /// </summary>
    private IEnumerable<(string Name, Shape Target)> TearlessExpressions => ExpressionsOf(Expression.All.Select(static face => face with { Tears = 0 }));

    /// <summary>
    /// The blink must stay last, as BlinkShape takes the number of expressions for its index.
    /// </summary>
    private IEnumerable<(string Name, Shape Target)> ExpressionsOf(IEnumerable<Expression> faces) =>
        [.. faces.Select(expression => (expression.Name, Draw(expression))), ("Blink", Draw(Expression.Calm, blinking: true))];

    /// <summary>
    /// The height of a half circle: 1 at s = 0, 0.8 at 0.6 and 0 at the ends. Max guards the root
    /// where s passes 1, as when an iris looking aside reaches 0.0478 in an eye 0.047 wide.
    /// </summary>
    private static float Bulge(float s) => MathF.Sqrt(MathF.Max(0, 1 - s * s));

    // s runs from -1 to 1 across the strip, in smaller steps near the ends, where round things curve most.
    private static Shape Strip(float x, float halfWidth, int layer, int columns, Func<float, (float Low, float High)> span, int rows = 1) =>
        Surface(columns, rows, (u, v) =>
        {
            // Least height of a strip, so that a closed eye or an absent tear keeps faces with
            // some area.
            const float Hairline = 0.0004f;
            float s = -float.CosPi(u);
            var (low, high) = span(s);
            return new(x + s * halfWidth, Scalar.Lerp(low, MathF.Max(high, low + Hairline), v), -Layer * (layer + 2));
        });

    /// <summary>
    /// Parts may come and go with the Features, which are the same for all of a model's shapes, but
    /// never with the expression, or the vertices would no longer match.
    /// </summary>
    public Shape Draw(Expression face, bool blinking = false) =>
        (Body.Pair(side => Eye(face, side) + Brow(face, side) + Tear(face, side) + Lid(side, blinking)) + Mouth(face) + Vein(face)).OnFace();

    private Shape Eye(Expression face, int side)
    {
        float x = side * EyeOffset;
        float halfWidth = EyeHalfWidth * face.EyeSize;
        float halfHeight = EyeHalfHeight * face.EyeSize;
        // Only the eye at negative x narrows, on the side where Quizzical lowers the brow.
        float squint = side < 0 ? face.Squint : 0;

        (float Low, float High) Opening(float s)
        {
            float rim = halfHeight * Bulge(s);
            // Covering a share of the eye takes twice that share off the half height: an UpperLid
            // of 0.3 alone leaves the edge at 0.4 of it.
            float lid = halfHeight * (1 - 2 * (face.UpperLid + squint) - face.LidSlant * side * s * 0.6f);
            float high = Math.Clamp(lid, -rim, rim);
            // Held between the round rim and the upper lid, so the lids can meet but never cross.
            float low = Math.Clamp(halfHeight * (2 * (face.LowerLid + squint * 0.4f) - 1), -rim, high);
            float shut = face.ShutCurve * 0.03f * (0.5f - s * s) - face.BrowSlant * side * s * 0.008f;
            float bottom = EyeHeight + Scalar.Lerp(low, shut, face.Shut);
            // At Shut = 1 both edges fall on the same curve, and the iris and pupil, clamped
            // between them, vanish into it.
            return (bottom, bottom + (high - low) * (1 - face.Shut));
        }

        // A disc on the eyeball, cut off by the lids.
        Shape Spot(Vector2 centre, float radius, int layer, int columns) => Strip(x + centre.X, radius, layer, columns, s =>
        {
            var (low, high) = Opening((centre.X + s * radius) / halfWidth);
            float reach = radius * 1.15f * Bulge(s);
            return (Math.Clamp(EyeHeight + centre.Y - reach, low, high), Math.Clamp(EyeHeight + centre.Y + reach, low, high));
        });

        // The sideways term turns both eyes slightly towards the nose.
        var gaze = face.Gaze * 0.016f + new Vector2(-side * 0.005f, -0.002f);
        float iris = 0.03f * face.Pupil;
        float lash = (IsMadeUp ? 0.012f : 0.007f) + face.Shut * 0.006f;
        var outerCorner = new Vector3(x + side * halfWidth * 0.85f, Opening(side * 0.85f).High, -Layer * 6);
        return Strip(x, halfWidth, 0, 8, Opening, rows: 2).Paint(Color.White).Glow(0.45f)
            + Spot(gaze, iris, 1, 6).Paint(features.Iris).Glow(0.2f)
            + Spot(gaze, iris * 0.62f, 2, 5).Paint(Line)
            + Spot(gaze + new Vector2(-0.35f, 0.4f) * iris, iris * 0.3f, 3, 4).Paint(Color.White).Glow()
            + Strip(x, halfWidth + 0.002f, 4, 8, s => (Opening(s).High - 0.003f, Opening(s).High + lash)).Paint(Line)
            + (IsMadeUp ? Flat(Outline.Of((0, -0.006f), (side * 0.03f, 0.018f), (-side * 0.008f, 0.013f))).At(outerCorner).Paint(Line) : Empty);
    }

    private Shape Lid(int side, bool blinking)
    {
        // Makes the lid 0.061 wide to each side, enough for the widest eye among the expressions,
        // 0.054 at an EyeSize of 1.15.
        const float Cover = 1.3f;
        float top = EyeHeight + EyeHalfHeight;
        float Lash(float s) => blinking ? EyeHeight - 0.03f * (1 - s * s * 0.8f) : top;
        (float, float) Span(float s) => blinking
            ? (EyeHeight - EyeHalfHeight * Cover * Bulge(s * 0.8f), EyeHeight + EyeHalfHeight * Cover * Bulge(s * 0.8f))
            : (top, top);

        // Layers 7 and 8 cover everything in the eye, which ends at layer 4, and stay under the
        // brow at 9.
        return Strip(side * EyeOffset, EyeHalfWidth * Cover, blinking ? 7 : Sunk, 5, Span, rows: 4).Paint(skin).Glow(Skull.Radiance)
            + Strip(side * EyeOffset, EyeHalfWidth, blinking ? 8 : Sunk, 5, s => (Lash(s), Lash(s) + (blinking ? 0.011f : 0))).Paint(Line);
    }

    private Shape Brow(Expression face, int side)
    {
        float height = 0.103f + 0.02f * face.BrowLift + 0.016f * face.Quizzical * side;
        float slant = face.BrowSlant + (side < 0 ? -0.4f : 0.1f) * face.Quizzical;
        // A steeper slant flattens the arch: it is gone at a slant of 1 and, without lift, sags
        // beyond that.
        float arch = 0.009f * (1 - MathF.Abs(slant)) + 0.004f * face.BrowLift;
        float thickness = IsMadeUp ? 0.009f : 0.0125f;
        return Strip(side * (EyeOffset - 0.003f), 0.048f, 9, 5, s =>
        {
            float middle = height - slant * side * s * 0.019f + arch * (0.5f - s * s);
            // The brow tapers outwards, from 1.25 times its thickness at the inner end to 0.75 at
            // the outer.
            float half = thickness * (0.45f + 0.55f * Bulge(s)) * (1 - 0.25f * side * s);
            return (middle - half, middle + half);
        }).Paint(features.Brows);
    }

    private static Shape Tear(Expression face, int side)
    {
        // A face without tears leaves them sunk where the calm face has them.
        float top = EyeHeight - 0.012f - (face.Tears > 0 ? 1 - face.Shut : 1) * 0.036f;
        float length = 0.125f * face.Tears;
        return Strip(side * 0.112f, 0.016f, face.Tears > 0 ? 3 : Sunk, 3, s => (top - length * (0.8f + 0.2f * Bulge(s)), top), rows: 3)
            .Paint(TearColor).Glow(0.5f);
    }

    /// <summary>
    /// A cross of two double strokes. Without a vein it shrinks to a twentieth and sinks, since a
    /// scale of zero would flatten it to a point.
    /// </summary>
    private static Shape Vein(Expression face)
    {
        var stroke = Panel(0.007f, 0.04f).Row(2, x: 0.017f);
        return (stroke + stroke.Turn(z: 90)).Turn(z: 20).Scale(MathF.Max(face.Vein, 0.05f))
            .At(0, 0.118f, -Layer * (face.Vein > 0 ? 8 : Sunk)).Paint(Color.Hex(0xE0281E));
    }

    private Shape Mouth(Expression face)
    {
        float halfWidth = 0.054f * face.MouthWidth;
        float x = face.Smirk * 0.012f;
        float gape = 0.066f * face.Open;

        (float Low, float High) Opening(float s)
        {
            float line = -0.106f + face.Smile * 0.024f * (s * s - 0.5f) * (1 - 0.45f * face.Open) + face.Smirk * s * 0.011f + gape * 0.25f;
            // The share of the gape above the mouth's line. A full smile gives 0, so the upper
            // edge stays put and the jaw drops; a full frown or a round mouth gives 0.5.
            float upperShare = Scalar.Lerp(Scalar.Clamp01(0.25f - face.Smile * 0.25f), 0.5f, face.Round);
            float drop = gape * upperShare * 0.8f;
            float lip = 0.003f + 0.0025f * Bulge(s);
            return (line - drop - gape * (1 - upperShare) * Bulge(s) - lip, line - drop + gape * upperShare * Bulge(s) + lip);
        }

        // A part of the open mouth, between two shares of its height.
        Shape Inside(float width, bool isShown, Func<float, (float From, float To)> shares) =>
            Strip(x, halfWidth * width, isShown ? 3 : Sunk, 6, s =>
            {
                const float Margin = 0.004f;
                var (low, high) = Opening(s * width);
                var (from, to) = shares(s);
                return (Scalar.Lerp(low + Margin, high - Margin, from), Scalar.Lerp(low + Margin, high - Margin, to));
            });

        var lips = features.Lipstick is { } lipstick
            ? Strip(x, halfWidth + 0.003f, 0, 8, s => (Opening(s).Low - 0.011f * Bulge(s), Opening(s).High + 0.006f * Bulge(s)), 3).Paint(lipstick)
            : Empty;
        // Teeth come down from the top and the pink strip comes up from the bottom, both on layer
        // 3. They would overlap only with Teeth above 0.6 and Open above 0.5, which no listed
        // expression combines.
        return lips
            + Strip(x, halfWidth, 1, 8, Opening, rows: 3).Paint(Color.Hex(0x5A1C22))
            + Inside(0.85f, face.Teeth > 0, _ => (1 - face.Teeth, 1)).Paint(Color.White).Glow(0.45f)
            + Inside(0.55f, face.Open > 0.5f, s => (0, 0.4f * Bulge(s))).Paint(Color.Hex(0xF2707A));
    }
}
