using SmallChange.Content.Kit.Effects;
using SmallChange.Content.Kit.People;
using SmallChange.Content.Rigs;
using SmallChange.Content.Templates;
using static SmallChange.Content.Kit.Palette;
using static SmallChange.Content.Kit.People.Colouring;
using static SmallChange.Content.Kit.Shapes.Shape;
using static SmallChange.Story_Hangover;

namespace SmallChange.Content.Scenes;

/// <summary>Those who never went home: five on the floor, and one caught on the ceiling lamp, with a circus cannon below him.</summary>
internal static class Revellers
{
    /// <summary>How far his feet hang below his root.</summary>
    public const float HangDrop = 1.2f;

    /// <summary>Shot down in front of everybody, he hurries out, and is gone before the landlord speaks.</summary>
    private const float ShamefacedPace = 2.7f;

    /// <summary>The lamp's ring hangs where his raised hands are, and its near rim is what he holds.</summary>
    private const float RingHeight = 2.32f;
    // Wide enough that the shades, which stand only at the sides, clear his head from the low views of him.
    private const float RingRadius = 0.6f;

    private const float Elevation = 48;
    private const float BarrelLength = 0.85f;

    /// <summary>
    /// His feet hang under a metre from the floor: the look at him as the cannon fires is aimed at his chest, and with him higher the
    /// blast from the barrel, which comes up at his feet, stood half under the foot of the picture.
    /// </summary>
    private static readonly Vector3 Hanging = new(1.05f, 0.9f + HangDrop, 2.4f);
    /// <summary>
    /// Well out in front of the sofa, with bare boards between them in the view of the room: nearer it, the barrel stood against
    /// the cushions with its wheels hidden, and it looked sunk in the sofa. No further out to the left, where at the end its barrel
    /// stood behind the landlady's head as she asks him to the beach.
    /// </summary>
    private static readonly Vector3 CannonsPlace = new(2.05f, 0, 1.95f);
    private static readonly Vector3 Trunnion = new(0, 0.42f, 0);
    private static readonly Vector3 Aim = Rotations.Euler(-Elevation, 0, 0).Rotate(Vector3.Forward);

    /// <summary>
    /// Where they lie. The first lies out in front to the hero's left with his feet towards the camera, far enough out and forward
    /// that the look at the hero waking and the look over the room as he gets up both pass wide of him: nearer, his face lay cut
    /// at their lower left corners, by the edge and the advert; and far enough out that the view of the room, the look at him as
    /// he tidies and the close look at him ringing the bells leave all of him out past their left edges, where nearer an arm or a
    /// head of his lay cut by them. The second lies out past the dog who sits beside
    /// the hero, and a little back, so that it sits on the floor and not on her head, and her feet stop short of the third's
    /// face; far enough out that the look over the room, the view of the room and the view down on him as he begs leave her out
    /// past their right edge, where nearer they cut her face. The third lies out past the right edge of the view at the end,
    /// where the chapter's banner would lie across his face. The fourth lies behind the second, clear of where the man from the
    /// lamp comes down, and far enough back that her legs stop short of the second's shoulders, with her head back towards the
    /// sofa: the view down on him as he begs then holds her face whole at its right edge, where lying with her head out towards
    /// the side wall it was cut by it. The fifth lies out past the hero's head, which would otherwise
    /// rest on his shins, behind the giraffe's hind legs with his feet out towards the side wall: lying towards the camera
    /// he lay across its legs, which stood up through his chest in the look at the hero waking.
    /// </summary>
    private static readonly (Vector3 At, float Yaw)[] Berths =
        [(new(-2.9f, 0, -1.25f), 170), (new(3.6f, 0, 0.55f), 125), (new(2.95f, 0, -0.55f), 100), (new(2.05f, 0, 1.2f), 235), (new(-2.75f, 0, 3.3f), 270)];

    /// <summary>
    /// The guests who slept over. None of them is among the party people who come by while he begs, who would otherwise walk
    /// past a copy of themselves asleep on the floor.
    /// </summary>
    private static readonly Look[] Guests =
    [
        new(Build.Man, Warm, new(Chestnut, GreenEyes), Hair.Crop(Chestnut) + Headwear.PartyHat(Yellow),
            Tops.Shirt(Pink), Trimmings.BowTie(Ink), Bottoms.Trousers(Ink), Footwear.Shoes(Ink)),
        new(Build.Woman, Deep, new(Raven, BrownEyes, Lipstick), Hair.Long(Wine) + Headwear.Earrings(Gold),
            Tops.Strappy(Teal), Bottoms.Skirt(Teal, hem: 0.4f, flare: 0.08f), Footwear.Pumps(Pink)),
        new(Build.Stout, Fair, new(Ginger, BlueEyes), Hair.Balding(Ginger) + Whiskers.Moustache(Ginger) + Headwear.PartyHat(Green),
            Tops.Flowery(Orange, Yellow), Bottoms.Shorts(Cream), Footwear.Sneakers(White)),
        new(Build.Woman, Fair, new(Blond.Darker(0.35f), BlueEyes, Rose), Hair.Bun(Blond) + Headwear.Flower(Pink),
            Tops.Strappy(Lilac), Bottoms.Trousers(White), Footwear.Pumps(Lilac)),
        // Chestnut rather than black curls: lying with the back of his head to the room, in the shade of the giraffe, black hair
        // read as a blot on the boards rather than as a head.
        new(Build.Thin, Bronze, new(Chestnut, BrownEyes), Hair.Curls(Chestnut) + Headwear.Sunglasses(Pink),
            Tops.OpenJacket(Gold, Ink), Bottoms.Trousers(Ink), Footwear.Sneakers(Gold)),
    ];

