namespace SmallChange.Content.Rigs.Table;

/// <summary>The table's layers: one for what its camera draws, one for the effects above that, and one for each kind of ray.</summary>
public static class TableLayers
{
    public const int Seen = 20;
    public const int Effects = 21;
    public const int DragPlane = 22;
    public const int Bills = 23;
    public const int Cells = 24;
    public const int Cards = 25;
    public const int Letters = 9;
}
