using SmallChange.Content.Kit.Places;
using SmallChange.Content.Kit.Props;
using static SmallChange.Content.Kit.Shapes.Shape;

namespace SmallChange.Content.Scenes;

/// <summary>The night club from the street: a neon sign, a canopy over a double door, a red carpet and a rope. Its front is at z = 0.</summary>
internal static class ClubFront
{
    public const float Width = 7.4f;

    /// <summary>Inside, straight behind the door.</summary>
    public static readonly Vector3 Lobby = new(0, 0, 1.3f);

    /// <summary>The ground floor's top, where a band of trim divides it from the flats above.</summary>
    private const float GroundFloor = 4.7f;

    private const float Height = 6.5f;
    private const float Depth = 5;
    private const float DoorWidth = 1.5f;
    private const float DoorHeight = 2.35f;
    private const float Wall = 0.2f;
    private const float CanopyHeight = 2.75f;
    private const float CanopyReach = 1.3f;
    private const float OpenDegrees = 100;
    private const float LobbyDepth = 2.1f;

    private static readonly Color Brick = Color.Hex(0x4B2C5E);
    private static readonly Color Trim = Color.Hex(0x2A1838);
    private static readonly Color Gilt = Palette.Gold;

    private static readonly Scenery Building = new(static scenery =>
    {
        // The night's moon casts faint shadows, so only the walls and the canopy cast any.
        scenery.Add(Shell() + Canopy());
        scenery.AddShadowless(Signs() + Lobbyshine() + Rope());
        scenery.AddShadowless(Carpet() + Sconces() + Posters() + UpperWindows());
        scenery.Add(Rooftop());
        scenery.AddShadowless(StreetFurniture.Chalkboard("DJ TONITE"), new(-DoorWidth / 2 - 0.75f, 0, -0.95f), yaw: -25);
        scenery.Add(Plants.PottedTree, new(-DoorWidth / 2 - 0.55f, 0, -0.3f));
        scenery.Add(Plants.PottedTree, new(-DoorWidth / 2 - 2.1f, 0, -0.3f));
    });

    private static readonly Shape Leaf =
        Block(DoorWidth / 2, DoorHeight, 0.07f, 0.02f).Paint(Trim.Lighter(0.1f)).At(DoorWidth / 4, 0, 0)
        + Panel(0.42f, 0.8f).Paint(Palette.NeonPink.Darker(0.35f)).Glow(0.5f).At(DoorWidth / 4, 1.35f, -0.04f)
        + Box(0.05f, 0.5f, 0.05f).Paint(Gilt).At(DoorWidth / 2 - 0.1f, 1.1f, -0.07f);

    // The leaves swing inwards, hold while somebody goes through and swing back.
    private static readonly AnimatorGraph Doors = new(static graph =>
    {
        graph.State("Shut");
        graph.State("Open", Clip.Once(4.6f)
            .Turn("Left leaf", (0, Vector3.Zero), (0.7f, new Vector3(0, -OpenDegrees, 0)), (3.8f, new Vector3(0, -OpenDegrees, 0)), (4.6f, Vector3.Zero))
            .Turn("Right leaf", (0, Vector3.Zero), (0.7f, new Vector3(0, OpenDegrees, 0)), (3.8f, new Vector3(0, OpenDegrees, 0)), (4.6f, Vector3.Zero)))
            .EnteredOn("ClubDoor").Then("Shut");
    });

    public static void Place(SceneBuilder scene, Vector3 at)
    {
        var club = Building.Place(scene, at);
        var door = club.AddChild("Door");
        door.Place(Leaf, new(-DoorWidth / 2, 0, 0.02f), name: "Left leaf");
        door.Place(Leaf.FlipX(), new(DoorWidth / 2, 0, 0.02f), name: "Right leaf");
        door.Add(new ClubBuildingScript { ClubAnimator = door.Add(new Animator(Doors)) });

        club.PlaceLight(new(0, CanopyHeight - 0.3f, -1), Palette.Lamplight, range: 4.5f, intensity: 0.9f);
        club.PlaceLight(new(-2.4f, 3.6f, -1.2f), Palette.NeonPink, range: 5, intensity: 0.8f);
        club.PlaceLight(new(2.6f, 3.4f, -1.2f), Palette.NeonBlue, range: 5, intensity: 0.7f);
        // The lantern light thrown back off the wet pavement, low, from the street and the queue's side, so that the faces at the
        // door, the bouncer's above all, are lit from the front and from across the road, not only from the door and signs behind.
        club.PlaceLight(new(1.9f, 1.5f, -2.6f), Palette.Lamplight, range: 3.6f, intensity: 0.55f);
        club.PlaceBeam(new(-2.9f, Height + 0.3f, 1), new(-6, 16, 4), Palette.NeonBlue, radius: 1.2f);
        club.PlaceBeam(new(2.9f, Height + 0.3f, 1), new(6, 16, 4), Palette.NeonPink, radius: 1.2f);
    }

