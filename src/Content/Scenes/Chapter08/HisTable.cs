using SmallChange.Content.Kit.Effects;
using static SmallChange.Content.Kit.Shapes.Shape;
using static SmallChange.Story_InRestaurant;

namespace SmallChange.Content.Scenes;

/// <summary>His table: a check cloth that dents, a chair that slides, a plate with what is served on it, and the hunger bar.</summary>
/// <param name="Plate">Has the steak, the fancy meal, the cover and the chef's second steak on it.</param>
/// <param name="Courses">What is set out on it course by course, hidden.</param>
internal sealed record HisTable(
    Node Chair, Node Plate, Node Meat, Node SmallPortion, Node Cover, MeshRenderer Cloth, Node DentMark, HungerBar HungerBar, Node[] Courses)
{
    /// <summary>From his seat to the middle of the plate; the table is ahead of the seat, towards the camera.</summary>
    public static readonly Vector3 ToPlate = new(0, Furnishings.TableHeight + 0.005f, -(DinnerStates.TableEdge + 0.18f));

    /// <summary>Where the chef slams things down, from the seat: the end of the table by which he serves.</summary>
    private static readonly Vector3 ToDent = ToPlate + new Vector3(-0.36f, 0, 0);

    private const float Width = 0.96f;
    private const float Depth = 0.72f;
    private const float DentDepth = 0.1f;
    private const float DentRadius = 0.34f;

    private static readonly Vector3 ToTable = new(0, 0, -(DinnerStates.TableEdge + Depth / 2));

    /// <summary>
    /// In the second row of the HUD, where the quests stand while he begs and which is bare while he dines: drawn in the room,
    /// on the front of the cloth, it read as a stain or a thing on the table rather than as how full he is.
    /// </summary>
    private static readonly Placement HungerBarPlace = Placement.At(Anchors.TopLeft, 300, -176, 520, 84);

    private static readonly Shape Tablecloth = Tableware.ClothedTable(Width, Depth, Palette.Red);

    /// <summary>
    /// The glass, the candle and the bread, around the place that is laid. The candle stands out towards the chef's end and forward
    /// of the plate, clear of the way the cover goes as he draws it back to his side: nearer, it stood up through the cover.
    /// </summary>
    private static readonly Shape Laid = Tableware.WineGlass.At(0.26f, 0, 0.12f) + Tableware.Candle.At(-0.4f, 0, -0.1f)
        + Tableware.BreadBasket.At(0.22f, 0, -0.18f) + Tableware.Plate.Scale(0.55f).At(-0.34f, 0, 0.22f);

    /// <summary>
    /// What the table gains course by course, one for each order served: the wine, the salt and pepper, a rose, and bubbly at the
    /// end. Beside the plate rather than before it, where anything tall hid the plate from the table's view; clear of where the
    /// chef slams the steak down and of his hands over the plate, and in from the table's end, where the rose stood against him.
    /// </summary>
    private static readonly (Shape Prop, Vector3 At)[] SetOut =
    [
        (Tableware.WineBottle, new(0.42f, 0, -0.04f)),
        (Tableware.SaltAndPepper, new(-0.13f, 0, -0.29f)),
        (Tableware.RoseInVase, new(-0.31f, 0, -0.22f)),
        (Tableware.BubblyOnIce, new(0.3f, 0, 0.25f)),
    ];

    /// <param name="hud">Where the hunger bar goes, over the room.</param>
    public static HisTable Place(Node room, Vector3 seat, Node hud)
    {
        var chair = room.Place(Furnishings.Chair(Palette.Red), seat, name: "Chair");
        var table = room.AddChild("Table", seat + ToTable);
        var cloth = table.Add(new MeshRenderer(Tablecloth.ToMesh(("Dent", Tablecloth.Deform(Dented)))));
        table.Place(Laid, Vector3.Up * Furnishings.TableHeight);

        var courses = SetOut.Select(course => Hidden(table, course.Prop, "Course", course.At + Vector3.Up * Furnishings.TableHeight)).ToArray();
        var plate = room.AddChild("Plate", seat + ToPlate);
        plate.Place(Tableware.Plate, name: "Dish");
        var onThePlate = plate.AddChild("On the plate", Vector3.Up * Tableware.PlateHeight);
        return new(chair, onThePlate, Hidden(onThePlate, Tableware.Steak, "Steak"), Hidden(onThePlate, Tableware.Morsel, "Fancy meal"),
            Hidden(onThePlate, Tableware.Cloche, "Cover"), cloth, room.AddChild("Dent", seat + ToDent), PlaceHungerBar(hud), courses);
    }

    public static Node Hidden(Node parent, Mesh model, string name, Vector3 at = default)
    {
        var prop = parent.Place(model, at, name: name);
        prop.IsActive = false;
        return prop;
    }

    private static Vector3 Dented(Vector3 point)
    {
        // Only the top sinks, around the plate.
        if (point.Y < Furnishings.TableHeight - 0.25f)
            return point;

        var dent = ToDent - ToTable;
        float distance = new Vector2(point.X - dent.X, point.Z - dent.Z).Length();
        float share = MathF.Max(0, 1 - distance / DentRadius);
        return point with { Y = point.Y - DentDepth * share * share };
    }

    private static HungerBar PlaceHungerBar(Node hud)
    {
        // Cast like the counters at the top of the screen: a dark outlined track, with the steak standing over its left end.
        var holder = hud.AddElement("Hunger bar", HungerBarPlace);
        var fill = holder.AddBar("Bar", Placement.Inset(left: 50, top: 8, right: 0, bottom: 8), Tone.Orange);
        holder.AddIcon("Icon", Placement.At(Anchors.Left, 48, 0, 104, 104), Icon.Steak);
        return new HungerBar
        {
            _filledBar = fill,
            _hungerBarCanvas = holder,
            _meals =
            [
                new() { MealType = MealType.Meat, HungerValue = 0.75f },
                new() { MealType = MealType.SmallPortion, HungerValue = 0.25f },
            ],
        };
    }
}
