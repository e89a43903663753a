/*
 * Checks the message shown when the game refuses to start, and the choice of its language from the
 * save folder. The text must be advice in the player's language, a blank line, and then the reason
 * as it was given, wrapped into short lines.
 */
using SmallChange.Desktop.Platform;

namespace SmallChange.Game.Tests.Platform;

public sealed class RefusalBoxTests
{
    /// <summary>
    /// Longer than 64 characters and with spaces inside the path, so it has to be wrapped.
    /// </summary>
    private const string Reason = "Another copy of the game is already using /home/player/a folder with a rather long name/SmallChange.";

    [Theory]
    [InlineData(LaunchRefusal.AnotherCopy, "Russian", "Игра уже открыта.")]
    [InlineData(LaunchRefusal.NewerSave, "French", "Ta sauvegarde vient d'une version plus récente du jeu.")]
    [InlineData(LaunchRefusal.FolderUnusable, "English", "The game cannot keep your save in its folder,")]
    [InlineData(LaunchRefusal.Other, "French", "Le jeu n'a pas pu démarrer.")]
    public void The_advice_follows_the_kind_in_the_players_language_and_the_reason_stands_below_in_short_lines(
        LaunchRefusal kind, string language, string advice)
    {
        string text = RefusalBox.Text(new LaunchRefusedException(Reason) { Kind = kind }, language);

        string[] paragraphs = text.Split("\n\n");
        Assert.Equal(2, paragraphs.Length);
        Assert.StartsWith(advice, paragraphs[0], StringComparison.Ordinal);
        // Turning line breaks back into spaces must restore the reason exactly, so wrapping may
        // break only at spaces and may lose nothing.
        Assert.Equal(Reason, paragraphs[1].Replace('\n', ' '));
        Assert.All(text.Split('\n'), static line => Assert.InRange(line.Length, 0, 64));
    }

    [Theory]
    [InlineData("""{"version":1,"strings":{"localization":"Russian"}}""", "Russian")]
    [InlineData("""{"version":1,"strings":{"localization":"Klingon"}}""", "English")]
    public void The_language_is_the_one_chosen_in_the_game_if_the_game_ships_it(string save, string expected)
    {
        var folder = Directory.CreateTempSubdirectory("small-change-box-");
        // Only the language is in this save; Klingon is not shipped, so English takes its place.
        File.WriteAllText(Path.Combine(folder.FullName, "save.json"), save);

        Assert.Equal(expected, RefusalBox.Language(folder.FullName));
        folder.Delete(recursive: true);
    }
}
