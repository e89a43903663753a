/*
 * Checks that SavePeek.Text reads one string from a save folder without starting a game: first
 * from save.json, then from save.backup.json, and null when neither gives it. Each test lays its
 * files in a temporary folder with Put.
 */
namespace SmallChange.Engine.Tests.Storage;

public sealed class SavePeekTests : IDisposable
{
    private const string French = """{"version":1,"strings":{"localization":"French"}}""";
    private const string Russian = """{"version":1,"strings":{"localization":"Russian"}}""";

    private readonly string _folder = Directory.CreateTempSubdirectory("small-change-peek-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    /// <summary>
    /// The backup answers when the save is cut short or missing. A save of version 99 is still
    /// read, as the text sits in the usual place. Valid JSON of the wrong shape, such as a number
    /// or a list for the text, counts as holding none.
    /// </summary>
    [Theory]
    [InlineData(French, Russian, "French")]
    [InlineData("""{"version":1,"ints":{"Curr""", Russian, "Russian")]
    [InlineData("""{"version":99,"later":[],"strings":{"localization":"French"}}""", null, "French")]
    [InlineData(null, Russian, "Russian")]
    [InlineData("[]", """{"strings":["localization"]}""", null)]
    [InlineData("""{"strings":{"localization":7}}""", """{"strings":"localization"}""", null)]
    [InlineData(null, null, null)]
    public void The_newest_save_that_holds_the_text_gives_it_and_no_damage_throws(string? save, string? backup, string? expected)
    {
        Put("save.json", save);
        Put("save.backup.json", backup);

        Assert.Equal(expected, SavePeek.Text(_folder, "localization"));
    }

    [Fact]
    public void A_folder_in_place_of_the_save_is_passed_over_as_is_a_folder_that_is_missing()
    {
        // The path exists but cannot be read as a file, so the search has to go on to the backup.
        Directory.CreateDirectory(Path.Combine(_folder, "save.json"));
        Put("save.backup.json", Russian);

        Assert.Equal(("Russian", null), (SavePeek.Text(_folder, "localization"), SavePeek.Text(Path.Combine(_folder, "none"), "localization")));
    }

    private void Put(string file, string? text)
    {
        // Null leaves the file out, which differs from an empty file.
        if (text is not null)
            File.WriteAllText(Path.Combine(_folder, file), text);
    }
}
