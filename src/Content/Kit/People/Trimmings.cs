/*
 * Makes the garments that go over a top or in a hand, and the patches that mend worn cloth. Most
 * are shaped on the body's trunk, by panels, bands or Pin, and so follow its build. The cane and
 * the bag ignore the body: they are placed at a hand's resting position and bound to its bone.
 */
using SmallChange.Engine.Animation;
using static SmallChange.Content.Kit.Shapes.Shape;

namespace SmallChange.Content.Kit.People;

/// <summary>What is worn over a top, or carried.</summary>
public static class Trimmings
{
    /// <summary>
    /// Comes to 0.018, between a jacket's shirt opening at 0.015 and its lapels at 0.019, so a tie
    /// lies on the shirt but under the lapels.
    /// </summary>
    private const float Over = Tops.Cloth + 0.006f;

    /// <summary>
    /// Only the collar's point is mirrored; the ring already goes all the way round.
    /// </summary>
    public static Garment ShirtCollar(Color color) => body => body.Trunk.Carry(Torus(0.06f, 0.015f, 8, 3).Up(Body.Collar + 0.003f)
        + Ellipsoid(0.034f, 0.016f, 0.01f, 4).Turn(x: -35, z: -35).At(body.Trunk.Front(0.034f, 1.028f, Over + 0.006f)).MirrorX()).Paint(color);

    /// <summary>
    /// Narrows from 0.048 across at the bottom to 0.02 under the knot.
    /// </summary>
    public static Garment Tie(Color color) => body =>
        (body.Trunk.Panel(0.8f, 1.02f, Over, t => (-0.024f + 0.014f * t, 0.024f - 0.014f * t))
            + Pin(body, Sphere(0.018f, 5), 0, 1.018f)).Paint(color);

    /// <summary>
    /// The bow is mirrored around its own middle first, and only then pinned to the neck.
    /// </summary>
    public static Garment BowTie(Color color) => body =>
        Pin(body, Cone(0.03f, 0.055f, sides: 5).Scale(1, 1, 0.5f).Turn(z: 90).At(0.055f, 0, 0).MirrorX() + Sphere(0.015f, 5), 0, 1.005f, 0.014f)
            .Paint(color);

    /// <summary>
    /// The hanging end lies at 0.032, clear of the ragged coat at 0.021 and the shirt on it at
    /// 0.024.
    /// </summary>
    public static Garment Scarf(Color color) => body => (body.Trunk.Carry(Torus(0.072f, 0.03f, 10, 5).Turn(x: 8).Up(1.05f))
        + body.Trunk.Panel(0.84f, 1.03f, Over + 0.014f, t => (0.035f - 0.03f * t, 0.09f - 0.04f * t))).Paint(color);

    public static Garment Necklace(Color color) => body => Many(9, i =>
    {
        // Runs from -1 to 1 over the nine beads. The middle one hangs at 0.965 and the outer ones
        // at 1.035, 0.07 to either side.
        float s = i / 4f - 1;
        return Pin(body, Sphere(0.014f, 4).Smooth(), 0.07f * float.SinPi(s / 2), 0.965f + 0.07f * s * s);
    }).Paint(color);

    /// <summary>
    /// The first and last buttons are exactly at the two heights. Count has to be at least 2, since
    /// a single button would divide zero by zero.
    /// </summary>
    public static Garment Buttons(Color color, float from, float to, int count, float across = 0) => body =>
        Many(count, i => Pin(body, Disc(0.012f, 6).Turn(y: 180), across, Scalar.Lerp(from, to, i / (count - 1f)))).Paint(color);

    /// <summary>
    /// Shrinks from 0.042 across to 0.002, which gives it a peak.
    /// </summary>
    public static Garment PocketSquare(Color color) => body =>
        body.Trunk.Panel(0.885f, 0.92f, Over + 0.004f, t => (-0.13f + 0.02f * t, -0.088f - 0.02f * t), 1).Paint(color);

    public static Garment Belt(Color color) => body => body.Trunk.Band(0.665f, 0.705f, Over + 0.004f).Paint(color)
        + Pin(body, Box(0.045f, 0.045f, 0.012f), 0, 0.685f, 0.004f).Paint(Palette.Gold);

    /// <summary>
    /// The bib starts at 0.66 and the skirt part ends at 0.7, so they overlap, and the waistband
    /// covers the join.
    /// </summary>
    public static Garment Apron(Color color) => body => (body.Trunk.Panel(0.66f, 0.94f, Over, t => (-0.11f + 0.04f * t, 0.11f - 0.04f * t), 4)
        + body.Skirt(0.36f, 0.04f).Patch(0.38f, 0.7f, -50, 50, 0.014f, 4) + body.Trunk.Band(0.675f, 0.7f, Over)).Paint(color);

    /// <summary>A walking stick in the right hand.</summary>
    public static Garment Cane => _ =>
        (Rod(new(0, -0.46f, 0.03f), default, 0.013f).Paint(Palette.Ink) + Sphere(0.036f, 7).At(0, 0, 0.04f).Paint(Palette.Gold))
        .At(Skeleton.JointOf(HumanBone.RightHand) + Skeleton.Palm).Bind((int)HumanBone.RightHand);

    /// <summary>A handbag or a briefcase in the left hand.</summary>
    public static Garment Bag(Color color, float length) => _ =>
        (Box(0.07f, length * 0.7f, length, 0.018f).Up(-0.065f - length * 0.35f).Paint(color)
            + Arc(0.05f, 0.009f, steps: 4, sides: 4).Turn(y: 90).Up(-0.068f).Paint(color.Darker(0.3f)))
        .At(Skeleton.JointOf(HumanBone.LeftHand) + Skeleton.Palm).Bind((int)HumanBone.LeftHand);

    /// <summary>A square of other cloth, sewn on with big stitches.</summary>
    public static Shape Mend(Form form, float around, float y, float lift, Color color, float degrees = 15)
    {
        const float Half = 0.036f;
        // Each stitch crosses the patch's upper or lower edge, half on the patch and half on the
        // cloth, and lies 0.002 above the patch.
        Shape Stitch(float at, float height) => form.Patch(height - 0.011f, height + 0.011f, at - degrees / 9, at + degrees / 9, lift + 0.006f, 1);

        return form.Patch(y - Half, y + Half, around - degrees, around + degrees, lift + 0.004f).Paint(color)
            + Body.Pair(side => Stitch(around + side * degrees / 2, y - Half) + Stitch(around + side * degrees / 2, y + Half)).Paint(Palette.Ink);
    }

    /// <summary>
    /// The detail has to be modelled around its own origin, which is moved to the point on the
    /// front of the trunk.
    /// </summary>
    private static Shape Pin(Body body, Shape detail, float across, float y, float lift = 0) =>
        body.Trunk.Carry(detail.At(body.Trunk.Front(across, y, Over + lift)));
}
