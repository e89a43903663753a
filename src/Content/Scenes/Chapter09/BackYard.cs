using static SmallChange.Content.Kit.Shapes.Shape;

namespace SmallChange.Content.Scenes;

/// <summary>The gang's corner: a yard between two shops, in front of a shuttered pool hall. Its mouth is at z = 0.</summary>
internal static class BackYard
{
    public const float Width = 6.4f;

    private const float Depth = 1.7f;

    /// <summary>
    /// Upright between the two middle windows upstairs, rather than across the wall over the shutter: there it stood just over the
    /// gang's hats, where every line they say, and hers and his at the end, came up over its letters.
    /// </summary>
    private const float SignHeight = 3.76f;

    private static readonly Scenery Yard = new(static scenery =>
    {
        var hall = new TownHouse { Width = Width, Wall = Palette.Brick, Accent = Palette.Navy };
        // The sun comes low from the street's right and behind the lens, so the hall's walls and roof throw their shadow only into
        // the yard behind it and onto the roof, which nobody sees; its ledges, windows, cornice, shutter and sign still shade its front.
        scenery.AddShadowless(hall.Walls() + hall.RoofTop(), new(0, 0, Depth));
        scenery.Add(hall.Overhangs().WithLightsOn() + Shutter().At(-0.2f, 0, 0) + Sign().At(0, SignHeight, -0.12f), new(0, 0, Depth));
        scenery.AddShadowless(Poster(Palette.Butter, "WANTED").Turn(z: 5), new(1.9f, 1.6f, Depth - 0.1f));
        scenery.AddShadowless(Poster(Palette.Powder, "BOXING").Turn(z: -4), new(-2.3f, 1.7f, Depth - 0.1f));
        scenery.Add(Clutter.Dumpster, new(2.3f, 0, Depth - 0.65f), yaw: -6);
        scenery.Add(Clutter.Crate, new(-2.25f, 0, 0.3f), yaw: 12);
        scenery.Add(Clutter.RubbishBag, new(1.25f, 0, Depth - 0.4f));
        scenery.Add(Clutter.Dustbin, new(-2.9f, 0, 0.1f));
        scenery.Add(StreetFurniture.TrafficCone, new(-2.1f, 0, -1.3f));
        scenery.AddShadowless(Clutter.Newspaper, new(0.1f, 0, -3.5f), yaw: 35);
    });

    public static void Place(SceneBuilder scene, Vector3 at)
    {
        var yard = Yard.Place(scene, at);
        // In the front corner with the bin and the crate, left of the muscle's post and short of the walk the passers-by take behind
        // him while he fights beside the muscle, which runs across the yard at about its middle: further back, they walked through
        // all three. Not where the crate stood before, where the flames rose right behind the hero's head.
        yard.PlaceFireBarrel(new(-2.85f, 0, 0.6f));
        yard.PlaceLight(new(0.2f, 2.6f, -3.2f), Palette.Lamplight, range: 6, intensity: 0.6f);
    }

    /// <remarks>
    /// Bare of words: it stands behind the gang, just over their hats in the view down on him as he begs and round their heads in
    /// the wider views, so that whatever the gang said came up over words daubed across it, wherever they were.
    /// </remarks>
    private static Shape Shutter() =>
        Block(3, 2.1f, 0.16f).Paint(Palette.Iron)
        + Box(2.8f, 0.19f, 0.06f, 0.02f).Row(10, y: 0.2f).At(0, 1.02f, -0.09f).Paint(Palette.RoofSlate, Palette.Steel);

    /// <summary>The letters one under another, between a ring over them and one under them, on a board narrow enough for the pier between the windows.</summary>
    private static Shape Sign() =>
        Box(0.5f, 1.56f, 0.12f, 0.04f).Paint(Palette.Ink)
        + (Many(4, static i => Neon.Word("POOL"[i].ToString(), 0.26f, Palette.NeonPink).Up(0.435f - 0.29f * i))
            + Neon.Figure(Outline.Circle(0.085f), Palette.NeonBlue).Row(2, y: 1.32f))
            .At(0, 0, -0.09f);

    private static Shape Poster(Color paper, string heading) =>
        Panel(0.62f, 0.8f).Paint(paper)
        + (Lettering(heading, 0.11f, maxWidth: 0.52f).Up(0.28f) + Disc(0.13f).Up(0.02f) + Flat(Outline.Arch(0.4f, 0.22f)).Up(-0.32f))
            .At(0, 0, -Grounds.Film).Paint(Palette.Wine);
}
