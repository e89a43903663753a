/*
 * Builds the stages of the dog's home and of the parking place, along with the car. The two wooden
 * kennels come from one helper that scales roof and door from the width and height, and the
 * parking places share one footprint and one height for the eaves. Everything is modelled around
 * its own middle with the front towards -z, and the public shapes are built once and then reused.
 */
using SmallChange.Content.Templates;
using static SmallChange.Content.Kit.Palette;
using static SmallChange.Content.Kit.Shapes.Shape;

namespace SmallChange.Content.Scenes.Home;

/// <summary>The kennels and the garages, each around its own middle and open towards -z.</summary>
internal static class Outbuildings
{
    /// <summary>
    /// Five floor tiles span this, so each is 0.54 wide.
    /// </summary>
    public const float GarageWidth = 2.7f;
    /// <summary>
    /// The garage's seven rows of 0.54 tiles make 3.78, which nearly fills this; changing the width
    /// alone would open a gap or push tiles out.
    /// </summary>
    public const float GarageDepth = 3.8f;

    /// <summary>
    /// The height at which the carport's slats and the garage's roof rest; their posts and walls
    /// are this tall.
    /// </summary>
    private const float Eaves = 1.95f;

    public static Shape DogBox => field ??= Clutter.CardboardBox.Turn(y: 15);

    public static Shape DogHut => field ??= Kennel(0.85f, 0.6f, Wood, RoofTile);

    /// <summary>
    /// The columns, the bone and the pennant are placed by hand for a kennel of 1.15 by 0.85 and do
    /// not follow a change of its size.
    /// </summary>
    public static Shape DogPalace => field ??= Block(1.5f, 0.06f, 1.3f, 0.02f).Paint(Trim) + Kennel(1.15f, 0.85f, Powder, Navy)
        + Cylinder(0.06f, 0.85f, 8).At(0.5f, 0, -0.58f).MirrorX().Paint(White)
        + (Box(0.26f, 0.06f, 0.04f) + Sphere(0.045f, 6).Row(2, y: 0.06f).At(0.14f, 0, 0).MirrorX()).At(0, 1, -0.5f).Paint(Gold)
        + Cylinder(0.012f, 0.45f, 4).At(0, 1.35f, -0.3f).Paint(Gold) + Extrude(Outline.Of((0, 0), (0.3f, 0.09f), (0, 0.18f)), 0.015f).At(0, 1.6f, -0.3f).Paint(Red);

    /// <summary>
    /// The tyres are 0.18 thick but stacked 0.17 apart, so they press slightly into each other.
    /// </summary>
    public static Shape Gravel => field ??= Flat(Outline.RoundedRectangle(GarageWidth, GarageDepth, 0.6f)).Lying().Paint(Sand.Darker(0.2f))
        + Many(3, static i => Torus(0.2f, 0.09f, 10, 5).At(1.15f + 0.03f * (i % 2), 0.09f + 0.17f * i, 1.75f)).Paint(Rubber)
        + StreetFurniture.TrafficCone.At(-1.15f, 0, -1.6f);

    /// <summary>
    /// Seven slats of 0.41 make a roof 2.87 wide, which overhangs the paving by 0.085 on each side.
    /// It covers z -0.1 to 2, so the front half stays open.
    /// </summary>
    public static Shape Carport => field ??= Grounds.Paving(GarageWidth, GarageDepth, 0.65f, Stone).Up(0.005f)
        + Block(0.1f, Eaves, 0.1f, 0.015f).Row(2, z: 1.7f).At(1.25f, 0, 0.95f).MirrorX().Paint(Wood)
        + Many(7, static i => Block(0.41f, 0.05f, 2.1f).Turn(x: -6).At(0.41f * (i - 3), Eaves, 0.95f).Paint(i % 2 == 0 ? Green : Trim));

    /// <summary>Roofed at the back only, so that the car shows.</summary>
    public static Shape Garage => field ??= Tiles(5, 7, GarageWidth / 5, static (x, z) => (x + z) % 2 == 0 ? Trim : Asphalt).Up(0.005f)
        + (Block(GarageWidth, Eaves, 0.14f).At(0, 0, 1.85f) + Block(0.14f, Eaves, GarageDepth).At(1.3f, 0, 0)
            + Block(0.2f, Eaves, 0.2f, 0.02f).Row(2, z: 1.5f).At(-1.28f, 0, 1.1f)).Paint(Brick)
        + Facades.Brickwork(GarageDepth, Eaves, Brick).Turn(y: 90).At(1.22f, 0, 0) + Block(0.22f, 0.06f, GarageDepth + 0.06f).At(1.3f, Eaves, 0).Paint(Trim)
        + (Roofs.Gable(GarageWidth, 1.6f, 0.75f).Paint(Cream) + Roofs.Pitched(GarageWidth, 1.6f, 0.75f, RoofSlate, 0.2f)
            + Flat(Outline.Star(0.22f, 0.1f)).At(0, 0.3f, -0.81f).Paint(Gold)).At(0, Eaves, 1.1f)
        + (Block(0.3f, 0.7f, 0.6f, 0.03f).Paint(Red) + Box(0.02f, 0.03f, 0.4f).Row(3, y: 0.18f).At(-0.155f, 0.38f, 0).Paint(Chrome)).At(1.05f, 0, -1.5f);

    /// <summary>The convertible that he repaired at the garage.</summary>
    public static Shape Car => field ??= HeroCar.Still.Turn(y: 180);

    /// <summary>
    /// The roof rises 0.45 of the width, and the gable and the tiles must use the same figure to
    /// meet: a width of 0.85 gives 0.3825. The front wall is at z -0.45; the door's trim lies 0.003
    /// before it and the dark opening 0.004 before that, so that each shows over the last.
    /// </summary>
    private static Shape Kennel(float width, float height, Color wall, Color tiles) =>
        (Block(width, height, 0.9f) + Roofs.Gable(width, 0.9f, width * 0.45f).Up(height)).Paint(wall)
        + Roofs.Pitched(width, 0.9f, width * 0.45f, tiles, 0.14f).Up(height)
        + Flat(Outline.Arch(width * 0.55f, height * 0.92f)).At(0, 0, -0.453f).Paint(Trim)
        + Flat(Outline.Arch(width * 0.45f, height * 0.84f)).At(0, 0, -0.457f).Paint(Interior);
}