    private static Shape Piece(float left, float right, float bottom, float top) =>
        Block(right - left, top - bottom, Wall).At((left + right) / 2, bottom, Wall / 2);

    private static Shape Shell()
    {
        const float Half = Width / 2;
        const float Jamb = DoorWidth / 2;
        var front = Piece(-Half, -Jamb, 0, Height) + Piece(Jamb, Half, 0, Height) + Piece(-Jamb, Jamb, DoorHeight, Height);
        var body = Block(Width, Height, Depth).At(0, 0, Depth / 2 + LobbyDepth);
        // Beside the door, not across it: a course drawn over the doorway would streak its leaves and, open, the lobby.
        static Shape Course(float y) => y < DoorHeight + 0.2f
            ? Box(Half - Jamb, 0.03f, 0.02f).At(-(Half + Jamb) / 2, y, -0.01f).MirrorX()
            : Box(Width + 0.02f, 0.03f, 0.02f).At(0, y, -0.01f);
        var courses = Many(13, static i => Course(0.5f + i * 0.48f));
        // A band of trim over the ground floor, a cornice on brackets and a low parapet behind it.
        var band = Block(Width + 0.14f, 0.16f, 0.2f, 0.03f).At(0, GroundFloor, -0.06f);
        var cornice = Block(Width + 0.4f, 0.2f, 0.45f, 0.04f).At(0, Height, -0.12f)
            + Many(9, static i => Block(0.12f, 0.26f, 0.24f, 0.02f).At((i - 4) * Width / 9, Height - 0.26f, -0.08f))
            + Block(Width + 0.3f, 0.34f, Depth + 0.3f, 0.04f).At(0, Height, Depth / 2 + 0.1f);
        var frame = Block(0.16f, DoorHeight + 0.1f, 0.3f).At(Jamb + 0.08f, 0, 0).MirrorX() + Block(DoorWidth + 0.32f, 0.14f, 0.3f).Up(DoorHeight);
        var step = Block(DoorWidth + 0.6f, 0.08f, 0.6f, 0.02f).At(0, 0, -0.1f);
        return (front + body).Paint(Brick, Brick.Lighter(0.08f)) + courses.Paint(Brick.Darker(0.2f)) + (band + cornice).Paint(Trim)
            + frame.Paint(Gilt) + step.Paint(Palette.Kerb)
            + Block(Width, 0.5f, 0.06f).Paint(Trim).At(0, 0, -0.03f);
    }

    private static Shape Lobbyshine() =>
        Panel(DoorWidth, DoorHeight).Paint(Palette.NeonPink.Darker(0.2f), Palette.Purple).Glow(0.85f).At(0, DoorHeight / 2, Lobby.Z + 0.6f)
        + (Panel(LobbyDepth, DoorHeight) + Panel(LobbyDepth, DoorHeight).Turn(y: 180)).Turn(y: 90).Paint(Palette.Purple.Darker(0.3f)).Glow(0.4f)
            .At(DoorWidth / 2, DoorHeight / 2, LobbyDepth / 2).MirrorX()
        + Ground(DoorWidth, LobbyDepth).Turn(x: 180).Paint(Palette.Purple.Darker(0.4f)).At(0, DoorHeight, LobbyDepth / 2)
        + PartyWithin();

    /// <summary>
    /// What the open door shows: a lit floor, spots of coloured light on the far wall and the dark shapes of two dancers
    /// against it, so that it reads as a party going on inside and not as an empty box.
    /// </summary>
    private static Shape PartyWithin()
    {
        float back = Lobby.Z + 0.6f;
        Color[] tiles = [Palette.NeonPink.Darker(0.3f), Palette.NeonBlue.Darker(0.35f), Palette.Purple];
        var floor = Ground(DoorWidth, LobbyDepth).Paint(Palette.Purple.Darker(0.5f)).At(0, Grounds.Film, LobbyDepth / 2)
            + Many(8, i => Ground(0.34f, 0.34f).Paint(tiles[i % 3]).Glow(0.7f).At(-0.5f + (i % 4) * 0.36f + (i / 4) * 0.18f, 2 * Grounds.Film, 0.75f + (i / 4) * 0.5f));
        var spots = Disc(0.17f, 12).Paint(Palette.NeonBlue.Lighter(0.2f)).Glow().At(-0.48f, 1.9f, 0)
            + Disc(0.12f, 12).Paint(Palette.Yellow).Glow().At(0.52f, 2.02f, 0)
            + Disc(0.1f, 12).Paint(Palette.NeonPink.Lighter(0.35f)).Glow().At(0.1f, 1.7f, 0);
        static Shape Dancer(float lean, float reach) =>
            (Disc(0.11f, 10).At(0, 1.52f, 0) + Panel(0.3f, 0.6f).At(0, 1.08f, 0)
            + Rod(new(-0.13f, 1.3f, 0), new(-0.24f, 1.3f + reach, 0), 0.04f, 4) + Rod(new(0.13f, 1.3f, 0), new(0.28f, 1.25f + reach * 0.6f, 0), 0.04f, 4)
            + Panel(0.11f, 0.78f).At(-0.08f, 0.39f, 0) + Panel(0.11f, 0.78f).At(0.08f, 0.39f, 0))
            .Paint(Trim.Darker(0.4f)).Turn(z: lean);
        return floor + spots.At(0, 0, back - 0.01f) + Dancer(6, 0.45f).At(-0.38f, 0, back - 0.3f) + Dancer(-8, 0.3f).FlipX().At(0.36f, 0, back - 0.2f);
    }

