using static SmallChange.Content.Kit.Palette;
using static SmallChange.Content.Kit.Shapes.Shape;

namespace SmallChange.Content.Scenes;

/// <summary>The giraffe, which faces +z, and the same giraffe standing very still under a lampshade.</summary>
internal static class Giraffe
{
    private const string Neck = "Neck", Head = "Head", Tongue = "Tongue";
    private const float NeckLength = 1.2f;

    private static readonly Color Coat = Color.Hex(0xF7C552);
    private static readonly Vector3 Withers = new(0, 1.35f, 0.36f);
    // Before its chest, where the shot of it aims and its smoke goes up: halfway up it, so that the picture holds it from its
    // horns to its hooves, and a little out towards the beggar, so that he has room in the picture beside it.
    private static readonly Vector3 Middle = new(0, 1.45f, 0.8f);

    private static readonly Shape Body = Limb(new(0, 1.1f, -0.35f), new(0, 1.2f, 0.28f), 0.28f, 0.32f, 10).Paint(Coat)
        + (Limb(new(0, 0.1f, 0), new(0, 1.05f, 0), 0.06f, 0.1f, 6).Paint(Coat) + Cone(0.1f, 0.14f, 0.07f, 6).Paint(WoodDark))
            .At(0.18f, 0, 0.35f).MirrorX().MirrorZ()
        + Many(12, static i => Patch(0.1f).Turn(x: -65 + i % 3 * 45 + i / 3 % 2 * 18).Turn(y: 90)
            .At(Rotations.Euler(0, 0, 65 - i % 3 * 45 - i / 3 % 2 * 18).Rotate(Vector3.Right) * 0.285f)
            .At(0, 1.1f + i / 3 * 0.033f, -0.35f + i / 3 * 0.21f)).MirrorX()
        + Limb(new(0, 1.2f, -0.6f), new(0, 0.7f, -0.75f), 0.02f, 0.05f, 5).Paint(Brown);

    private static readonly Shape Neckline = Limb(default, Vector3.Up * NeckLength, 0.18f, 0.11f).Paint(Coat)
        + Many(12, static i => Patch(0.075f).At(0, 0.15f + i * 0.08f, 0.155f - i * 0.0047f).Turn(y: i * 137));

    private static readonly Shape Throat = Neckline + Box(0.04f, NeckLength, 0.1f).At(0, NeckLength / 2, -0.15f).Paint(Brown);

    // The tip of its tail, measured from its withers.
    private static readonly Vector3 Tail = new Vector3(0, 0.7f, -0.75f) - Withers;

    // The floor, measured from its withers.
    private static readonly float Floor = 0.015f - Withers.Y;

    /// <summary>
    /// A flex that comes out of the tip of its tail and droops back to the floor behind it, then runs along the floor towards the wall
    /// to a plug, so that it stands as a lamp would. Dropped straight down from under its belly, between its legs, it stood as the pole
    /// of a floor lamp through the giraffe; dropped from the front of the shade's rim, as a long black line down the middle of the
    /// room. Its mane stays flat under the shade for the same reason.
    /// </summary>
    private static readonly Shape Flex = (Rod(Tail, Tail + new Vector3(-0.08f, -0.35f, -0.3f), 0.011f)
        + Rod(Tail + new Vector3(-0.08f, -0.35f, -0.3f), new(-0.3f, Floor, Tail.Z - 0.6f), 0.011f)
        + Rod(new(-0.3f, Floor, Tail.Z - 0.6f), new(-1.3f, Floor, Tail.Z - 0.7f), 0.011f)).Paint(Ink)
        + Box(0.08f, 0.05f, 0.1f).Turn(y: 15).At(-1.35f, Floor + 0.01f, Tail.Z - 0.71f).Paint(White);

