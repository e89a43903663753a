/*
 * Makes the hero's two bodies as sets of ready meshes that can be swapped piece by piece. Man and
 * Woman pass their shapes and garments to one constructor, which builds the whole set on first use
 * and keeps it for later reads. Hair, beards and clothes are already placed on the skeleton, while
 * the skull is in none of the lists: it comes from the shared Head and has to be shown beside
 * them.
 */
using SmallChange.Engine.Animation;
using static SmallChange.Content.Kit.Palette;
using static SmallChange.Content.Kit.People.Colouring;
using static SmallChange.Content.Kit.Shapes.Shape;

namespace SmallChange.Content.Kit.People;

/// <summary>One of the hero's two bodies, in pieces. Each list is in the order of its slot's values, from poor to rich.</summary>
public sealed class HeroLook
{
    private static readonly Color Mud = Color.Hex(0x96704F);

    private HeroLook(Build build, Features features, Shape[] hairs, Shape[] beards, Garment[][] clothes, Garment[] shoes)
    {
        // The outfits, the shoes and the dirt share one body, so that they fit the same build.
        var body = new Body(build, Skin);
        // Unlike hair and beards, the face is not passed through OnHead. Person hangs a face on a
        // node that is already at the head's centre, so moving it here too would shift it twice.
        Face = new FaceModel(features, Skin).ToFullMesh();
        TearlessFace = new FaceModel(features, Skin).ToFullMesh(tearless: true);
        // The hero is the one the player watches, in every view: always drawn in full, never in a lighter build.
        Hairs = [.. hairs.Select(static hair => hair.OnHead().ToFullMesh())];
        Beards = [.. beards.Select(static beard => beard.OnHead().ToFullMesh())];
        Clothes = [.. clothes.Select(outfit => (body.Wearing(outfit) + body.Hands + body.Throat).ToFullMesh())];
        Shoes = [.. shoes.Select(pair => pair(body).ToFullMesh())];
        // Only the size differs between the two calls, so both give the same points in the same
        // order, as a blend shape needs. Fully washed, a blot is a twentieth of its size, not
        // gone.
        Dirt = Smudges(body, 1).ToMesh(("Washed", Smudges(body, 0.05f)));
    }

    /// <summary>
    /// The crop in the last outfit is a garment that ignores its body. It calls OnHead itself,
    /// because the constructor does so for hairs and beards but not for clothes.
    /// </summary>
    public static HeroLook Man => field ??= new(Build.Man, new(Chestnut.Darker(0.3f), BlueEyes),
        hairs: [Hair.Tousled(Chestnut, 1.2f) + Litter, Hair.Tousled(Chestnut, 0.55f), Hair.Quiff(Chestnut), Hair.Quiff(Scarlet)],
        beards: [Whiskers.Bushy(Chestnut), Whiskers.Trimmed(Chestnut, Skin)],
        clothes:
        [
            [Tops.Rags(Color.Hex(0x74884F), Cream), Trimmings.Scarf(Red), Bottoms.Rags(Color.Hex(0x65748F))],
            [Tops.Hoodie(Teal), Bottoms.Trousers(Blue)],
            [Tops.Jacket(SuitBlue, White), Trimmings.Tie(Red), Trimmings.PocketSquare(White), Bottoms.Trousers(SuitBlue)],
            [Tops.Bare, Bottoms.Trunks(Red, White), static _ => Hair.Crop(Chestnut).OnHead()],
        ],
        shoes: [Footwear.Bare, Footwear.Sneakers(Red), Footwear.Shoes(WoodDark)]);

    /// <summary>
    /// Beards is empty here, so check its count before picking one.
    /// </summary>
    public static HeroLook Woman => field ??= new(Build.Woman, new(Chestnut.Darker(0.3f), GreenEyes, Color.Hex(0xE2707A)),
        hairs: [Hair.Straggly(Chestnut, 1) + Litter, Hair.Straggly(Chestnut, 0.1f), Hair.Long(Chestnut), Hair.Long(Scarlet)],
        beards: [],
        clothes:
        [
            [Tops.Rags(Color.Hex(0x94688A), Cream), Trimmings.Scarf(Teal), Bottoms.Skirt(Color.Hex(0x65748F), tatters: 0.06f)],
            [Tops.Hoodie(Pink), Bottoms.Trousers(Blue)],
            [Tops.Jacket(SuitBlue, White), Trimmings.Necklace(Gold), Trimmings.PocketSquare(Red), Bottoms.Skirt(SuitBlue, flare: 0.01f)],
            [Tops.Strappy(Red), Bottoms.Briefs(Red), static _ => Hair.Crop(Chestnut).OnHead()],
        ],
        shoes: [Footwear.Bare, Footwear.Sneakers(Red), Footwear.Pumps(Red)]);