    private static Shape Signs()
    {
        const float SignY = 3.85f;
        var stars = Many(2, static i => Neon.Figure(Outline.Star(0.32f, 0.14f), Palette.Yellow).At(-1.95f + i * 3.9f, SignY + 0.05f, 0));
        var windows = Many(2, static i => (Block(1.3f, 1.05f, 0.08f).Paint(Trim)
            + Panel(1.1f, 0.85f).Paint(Palette.NeonBlue.Darker(0.3f), Palette.Purple).Glow(0.7f).At(0, 0.52f, -0.05f)
            + Neon.Strip(1.2f, Palette.NeonBlue).At(0, -0.06f, -0.08f)).At(i == 0 ? -2.55f : 2.55f, 1.05f, -0.02f));
        return Neon.Word("CLUB", 0.9f, Palette.NeonPink).At(0, SignY - 0.2f, -0.12f)
            + Neon.Strip(3.2f, Palette.NeonBlue).At(0, SignY - 0.72f, -0.12f) + Neon.Strip(3.2f, Palette.NeonBlue).At(0, SignY + 0.72f, -0.12f)
            + stars.At(0, 0, -0.12f) + windows
            + Neon.Cocktail.Scale(0.7f).At(-2.55f, 2.75f, -0.12f) + Neon.Figure(Neon.HeartOutline, Palette.NeonPink).Scale(0.75f).At(2.55f, 2.75f, -0.12f);
    }

    private static Shape Canopy()
    {
        float reach = CanopyReach;
        var roof = Block(DoorWidth + 1.1f, 0.14f, reach, 0.03f).Paint(Trim).At(0, CanopyHeight, -reach / 2)
            + Block(DoorWidth + 1.2f, 0.22f, 0.08f, 0.02f).Paint(Gilt).At(0, CanopyHeight - 0.06f, -reach);
        var bulbs = Many(9, i => Sphere(0.045f, 5).At((i - 4) * 0.3f, CanopyHeight - 0.1f, -reach - 0.05f)).Paint(Palette.Lamplight).Glow();
        var stays = Rod(new(-1.2f, CanopyHeight + 0.1f, -reach + 0.05f), new(-1.2f, CanopyHeight + 0.55f, 0), 0.02f).MirrorX().Paint(Gilt);
        return roof + bulbs + stays;
    }

    /// <summary>Keeps the queue, to the right of the door, off the carpet, with room inside it for the bouncer beside the door.</summary>
    private static Shape Rope()
    {
        const float Gap = 0.85f;
        static Vector3 PostAt(int i) => new(1.8f, 0, -0.45f - i * Gap);
        var post = Lathe(8, (0.12f, 0), (0.03f, 0.05f), (0.022f, 0.72f)) + Sphere(0.05f, 8).Up(0.75f);
        var rope = Many(2, static i => Tube(0.025f, Curve(PostAt(i) + Vector3.Up * 0.68f, PostAt(i) + new Vector3(0, 0.3f, -Gap / 2),
            PostAt(i + 1) + Vector3.Up * 0.68f, 8)));
        return Many(3, i => post.At(PostAt(i))).Paint(Gilt) + rope.Paint(Palette.Wine);
    }