    private static readonly Shape Wheel = (Torus(0.29f, 0.045f).Paint(Navy) + Box(0.56f, 0.04f, 0.04f).Ring(3).Paint(Yellow)
        + Sphere(0.07f, 6).Paint(Gold)).Turn(z: 90);

    private static readonly Shape Cannon = Wheel.At(0.33f, 0.33f, 0).MirrorX() + Block(0.4f, 0.22f, 0.7f, 0.04f).At(0, 0.1f, -0.1f).Paint(Navy)
        + (Lathe(12, (0, -0.3f), (0.19f, -0.23f), (0.26f, 0), (0.2f, BarrelLength)).Paint(Red)
            + (Torus(0.21f, 0.05f).Up(BarrelLength) + Torus(0.24f, 0.025f).Up(0.35f) + Sphere(0.06f, 6).Up(-0.33f)).Paint(Gold)
            + Disc(0.2f).Lying().Up(BarrelLength).Paint(Ink)).Along(Aim).At(Trunnion);

    // Three shades each side, none on the rim he holds nor on the far rim, which the low views see behind his head.
    private static readonly float[] ShadeAngles = [-30, 0, 30, 150, 180, 210];

    private static readonly Shape Chandelier = (Cylinder(0.02f, PartyRoom.Height - RingHeight, 5) + Torus(RingRadius, 0.03f)
            + Box(2 * RingRadius, 0.03f, 0.03f).Ring(3)).Paint(Gold)
        + Many(6, static i => Cone(0.11f, 0.17f, 0.06f, 8).At(RingRadius, 0.03f, 0).Turn(y: ShadeAngles[i])).Paint(Lamplight).Glow(0.8f);

    public static HangoverCrowdHandler PlaceSleepers(Node room) => new()
    {
        _characterPairs = [.. Berths.Select((berth, i) =>
        {
            var look = Guests[i];
            var sleeper = new Actor(room.AddChild("Sleeper", berth.At, new(0, berth.Yaw, 0)), look, PartyActs.Sleepers[i % PartyActs.Sleepers.Length]);
            sleeper.Person.Blinker.IsAsleep = true;
            var guest = new Actor(room.AddChild("Guest", berth.At, new(0, Heading.ToCamera, 0)), look, PartyActs.Guest).Walking();
            guest.Person.Showing(FaceActivity.SadSoft).Node.WithoutShadow();
            return new HangoverCrowdHandler.CharacterPair(sleeper.Node.WithoutShadow(), guest.Animator, guest.Walker);
        })],
    };

    public static CannonHandler PlaceHangingMan(Node room)
    {
        room.Place(Chandelier, Hanging with { Y = RingHeight } + Vector3.Forward * (RingRadius - 0.04f)).WithoutShadow();
        var cannon = room.Place(Cannon, CannonsPlace, Heading.Between(CannonsPlace, Hanging));
        var man = new Actor(room.AddChild("Hanging man", Hanging, new(0, Heading.ToCamera, 0)), Crowds.BeachGoers[0], PartyActs.HangingMan)
            .Walking(ShamefacedPace).Speaking(TalkingOwner.CannonGuy);
        man.Person.Showing(FaceActivity.SadHard).Node.WithoutShadow();
        return new()
        {
            _cannon = cannon,
            _hangingManRenderer = man.Figure,
            _hangingManAnimator = man.Animator,
            _hangingManNavMeshUtility = man.Walker,
            // Just out in front of the mouth, and smaller than the smoke of the room: the blast billows up under his feet rather than
            // down at the foot of the look at him, and not as high as his legs, which a bigger cloud further out hid.
            _cannonParticle = Bursts.Puff.In(Yellow, Orange, White).Place(cannon, Trunnion + Aim * (BarrelLength + 0.15f), scale: 0.7f),
            _bumpParticle = Bursts.Stun.Place(man.Node, Vector3.Up * 0.3f),
            _windParticle = Streams.Steam.Place(man.Node, Vector3.Up * 0.5f),
        };
    }
}
