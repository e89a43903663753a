using SkiaSharp;
using SmallChange.Desktop;

namespace SmallChange.Playtest.Pictures;

/// <summary>The pictures of a run: each as a numbered file, and those of one scene together on its contact sheet.</summary>
public sealed class Album(string folder) : IDisposable
{
    private const int Columns = 6;
    private const int PicturesPerPage = 3 * Columns;
    private const int CellWidth = Screen.Width / 4;
    private const int CellHeight = Screen.Height / 4;

    private readonly Dictionary<string, List<ContactSheet>> _pagesOfScene = [];
    private int _count;

    public void Add(string scene, string caption, SKBitmap picture)
    {
        _count++;
        picture.SavePng(Path.Combine(folder, $"{_count:D4}-{FileNameOf(scene)}-{FileNameOf(caption)}.png"));
        OpenPageOf(scene).Add($"{_count}: {caption}", picture);
    }

    /// <summary>Writes the contact sheets; a long one goes on in further files.</summary>
    public void Dispose()
    {
        foreach (var (scene, pages) in _pagesOfScene)
        {
            foreach (var (index, page) in pages.Index())
            {
                page.Save(Path.Combine(folder, $"sheet-{FileNameOf(scene)}-{index + 1}.png"));
                page.Dispose();
            }
        }
    }

    private ContactSheet OpenPageOf(string scene)
    {
        if (!_pagesOfScene.TryGetValue(scene, out var pages))
            _pagesOfScene[scene] = pages = [];

        if (pages is [] or [.., { Count: PicturesPerPage }])
            pages.Add(new ContactSheet(scene, CellWidth, CellHeight, Columns));

        return pages[^1];
    }

    private static string FileNameOf(string text) => string.Concat(text.Where(char.IsLetterOrDigit));
}
