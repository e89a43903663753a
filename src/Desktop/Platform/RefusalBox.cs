using Localization;
using SmallChange.Content;
using SmallChange.Engine.Storage;
using SDL;
using static SDL.SDL3;

namespace SmallChange.Desktop.Platform;

/// <summary>Tells the player, in a message box of the system, why the game did not start.</summary>
internal static unsafe class RefusalBox
{
    private const int LineLength = 64;

    /// <summary>Waits until the player closes the box. Without a display there is no box, and it returns at once.</summary>
    public static void Show(LaunchRefusedException refusal, string dataFolder)
    {
        if (refusal.Kind == LaunchRefusal.NoDisplay)
            return;

        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, GameWindow.Title, Text(refusal, Language(dataFolder)), null);
    }

    /// <summary>What the box says: the advice in the player's language, then the reason as the engine gave it.</summary>
    public static string Text(LaunchRefusedException refusal, string language)
    {
        var texts = LocalizationService.ParseLocalizeFile(CSVReader.SplitCsvGrid(LanguageFiles.Read(language)));
        string key = refusal.Kind switch
        {
            LaunchRefusal.NoGraphics => "refusedNoGraphics",
            LaunchRefusal.AnotherCopy => "refusedAnotherCopy",
            LaunchRefusal.NewerSave => "refusedNewerSave",
            LaunchRefusal.FolderUnusable => "refusedFolder",
            _ => "refusedOther",
        };
        return $"{Wrapped(texts[key])}\n\n{Wrapped(refusal.Message)}";
    }

    /// <summary>Some systems draw a box's text on one line, however long.</summary>
    private static string Wrapped(string text)
    {
        var lines = new List<string>();
        foreach (string word in text.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            if (lines is [.., var last] && last.Length + 1 + word.Length <= LineLength)
                lines[^1] = $"{last} {word}";
            else
                lines.Add(word);
        }

        return string.Join('\n', lines);
    }

    /// <summary>The one that the player chose in the game, or else the machine's.</summary>
    internal static string Language(string dataFolder)
    {
        string chosen = SavePeek.Text(dataFolder, LocalizationService.StoreKey) ?? Machine.Describe().Language;
        return LanguageFiles.Names.Contains(chosen) ? chosen : LocalizationService.DefaultLanguage;
    }
}