    /// <summary>The flats over the club, their curtains drawn and lit from within, one window still dark.</summary>
    private static Shape UpperWindows()
    {
        const float Sill = GroundFloor + 0.42f;
        static Shape Window(int i)
        {
            var light = i == 3 ? Trim.Lighter(0.15f) : i % 2 == 0 ? Palette.Lamplight : Palette.NeonPink.Lighter(0.25f);
            var pane = Panel(0.72f, 1.02f).Paint(light, light.Darker(0.3f)).Glow(i == 3 ? 0 : 0.8f);
            var curtains = Panel(0.2f, 1.02f).Paint(Palette.Wine.Lighter(0.1f)).Glow(0.3f).At(0.26f, 0, -0.01f).MirrorX();
            var frame = Box(0.86f, 0.08f, 0.1f).Row(2, y: 1.1f) + Box(0.07f, 1.14f, 0.1f).Row(2, x: 0.8f) + Box(0.04f, 1.02f, 0.04f)
                + Box(0.72f, 0.04f, 0.04f).Up(0.12f);
            var sill = Block(1, 0.07f, 0.18f, 0.02f).Up(-0.62f);
            return (pane + (i == 3 ? Shape.Empty : curtains)).At(0, 0.5f, -0.02f) + (frame.At(0, 0.5f, -0.05f) + sill.At(0, 0.5f, -0.07f)).Paint(Gilt.Darker(0.25f));
        }
        return Many(4, static i => Window(i).At((i - 1.5f) * 1.75f, Sill, 0));
    }

    /// <summary>What shows above the parapet against the sky: a water tank on legs and a billboard with a neon top.</summary>
    private static Shape Rooftop()
    {
        var legs = Many(4, static i => Rod(new(i % 2 == 0 ? -0.45f : 0.45f, 0, i < 2 ? -0.45f : 0.45f), new(i % 2 == 0 ? -0.4f : 0.4f, 0.9f, i < 2 ? -0.4f : 0.4f), 0.04f, 4));
        var tank = Cylinder(0.62f, 1.05f, 10, 0.04f).Up(0.9f).Paint(Palette.WoodDark, Palette.Wood.Darker(0.2f))
            + Many(3, static i => Torus(0.63f, 0.025f, 10, 4).Up(1.05f + i * 0.4f)).Paint(Palette.Steel.Darker(0.3f))
            + Cone(0.7f, 0.42f, 0, 10).Up(1.95f).Paint(Trim.Lighter(0.1f));
        var board = (Block(2.6f, 1.1f, 0.1f).Up(0.8f) + Many(3, static i => Rod(new((i - 1) * 1.1f, 0, 0.05f), new((i - 1) * 1.1f, 0.8f, 0.05f), 0.035f, 4)))
            .Paint(Trim) + Neon.Strip(2.5f, Palette.NeonBlue).At(0, 1.95f, -0.07f);
        return (legs.Paint(Palette.Steel.Darker(0.3f)) + tank).At(2.3f, Height + 0.15f, 2.2f) + board.At(-1.6f, Height + 0.15f, 3.6f);
    }

    /// <summary>A brass lantern on each side of the door, lit.</summary>
    private static Shape Sconces()
    {
        var lantern = Box(0.1f, 0.05f, 0.14f).Paint(Gilt).At(0, 0, -0.07f)
            + Lathe(8, (0.001f, -0.2f), (0.07f, -0.12f), (0.08f, 0.06f), (0.05f, 0.12f)).Paint(Palette.Lamplight).Glow().At(0, 0, -0.16f)
            + Lathe(8, (0.09f, 0.12f), (0.04f, 0.2f), (0.001f, 0.24f)).Paint(Gilt).At(0, 0, -0.16f);
        return lantern.At(DoorWidth / 2 + 0.28f, 1.95f, 0).MirrorX();
    }

    /// <summary>Tonight's bills, framed in gold, between the door and the windows.</summary>
    private static Shape Posters()
    {
        Shape Poster(Color ground, Color figure) =>
            Box(0.62f, 0.86f, 0.03f).Paint(Gilt)
            + Panel(0.54f, 0.78f).Paint(ground, ground.Darker(0.35f)).Glow(0.35f).At(0, 0, -0.02f)
            + Disc(0.15f, 10).Paint(figure).Glow(0.6f).At(0, 0.12f, -0.025f)
            + Panel(0.4f, 0.05f).Row(2, y: 0.09f).Paint(Palette.Cream).At(0, -0.27f, -0.025f);
        return Poster(Palette.NeonBlue.Darker(0.2f), Palette.Yellow).At(-DoorWidth / 2 - 0.75f, 1.7f, -0.01f)
            + Poster(Palette.NeonPink.Darker(0.25f), Palette.NeonBlue).At(DoorWidth / 2 + 0.75f, 1.7f, -0.01f);
    }

    // Out across the pavement to a step short of the kerb, so that the shots at the door, which look down on the hero from the
    // street, hold red underfoot rather than bare paving below him.
    private const float CarpetLength = 4.4f;

    private static Shape Carpet() =>
        (Ground(1.3f, CarpetLength).Paint(Gilt) + Ground(1.14f, CarpetLength).Paint(Palette.Red).Up(Grounds.Film))
            .At(0, Grounds.Film, -CarpetLength / 2);
}