    /// <summary>Both bodies have it, whatever they wear.</summary>
    public static Mesh Head => field ??= Skull.Bare(Skin, nose: 0.9f).OnHead().ToFullMesh();

    public Mesh Face { get; }

    /// <summary>The same face with the same blend shapes, but for the tears: for eyes behind glasses.</summary>
    public Mesh TearlessFace { get; }

    public IReadOnlyList<Mesh> Hairs { get; }
    public IReadOnlyList<Mesh> Beards { get; }

    /// <summary>Each with the skin that it leaves bare.</summary>
    public IReadOnlyList<Mesh> Clothes { get; }

    public IReadOnlyList<Mesh> Shoes { get; }

    /// <summary>Its blend shape shrinks every smudge away.</summary>
    public Mesh Dirt { get; }

    private static Color Skin => Warm;

    private static Color SuitBlue => Color.Hex(0x34509A);

    // A night in the park leaves a twig, two leaves and a banana skin in the hair.
    private static Shape Litter =>
        Tube(0.008f, [new(-0.1f, 0.2f, 0.08f), new(-0.2f, 0.29f, 0.1f), new(-0.23f, 0.36f, 0.09f)], 4).Paint(WoodLight)
        + (Ellipsoid(0.05f, 0.026f, 0.008f, 6).Turn(z: -20).At(-0.25f, 0.3f, 0.1f)
            + Ellipsoid(0.045f, 0.024f, 0.008f, 6).Turn(z: 50).At(-0.2f, 0.385f, 0.09f)).Paint(LeafLight)
        + Hair.Lock(new(0, 0.09f, 0), new(0, 0.01f, 0.01f), new(0, -0.02f, 0.11f), 0.026f, 3).Ring(3)
            .Turn(x: 25, z: -25).At(0.1f, 0.245f, 0.11f).Paint(Yellow);

    private static Shape Smudges(Body body, float size)
    {
        // Turns a blot's width into an angle: a point 0.036 from the middle lands about 40 degrees
        // round the limb.
        const float DegreesRoundALimb = 1100;
        // A flat disc at z 0, from its middle (v 0) to its rim (v 1). The sine makes three waves
        // round the rim, between 0.8 and 1.2 of the radius, and the colour fades from mud to
        // halfway to skin.
        Shape Blot(float radius) => Surface(8, 1, (u, v) => new(Outline.Direction(-360 * u) * radius * size * v * (1 + 0.2f * float.SinPi(6 * u)), 0))
            .Paint(point => Color.Lerp(Mud, Color.Lerp(Mud, Skin, 0.5f), point.Length() / radius));
        // OnFace flips x and turns -z into lift, so x 0.115 ends up at -0.115 on the head, 0.002
        // off the skin.
        Shape OnCheek(float x, float y, float radius) => Blot(radius).Scale(1, 0.7f, 1).At(x, y, -0.002f).OnFace().OnHead();
        Shape OnLimb(Form limb, float y, float degrees) =>
            limb.Carry(Blot(0.036f).Deform(point => limb.Point(degrees + point.X * DegreesRoundALimb, y + point.Y, 0.004f - point.Z)));

        // The third blot, at y 0.125, is on the forehead. Those on the feet are placed directly
        // rather than through a limb's form, so they name their bone themselves.
        return OnCheek(0.115f, -0.055f, 0.036f) + OnCheek(-0.125f, -0.05f, 0.028f) + OnCheek(0.01f, 0.125f, 0.026f)
            + OnLimb(body.Arm(1), 0.64f, -45) + OnLimb(body.Arm(-1), 0.59f, 45) + OnLimb(body.Leg(1), 0.17f, 0) + OnLimb(body.Leg(-1), 0.11f, 45)
            + Body.Pair(side => Blot(0.028f).Lying().At(side * Skeleton.LegOffset, 0.062f, 0.07f).Bind((int)Body.Sided(HumanBone.LeftFoot, side)));
    }
}
