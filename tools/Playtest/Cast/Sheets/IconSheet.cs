/*
 * Makes one cell for each Sprite property of Icon, then one for each entry of Flags.All. Show
 * draws the sprite twice on an overlay, so that detail and legibility can be judged together.
 */
using SmallChange.Content.Kit.Icons;
using SmallChange.Content.Kit.Widgets;

namespace SmallChange.Playtest.Cast.Sheets;

/// <summary>Every icon and flag: large, and below that as small as the HUD shows it.</summary>
public sealed class IconSheet() : Sheet("icons")
{
    public override (int Width, int Height) CellSize => (200, 240);
    public override int Columns => 8;

    public override IEnumerable<Cell> Cells => typeof(Icon).GetProperties()
        .Where(static property => property.PropertyType == typeof(Sprite))
        .Select(static property => Show(property.Name, (Sprite)property.GetValue(null)!))
        .Concat(Flags.All.Select(static flag => Show(flag.Key, flag.Value)));

    /// <summary>
    /// The large icon spans -500 to 900 in height and the small one -900 to -560, which leaves 60
    /// between them.
    /// </summary>
    private static Cell Show(string name, Sprite icon) => new(name, scene =>
    {
        var overlay = Studio.Overlay(scene);
        overlay.AddIcon("Large", Placement.Centered(1400, 1400, y: 200), icon);
        overlay.AddIcon("Small", Placement.Centered(340, 340, y: -730), icon);
    });
}
