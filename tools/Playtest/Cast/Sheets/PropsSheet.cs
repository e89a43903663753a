/*
 * Gathers props in two ways. Those that need arguments or a builder are listed by hand with sample
 * measures, and those that the kit offers as static properties are found by reflection.
 * Studio.Model turns either kind into a cell.
 */
using System.Reflection;
using SmallChange.Content.Kit;
using SmallChange.Content.Kit.Props;
using SmallChange.Content.Kit.Shapes;

namespace SmallChange.Playtest.Cast.Sheets;

/// <summary>Every ready-made prop of the kit, and a sample of those that are made to measure.</summary>
public sealed class PropsSheet() : Sheet("props")
{
    /// <summary>
    /// With the inherited five rows a page holds 35 cells. The 18 samples leave room for 17 library
    /// props, and the next one starts a second file.
    /// </summary>
    public override int Columns => 7;

    /// <summary>
    /// The search sees properties but not methods, so a new property of these three classes appears
    /// by itself, captioned with its name, while a new method such as Plants.Hedge needs a sample
    /// here. There is no filter by type: a public static property that isn't a Shape makes the cast
    /// throw.
    /// </summary>
    public override IEnumerable<Cell> Cells =>
    [
        Studio.Model("Shop", new TownHouse { Shop = "BARBER", Roofline = Roofline.Mansard }.Build()),
        Studio.Model("Town house", new TownHouse { Wall = Palette.Powder, Accent = Palette.Red, Roofline = Roofline.Gable }.Build()),
        Studio.Model("Cottage", new Cottage().Build()),
        Studio.Model("Cottage with dormers", new Cottage { Wall = Palette.Mint, HasFrontGable = false }.Build()),
        Studio.Model("Car", new ToyCar().Build(), yaw: 230),
        Studio.Model("Limousine", new ToyCar { Paint = Palette.Navy, Length = 5.5f }.Build(), yaw: -50),
        Studio.Model("Lettering", Shape.Lettering("$8 Bag&Я", 0.3f, depth: 0.08f).Paint(Palette.Red)),
        Studio.Model("Planter", Plants.Planter(1.2f, Palette.Red)),
        Studio.Model("Hedge", Plants.Hedge(2)),
        Studio.Model("Picket fence", Fences.Picket(2)),
        Studio.Model("Plank fence", Fences.Planks(2)),
        Studio.Model("Railing", Fences.Railing(2)),
        Studio.Model("Brick wall", Fences.BrickWall(2.5f)),
        Studio.Model("Chalkboard", StreetFurniture.Chalkboard("MENU")),
        Studio.Model("Signpost", StreetFurniture.Signpost("FOR SALE", Palette.Red)),
        Studio.Model("Bunting", StreetFurniture.Bunting(new(-1.5f, 1, 0), new(1.5f, 1, 0))),
        Studio.Model("Table and chair", Furnishings.Table() + Furnishings.Chair(Palette.Red).At(0, 0, 0.7f)),
        Studio.Model("Terrace", Furnishings.RoundTable(Palette.White) + Furnishings.Parasol(Palette.Teal)),
        .. new[] { typeof(Plants), typeof(StreetFurniture), typeof(Clutter) }
            .SelectMany(static library => library.GetProperties(BindingFlags.Public | BindingFlags.Static))
            .Select(static prop => Studio.Model(prop.Name, (Shape)prop.GetValue(null)!)),
    ];
}
