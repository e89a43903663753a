/*
 * Builds the geometry of the beggar's props out of simple solids, which BeggingProps then places
 * on him or beside him. Each property builds its model on first use and keeps it, so later figures
 * share it; Board depends on its size and builds a new one per call. Heights and grips come from
 * BeggingActs, so changing them there reshapes the props too.
 */
using SmallChange.Content.Kit.People;
using static SmallChange.Content.Kit.Palette;
using static SmallChange.Content.Kit.Shapes.Shape;

namespace SmallChange.Content.Rigs.Street;

/// <summary>The things that he begs with. What is held is modelled upright around the fist; the rest faces +z, as he does.</summary>
internal static class BeggingModels
{
    /// <summary>
    /// The shell, skin, hoops and cords are all measured from it, but the cords' own offsets in
    /// DrumOf suit this value.
    /// </summary>
    private const float DrumRadius = 0.21f;

    /// <summary>
    /// The profile climbs the outside to the rim at 0.17 and returns inside to a floor at 0.1, so
    /// the coins at 0.15 show above it.
    /// </summary>
    public static Shape Cup => field ??= (Lathe(10, (0, 0), (0.065f, 0), (0.08f, 0.17f), (0.068f, 0.17f), (0.06f, 0.1f), (0, 0.1f)).Paint(Steel, Chrome)
        + Torus(0.076f, 0.011f, 10, 4).Up(0.17f).Paint(Blue)
        + Cylinder(0.03f, 0.008f, 8).Turn(x: 35).At(0.025f, 0.15f, 0).Ring(3).Paint(Gold).Glow(0.3f)).At(0, -0.05f, 0.07f);

    /// <summary>
    /// The origin is the grip, and the shaft reaches down by the grip's height, which brings the
    /// rubber tip to the ground.
    /// </summary>
    public static Shape Crutch => field ??= Rod(new(0, -BeggingActs.CrutchGrip.Y, 0), new(0, 0.26f, 0), 0.022f).Paint(Wood)
        + Cylinder(0.032f, 0.06f, 6).Up(-BeggingActs.CrutchGrip.Y).Paint(Rubber)
        + Limb(new(0, 0.27f, -0.09f), new(0, 0.27f, 0.09f), 0.035f, 0.035f).Paint(Paper);

    public static Shape Drumstick => field ??= Rod(new(0, -0.07f, 0), new(0, 0.25f, 0), 0.014f).Paint(WoodLight) + Sphere(0.036f, 6).Up(0.26f).Paint(Red);

    /// <summary>
    /// BeggingProps hangs the board at 0.6, so the pole must reach about that far above the fist.
    /// </summary>
    public static Shape SignPole => field ??= Rod(new(0, -0.12f, 0), new(0, 0.72f, 0), 0.018f).Paint(Wood);

    /// <summary>On the right leg of somebody at rest.</summary>
    public static Shape LegCast => field ??=
        Wrapping(0.088f, 0.22f).At(Skeleton.JointOf(HumanBone.RightFoot)).Bind((int)HumanBone.RightShin)
        + Ellipsoid(0.095f, 0.08f, 0.15f, 8).At(Skeleton.LegOffset, 0.055f, 0.05f).Paint(White).Bind((int)HumanBone.RightFoot);

    /// <summary>Hangs from the elbow.</summary>
    public static Shape ArmBandage => field ??= Wrapping(0.066f, 0.18f).Up(-0.19f);

    /// <summary>Wound over the crown as well, so that what shows of the hair is only below it.</summary>
    public static Shape HeadBandage => field ??= (Wrapping(0.232f, 0.09f).Up(0.1f)
        + Dome(1, 12).Scale(0.236f, 0.115f, 0.236f).Up(0.18f).Paint(White)
        + (Box(0.075f, 0.024f, 0.01f) + Box(0.024f, 0.075f, 0.01f)).At(0, 0.145f, 0.238f).Paint(Red)).Turn(z: 9);

    /// <summary>
    /// The seat is 0.06 thick and centred 0.03 below ChairHeight, which puts its top exactly there.
    /// One side is modelled at +x and mirrored.
    /// </summary>
    public static Shape Wheelchair => field ??=
        (Box(0.44f, 0.06f, 0.38f, 0.02f).Up(BeggingActs.ChairHeight - 0.03f) + Box(0.44f, 0.36f, 0.05f, 0.02f).At(0, 0.52f, -0.22f)).Paint(Teal)
        + (Tube(0.016f, [new(0.23f, 0.06f, 0.2f), new(0.23f, 0.42f, 0.15f), new(0.23f, 0.42f, -0.22f), new(0.23f, 0.76f, -0.24f)]).Paint(Steel)
            + Wheel(0.25f).At(0.29f, 0.25f, -0.08f) + Sphere(0.05f, 6).At(0.23f, 0.05f, 0.2f).Paint(Rubber)).MirrorX();