    private static readonly Shape Face = Ellipsoid(0.19f, 0.19f, 0.23f, 10).Paint(Coat) + Ellipsoid(0.17f, 0.13f, 0.18f, 10).At(0, -0.07f, 0.24f).Paint(Peach)
        + (Sphere(0.07f, 8).At(0.1f, 0.09f, 0.14f).Paint(White) + Sphere(0.036f, 6).At(0.11f, 0.095f, 0.19f).Paint(Ink)
            + Sphere(0.022f, 5).At(0.06f, -0.02f, 0.39f).Paint(Brown) + Ellipsoid(0.12f, 0.05f, 0.03f, 6).Turn(z: 20).At(0.26f, 0.1f, -0.05f).Paint(Coat)
            + Rod(new(0.07f, 0.12f, -0.04f), new(0.1f, 0.33f, -0.06f), 0.025f).Paint(Coat) + Sphere(0.045f, 6).At(0.1f, 0.34f, -0.06f).Paint(Brown)).MirrorX();

    private static readonly Shape Tip = Ellipsoid(0.06f, 0.02f, 0.11f, 6).At(0, 0, 0.06f).Paint(Pink);

    private static readonly Shape Lamp = Body + (Neckline + Flex + (Cone(0.52f, 0.62f, 0.28f, 12).Paint(Rose).Glow(0.6f).TwoSided()
        + Torus(0.52f, 0.03f).Paint(Wine) + Torus(0.28f, 0.025f).Up(0.62f).Paint(Wine) + Sphere(0.035f, 5).At(0.52f, -0.06f, 0).Ring(12).Paint(Gold)
        + (Rod(default, Vector3.Down * 0.5f, 0.01f) + Sphere(0.04f, 6).Up(-0.5f)).At(0.3f, 0, 0.1f).Paint(Gold)).Up(NeckLength - 0.25f)).At(Withers);

    private static readonly AnimatorGraph Graph = new(static graph =>
    {
        graph.State("Chew", Clip.Looping(3)
            .Turn(Neck, (0, new Vector3(12, 0, -4)), (1.5f, new Vector3(18, 0, 4)))
            .Turn(Head, (0, new Vector3(-5, 25, 5)), (1.5f, new Vector3(0, 0, -5)))
            .Scale(Tongue, (0, Vector3.One), (0.75f, new Vector3(0.5f)), (1.5f, Vector3.One), (2.25f, new Vector3(0.5f))));
        graph.State("animHang_girafLick", Clip.Once(1.6f)
            .Turn(Neck, (0, Nod(15)), (0.35f, Nod(118)), (0.55f, Nod(108)), (0.75f, Nod(118)), (1.1f, Nod(70)), (1.6f, Nod(12)))
            .Turn(Head, (0, Nod(0)), (0.35f, Nod(-50)), (0.55f, Nod(-75)), (0.75f, Nod(-50)), (1.6f, Nod(0)))
            .Scale(Tongue, (0, Vector3.One), (0.35f, new Vector3(2)), (0.8f, new Vector3(2)), (1.2f, Vector3.One))).Then("Chew");
    });

    public static Story_Hangover.GiraffeHandler Place(Node room, Vector3 at, float yaw)
    {
        var giraffe = room.Place(Body, at, yaw, name: nameof(Giraffe));
        giraffe.Place(Throat, Withers, name: Neck).Place(Face, Vector3.Up * NeckLength, name: Head).Place(Tip, new(0, -0.14f, 0.33f), name: Tongue);
        var lamp = room.Place(Lamp, at, yaw);
        lamp.IsActive = false;
        return new()
        {
            _animatorGiraffe = giraffe.Add(new Animator(Graph)),
            _giraffe = giraffe,
            _camoLamp = lamp,
            _pointGiraffe = room.AddChild("Giraffe's middle", at + Rotations.Euler(0, yaw, 0).Rotate(Middle)),
        };
    }

    private static Vector3 Nod(float degrees) => new(degrees, 0, 0);

    private static Shape Patch(float radius) => Ellipsoid(radius * 0.8f, radius, 0.03f, 6).Paint(Rust);
}
