/*
 * Turns the chosen sheets into PNG pages. Run launches a nearly empty scene first, then walks the
 * classes derived from Sheet, drops the cells whose captions aren't wanted and cuts the rest into
 * pages. DrawPage launches, plays and captures a scene of its own for each cell, and returns the
 * path of the saved page for the report.
 */
using System.CommandLine;
using System.Text.Json.Nodes;
using SmallChange.Playtest.Pictures;
using SmallChange.Playtest.Running;

namespace SmallChange.Playtest.Cast;

/// <summary>Draws each <see cref="Sheet"/> into NAME.png, NAME-2.png and so on.</summary>
public sealed class CastVerb() : Verb("cast", "Draws sheets of the people, looks, faces, clips, props and icons")
{
    private readonly Option<string[]> _sheets = new("--sheet") { Description = "Only this sheet; may be given several times" };
    private readonly Option<string[]> _captions = new("--only") { Description = "Only cells whose caption holds this; may be given several times" };

    /// <summary>
    /// DrawPage builds its path from run.ShotsFolder without a null check, so it counts on shots
    /// being asked for here.
    /// </summary>
    protected override bool NeedsShots => true;

    protected override void AddOptions(Command command)
    {
        // The allowed names come from the same search that Run uses, so a new sheet can be chosen
        // without a change here.
        command.Add(_sheets.AcceptOnlyFromAmong([.. Subclasses.Of<Sheet>().Select(static sheet => sheet.Name)]));
        command.Add(_captions);
    }

    protected override void Run(PlaytestRun run, ParseResult arguments)
    {
        string[] wanted = arguments.GetValue(_sheets) ?? [];
        string[] captions = arguments.GetValue(_captions) ?? [];
        bool IsWanted(Cell cell) => captions is [] || captions.Any(part => cell.Caption.Contains(part, StringComparison.OrdinalIgnoreCase));

        var files = new JsonArray();
        run.Report.Details["files"] = files;

        // A sheet may read the game's resources as it lists its cells.
        run.Launch(new SceneRecipe("Cast", static _ => { }));
        foreach (var sheet in Subclasses.Of<Sheet>().Where(sheet => wanted is [] || wanted.Contains(sheet.Name)))
        {
            // Filtering comes before chunking, so the wanted cells close up without gaps. With 6
            // columns and 5 rows, 70 cells give NAME, NAME-2 and NAME-3 with 30, 30 and 10; no
            // matching cell gives no file.
            foreach (var (index, cells) in sheet.Cells.Where(IsWanted).Chunk(sheet.Columns * sheet.RowsPerPage).Index())
                files.Add(DrawPage(run, sheet, index == 0 ? sheet.Name : $"{sheet.Name}-{index + 1}", cells));
        }
    }

    private static string DrawPage(PlaytestRun run, Sheet sheet, string name, Cell[] cells)
    {
        var (width, height) = sheet.CellSize;
        using var page = new ContactSheet(name, width, height, sheet.Columns);
        foreach (var cell in cells)
        {
            run.Launch(new SceneRecipe(cell.Caption, cell.Build));
            run.Frame(seconds: 0);
            run.Seconds(cell.Seconds);
            using var picture = run.Display.Capture(width, height);
            page.Add(cell.Caption, picture);
        }

        string path = Path.Combine(run.ShotsFolder!, $"{name}.png");
        page.Save(path);
        return path;
    }
}
