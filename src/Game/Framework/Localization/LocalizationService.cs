namespace Localization;

/// <summary>The texts of the current language, and the player's stored choice of it.</summary>
public sealed class LocalizationService
{
    public const string LocalizationPath = "Localization/";
    public const string DefaultLanguage = "English";

    /// <summary>Where the store keeps the player's choice.</summary>
    public const string StoreKey = "localization";

    private static string _localization = DefaultLanguage;
    private static LocalizationService? _Instance;

    private OrderedDictionary<string, string>? localizationLibrary;

    private LocalizationService() => Initialize();

    public event Action? OnChangeLocalization;

    public static LocalizationService Instance => _Instance ??= new LocalizationService();
    public static bool IsLive => _Instance is not null;

    /// <summary>The current language. One that the game does not ship falls back to English.</summary>
    public string Localization
    {
        get => _localization;
        set
        {
            _localization = value;
            localizationLibrary = LoadLocalizeFileHelper();
            if (localizationLibrary is null && value != DefaultLanguage)
            {
                LoadDefault();
                return;
            }

            SetLocalization(value);
            OnChangeLocalization?.Invoke();
        }
    }

    /// <summary>A resource's name. It is only ever looked up among the shipped ones, never opened as a file.</summary>
    public string LocalizationFilePath => LocalizationPath + _localization;

    /// <summary>Row 0 is a header. A key's text is the first cell after it that is not empty, in the first row that has one.</summary>
    public static OrderedDictionary<string, string> ParseLocalizeFile(string[,] grid)
    {
        var table = new OrderedDictionary<string, string>();
        for (int row = 1; row < grid.GetLength(1); row++)
        {
            for (int column = 1; column < grid.GetLength(0); column++)
            {
                if (grid[0, row].Length > 0 && grid[column, row].Length > 0)
                    table.TryAdd(grid[0, row], grid[column, row]);
            }
        }

        return table;
    }

    public void Initialize() => Localization = GetLocalization();

    public string GetLocalization() => Store.GetString(StoreKey, Device.Info.Language is "ChineseSimplified" ? "Chinese" : Device.Info.Language);

    public void SetLocalization(string localize) => Store.SetString(StoreKey, localize);

    public bool HasKey(string key) => localizationLibrary?.ContainsKey(key) == true;

    /// <summary>The text as the file has it, with its line breaks still written as backslash-n.</summary>
    public string GetTextByKey(string? key) =>
        string.IsNullOrEmpty(key) ? "[EMPTY]" : localizationLibrary?.GetValueOrDefault(key) ?? $"[ERROR KEY {key}]";

    public string[] GetLocalizations() => localizationLibrary is null ? [] : [.. localizationLibrary.Keys];

    private OrderedDictionary<string, string>? LoadLocalizeFileHelper() =>
        Resources.Load<string>(LocalizationFilePath) is { } text ? ParseLocalizeFile(CSVReader.SplitCsvGrid(text)) : null;

    private void LoadDefault() => Localization = DefaultLanguage;
}
