/*
 * Photographs roadside places in two ways: Views looks at a town and a suburb from changing sides
 * under one sky, while Lit keeps one viewpoint and changes the place and the sky. Both end in
 * Shot, which sets up the sky, the place and its own main camera instead of using Studio.
 */
using SmallChange.Content.Kit.Places;

namespace SmallChange.Playtest.Cast.Sheets;

/// <summary>The ready backdrops from several sides, and under each sky.</summary>
public sealed class PlacesSheet() : Sheet("places")
{
    /// <summary>
    /// Both places use the same list, so each view of the town has that of the suburb right below
    /// it.
    /// </summary>
    private static readonly (string Caption, Vector3 Eye, Vector3 Target)[] Views =
    [
        ("begging", new(0, 3, -7), new(0, 0.5f, 0)),
        ("from afar", new(0, 3, -13), new(0, 3.5f, 0)),
        ("to the right", new(-5, 2.5f, -4), new(3, 1.8f, 2)),
        ("down the road", new(4, 2.5f, -3), new(-6, 1.5f, -1)),
        ("looking back", new(0, 2.5f, 1), new(1, 1.5f, -7)),
    ];

    public override (int Width, int Height) CellSize => (360, 640);
    public override int Columns => Views.Length;
    /// <summary>
    /// Five columns by two rows make ten cells, so without a caption filter the views fill the
    /// first file and the ten Lit cells the second.
    /// </summary>
    public override int RowsPerPage => 2;

    /// <summary>
    /// Captions may repeat: filtering by "night" keeps the town's cell and the suburb's.
    /// </summary>
    public override IEnumerable<Cell> Cells =>
    [
        .. Views.Select(static view => Shot($"Town, {view.Caption}", new TownStreet(), Sky.Noon, view.Eye, view.Target)),
        .. Views.Select(static view => Shot($"Suburb, {view.Caption}", new Suburb(), Sky.Noon, view.Eye, view.Target)),
        Lit("Morning", new TownStreet { Variant = 2 }, Sky.Morning),
        Lit("Golden hour", new TownStreet { Variant = 5 }, Sky.GoldenHour),
        Lit("Dusk", new TownStreet { IsAfterDark = true }, Sky.Dusk),
        Lit("Night", new TownStreet { IsAfterDark = true, Variant = 1 }, Sky.Night),
        Lit("Town with a gap", new TownStreet { Gap = 4 }, Sky.Noon),
        Lit("Suburb with a gap", new Suburb { Gap = 6 }, Sky.Morning),
        Lit("Golden hour", new Suburb { Variant = 1 }, Sky.GoldenHour),
        Lit("Night", new Suburb { IsAfterDark = true }, Sky.Night),
        Lit("Warm interior", new Suburb { Variant = 2 }, Sky.WarmInterior),
        Lit("Club", new TownStreet { IsAfterDark = true }, Sky.Club),
    ];

    /// <summary>
    /// The fixed eye and target leave only the place and its light to differ between these cells.
    /// </summary>
    private static Cell Lit(string caption, Roadside place, Sky sky) => Shot(caption, place, sky, new(-2, 2.6f, -9), new(0, 3, 2));

    private static Cell Shot(string caption, Roadside place, Sky sky, Vector3 eye, Vector3 target) => new(caption, scene =>
    {
        // The fire barrel goes through what place.Place returns, so the place has to be set down
        // first. It stands at the same spot in each cell.
        sky.Place(scene);
        place.Place(scene).PlaceFireBarrel(new(-1.4f, 0, 0.6f));
        scene.Node("Camera", eye).Add(new Camera { IsMain = true, FieldOfView = 55 }).Node.LookAt(target);
    });
}
