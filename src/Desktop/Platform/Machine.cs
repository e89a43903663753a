/*
 * Gives the default folder for the game's data, and describes the machine by version, memory,
 * language and region. Describe starts from the defaults of DeviceInfo and replaces language and
 * region only where SDL's preferred locales give an answer.
 */
using System.Runtime.InteropServices;
using static SDL.SDL3;

namespace SmallChange.Desktop.Platform;

/// <summary>What the operating system tells about this machine and its user.</summary>
internal static unsafe class Machine
{
    // The program carries no culture data, from which these could be read.
    private static readonly Dictionary<string, string> LanguageNames = new()
    {
        ["ar"] = "Arabic",
        ["cs"] = "Czech",
        ["da"] = "Danish",
        ["de"] = "German",
        ["el"] = "Greek",
        ["en"] = "English",
        ["es"] = "Spanish",
        ["fi"] = "Finnish",
        ["fr"] = "French",
        ["hu"] = "Hungarian",
        ["id"] = "Indonesian",
        ["it"] = "Italian",
        ["ja"] = "Japanese",
        ["ko"] = "Korean",
        ["nl"] = "Dutch",
        ["pl"] = "Polish",
        ["pt"] = "Portuguese",
        ["ro"] = "Romanian",
        ["ru"] = "Russian",
        ["sv"] = "Swedish",
        ["tr"] = "Turkish",
        ["uk"] = "Ukrainian",
        ["vi"] = "Vietnamese",
        ["zh"] = "Chinese",
    };

    /// <summary>
    /// DoNotVerify gives the path even if the system's folder does not exist yet. Without it the
    /// answer would be empty, and the result a relative path.
    /// </summary>
    public static string DataFolder => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "SmallChange");

    public static DeviceInfo Describe()
    {
        var info = new DeviceInfo
        {
            AppVersion = typeof(Machine).Assembly.GetName().Version!.ToString(3),
            MemoryMegabytes = SDL_GetSystemRAM(),
        };

        int count;
        var locales = SDL_GetPreferredLocales(&count);
        if (count > 0)
        {
            // The first locale is the one the user prefers most. A language missing from the
            // table, or a locale without a country, leaves the default.
            info = info with
            {
                Language = LanguageNames.GetValueOrDefault(Marshal.PtrToStringUTF8((nint)locales[0]->language)!, info.Language),
                Region = Marshal.PtrToStringUTF8((nint)locales[0]->country) ?? info.Region,
            };
        }

        // The locales' strings lie in this same block, so it is freed only after they are copied.
        SDL_free(locales);
        return info;
    }
}
