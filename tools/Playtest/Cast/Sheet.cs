namespace SmallChange.Playtest.Cast;

/// <summary>One picture of a sheet: a little scene of its own, and how long it plays before the picture is taken.</summary>
public sealed record Cell(string Caption, Action<SceneBuilder> Build, float Seconds = 0);

/// <summary>A page of the cast. Every class that derives from this one is found and drawn.</summary>
/// <param name="name">Names its file, and chooses it on the command line.</param>
public abstract class Sheet(string name)
{
    public string Name => name;

    /// <summary>In pixels. A cell shows the full height of the screen, and as much around its middle as the width allows.</summary>
    public virtual (int Width, int Height) CellSize => (300, 300);

    public virtual int Columns => 6;

    /// <summary>A longer sheet goes on in further files.</summary>
    public virtual int RowsPerPage => 5;

    public abstract IEnumerable<Cell> Cells { get; }
}
