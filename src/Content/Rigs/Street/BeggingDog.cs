/*
 * Models a dog from painted shapes and places it in one of two ways. Add hangs head, paws and tail
 * on the body as named nodes, which a looping clip turns in step with the beggar's animator.
 * PlaceWagging makes a calmer dog that needs no animator, since Sway components move its head and
 * tail. Shapes are built on first use and then kept.
 */
using SmallChange.Content.Kit.People;
using static SmallChange.Content.Kit.Palette;
using static SmallChange.Content.Kit.Shapes.Shape;

namespace SmallChange.Content.Rigs.Street;

/// <summary>The dog who begs beside him, sitting up and facing +z. It dresses up as the act grows.</summary>
internal static class BeggingDog
{
    private const string Noggin = "DogHead", Tail = "DogTail", Paws = "DogPaws";

    /// <summary>
    /// The clip finds its parts by node name, so Add must place them under these same constants.
    /// </summary>
    private static readonly AnimatorGraph Begging = BeggingProps.InStep(static seconds => Clip.Looping(seconds)
        .Turn(Noggin, (0, new Vector3(-12, 0, 14)), (seconds / 2, new Vector3(-12, 0, -14)))
        .Turn(Paws, [.. Swings(seconds, 4, new(20, 0, 0))])
        .Turn(Tail, [.. Swings(seconds, 6, new(0, 0, 35))]));

    private static Shape Bowl => field ??= Lathe(10, (0.13f, 0), (0.1f, 0.06f), (0.085f, 0.06f), (0.07f, 0.02f), (0, 0.02f)).Paint(Red);

    public static Shape Shades => field ??= Headwear.Sunglasses(Red).Scale(0.66f).At(0, 0.025f, 0.005f);

    public static Shape PartyHat => field ??= Headwear.PartyHat(Blue).Scale(0.62f);

    /// <summary>
    /// Modelled with the ground at y = 0: the haunches, 0.085 in half-height, are centred at 0.085.
    /// The collar at 0.37 meets the underside of the head, which Add centres at 0.48.
    /// </summary>
    private static Shape Body => field ??=
        (Limb(new(0, 0.14f, -0.03f), new(0, 0.33f, 0), 0.14f, 0.09f) + Ellipsoid(0.065f, 0.085f, 0.11f, 7).At(0.11f, 0.085f, 0.02f).MirrorX()).Paint(Wood)
        + (Ellipsoid(0.085f, 0.13f, 0.06f, 7).At(0, 0.21f, 0.065f) + Ellipsoid(0.045f, 0.03f, 0.07f, 6).At(0.11f, 0.03f, 0.12f).MirrorX()).Paint(Cream)
        + Torus(0.085f, 0.018f, 10, 4).Up(0.37f).Paint(Red) + Sphere(0.022f, 6).At(0, 0.345f, 0.105f).Paint(Gold);

    private static Shape Head => field ??= Ellipsoid(0.135f, 0.12f, 0.12f).Paint(Wood)
        + Ellipsoid(0.072f, 0.052f, 0.075f, 8).At(0, -0.04f, 0.1f).Paint(Cream)
        + (Sphere(0.026f, 6).At(0, -0.015f, 0.172f) + Sphere(0.026f, 6).At(0.055f, 0.035f, 0.098f).MirrorX()).Paint(Ink)
        + Sphere(0.009f, 4).At(0.05f, 0.045f, 0.12f).MirrorX().Paint(White).Glow()
        + Ellipsoid(0.024f, 0.035f, 0.01f, 6).At(0, -0.095f, 0.14f).Paint(Pink)
        + Ellipsoid(0.032f, 0.095f, 0.055f, 6).Turn(z: 18).At(0.145f, -0.01f, 0).MirrorX().Paint(WoodDark);

    /// <summary>
    /// Moved off the middle before MirrorX, which then gives a paw on either side.
    /// </summary>
    private static Shape ForePaws => field ??= (Limb(Vector3.Zero, new(0, -0.01f, 0.11f), 0.032f, 0.028f).Paint(Wood)
        + Sphere(0.036f, 6).At(0, -0.025f, 0.125f).Paint(Cream)).At(0.06f, 0, 0).MirrorX();

    /// <summary>
    /// Its root lies at the origin, so turning the node swings the tip.
    /// </summary>
    private static Shape Brush => field ??= Limb(Vector3.Zero, new(0, 0.2f, -0.1f), 0.03f, 0.018f).Paint(Wood, Cream);

    public static Node Add(Node figure, string name, Animator beggar, Shape? onHead = null)
    {
        var dog = figure.Place(Body, new(-0.68f, 0, 0.2f), yaw: 18, name: name);
        var head = dog.Place(Head, new(0, 0.48f, 0.02f), name: Noggin);
        dog.Place(ForePaws, new(0, 0.3f, 0.05f), name: Paws);
        dog.Place(Brush, new(0, 0.08f, -0.14f), name: Tail);
        // Without headgear the bowl stands before the dog, on the still body; headgear hangs on
        // the head node and so nods with it.
        if (onHead is null)
            dog.Place(Bowl, new(0, 0, 0.3f));
        else
            head.Place(onHead);

        return dog.KeptInStep(Begging, beggar);
    }

    /// <summary>The dog at its ease, with its forepaws down.</summary>
    public static void PlaceWagging(Node parent, Vector3 at, float yaw)
    {
        // The forepaws are part of the body's shape here, so they get no node and stay still.
        var dog = parent.Place(Body + ForePaws.Turn(x: 75).At(0, 0.18f, 0.1f) + Bowl.At(0.35f, 0, 0.1f), at, yaw, name: "Dog");
        dog.Place(Head, new(0, 0.48f, 0.02f), name: Noggin).Add(new Sway(new(0, 10, 12), seconds: 3));
        dog.Place(Brush, new(0, 0.08f, -0.14f), name: Tail).Add(new Sway(new(0, 0, 35), seconds: 0.4f));
    }

    /// <summary>
    /// Evenly spaced keys of alternating sign, with none at the loop's end: 4 keys over 2 seconds
    /// fall at 0, 0.5, 1 and 1.5. An even count ends on the opposite sign to the first key, so the
    /// swing carries on across the loop.
    /// </summary>
    private static IEnumerable<Key<Vector3>> Swings(float seconds, int count, Vector3 degrees) =>
        Enumerable.Range(0, count).Select(i => new Key<Vector3>(seconds * i / count, i % 2 == 0 ? degrees : -degrees));
}
