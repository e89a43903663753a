namespace SmallChange.Engine.Storage;

/// <summary>
/// The player's saved values. Reads come from memory, and changes reach the disk by themselves within a second.
/// A key holds one value; read as another type, it gives the fallback.
/// </summary>
public static class Store
{
    private static SavedGame Game => Runtime.Current.SavedGame;

    public static int GetInt(string key, int fallback = 0) =>
        Game.Find(key) is { Kind: StoredKind.Int } value ? (int)value.Number : fallback;

    public static float GetFloat(string key, float fallback = 0) =>
        Game.Find(key) is { Kind: StoredKind.Float } value ? (float)value.Number : fallback;

    public static string GetString(string key, string fallback = "") => Game.Find(key)?.Text ?? fallback;

    /// <summary>A flag is kept as the int 0 or 1.</summary>
    public static bool GetFlag(string key, bool fallback = false) => GetInt(key, fallback ? 1 : 0) == 1;

    public static void SetFlag(string key, bool value) => SetInt(key, value ? 1 : 0);

    public static void SetInt(string key, int value) => Game.Set(key, new(StoredKind.Int, value));

    public static void SetFloat(string key, float value) => Game.Set(key, new(StoredKind.Float, value));

    public static void SetString(string key, string value) => Game.Set(key, new(StoredKind.String, Text: value));

    public static bool HasKey(string key) => Game.Find(key) is not null;

    public static void Delete(string key) => Game.Delete(key);

    public static void DeleteAll() => Game.DeleteAll();

    /// <summary>Has the state at the end of this frame written without the usual wait, as after a purchase.</summary>
    public static void SaveNow() => Game.Hurry();

    /// <summary>What happened to the save since the last call, oldest first, for the game to tell the player.</summary>
    public static IReadOnlyList<SaveNotice> TakeNotices() => Game.TakeNotices();
}