    /// <summary>Its blend shape squashes it under a blow.</summary>
    public static Mesh Drum => field ??= DrumOf(BeggingActs.Drumhead.Y).ToMesh(("Struck", DrumOf(BeggingActs.Drumhead.Y).Scale(1.2f, 0.8f, 1.2f)));

    /// <summary>
    /// The wheel is a separate shape because it turns on its own, about the fork's lower ends.
    /// </summary>
    public static Shape UnicycleFrame => field ??=
        Tube(0.016f, [new(0.05f, BeggingActs.WheelRadius, 0), new(0.05f, 0.47f, 0), new(0, 0.5f, 0), new(0, 0.58f, 0)]).MirrorX().Paint(Red)
        + Ellipsoid(0.1f, 0.04f, 0.15f, 8).Up(BeggingActs.SaddleHeight - 0.035f).Paint(Ink);

    /// <summary>Around its axle.</summary>
    public static Shape UnicycleWheel => field ??= Wheel(BeggingActs.WheelRadius)
        + Many(2, static i => Box(0.1f, 0.025f, 0.07f).At(0.1f, 0, BeggingActs.CrankLength).Turn(y: 180 * i)).Paint(Yellow);

    /// <summary>Stands on the crown of the head.</summary>
    public static Shape BottleOnStick => field ??= Cylinder(0.012f, 0.22f, 5).Paint(WoodLight) + Cone(0.04f, 0.02f, 0.11f, 10).Up(0.22f).Paint(White)
        + Lathe(8, (0.05f, 0), (0.05f, 0.13f), (0.02f, 0.18f), (0.02f, 0.25f), (0, 0.25f)).Up(0.24f).Paint(LeafDark, Green)
        + Cylinder(0.052f, 0.06f, 8).Up(0.28f).Paint(Cream);

    /// <summary>
    /// Left unpainted, since BeggingProps colours each ball through its material.
    /// </summary>
    public static Shape Ball => field ??= Sphere(0.062f, 8);

    /// <summary>A torn piece of cardboard, seen from -z.</summary>
    public static Shape Board(float width, float height) =>
        Extrude(Outline.Of((-0.5f, -0.46f), (0.1f, -0.52f), (0.5f, -0.48f), (0.52f, 0.36f), (0.42f, 0.5f), (-0.2f, 0.47f), (-0.52f, 0.52f)), 0.016f)
            .Scale(width, height, 1).Paint(WoodLight).Glow(0.2f);

    /// <summary>
    /// Three bands overlap, each length / 2.6 tall but only length / 3 apart: for 0.22, 0.085
    /// against 0.073. The middle one is wider and tilts the other way.
    /// </summary>
    private static Shape Wrapping(float radius, float length) =>
        Many(3, i => Cylinder(radius + 0.004f * (i % 2), length / 2.6f, 12, 0.008f).Turn(z: i % 2 * 10 - 5).Up(i * length / 3).Paint(i == 1 ? Paper : White));

    /// <summary>
    /// Built lying flat, then turned so that its axle runs along x. The tyre's thickness is taken
    /// off first, so the outer edge lies at the radius.
    /// </summary>
    private static Shape Wheel(float radius) => (Torus(radius - 0.026f, 0.026f, 14, 5).Paint(Rubber)
        + Rod(Vector3.Zero, new(radius - 0.03f, 0, 0), 0.007f, 3).Ring(8).Paint(Chrome) + Sphere(0.035f, 6).Paint(Yellow)).Turn(z: 90);

    /// <summary>
    /// The narrower cream cylinder stands 0.01 above the red shell and shows as the skin.
    /// </summary>
    private static Shape DrumOf(float height) => Cylinder(DrumRadius, height - 0.01f, 12).Paint(Red)
        + Cylinder(DrumRadius - 0.01f, height, 12).Paint(Cream)
        + Torus(DrumRadius, 0.022f, 12, 4).Row(2, y: height - 0.04f).Up(height / 2).Paint(Gold)
        + Rod(new(0, 0.03f, DrumRadius), new(0.1f, height - 0.03f, DrumRadius - 0.015f), 0.008f, 3).MirrorX().Ring(6).Paint(White);
}
