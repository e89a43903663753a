/*
 * Builds the launch options for a host, joining the caller's folder and seed to the build list,
 * the save rule and a new table of named resources on each call.
 */
using SmallChange.Content.Rigs;
using SmallChange.Content.Rigs.Hud;
using SmallChange.Content.Rigs.Street;
using SmallChange.Content.Rigs.Table;
using SmallChange.Content.Scenes;
using SmallChange.Content.Scenes.Home;
using SmallChange.Content.Services;
using SmallChange.Content.Templates;

namespace SmallChange.Content;

/// <summary>The game as every host launches it: its build list, and the resources that the rules ask for by name.</summary>
public static class GameSetup
{
    public static LaunchOptions Options(string dataFolder, int seed = 0) => new()
    {
        Scenes = BuildList.Scenes,
        Resources = NamedResources(),
        DataFolder = dataFolder,
        Seed = seed,
        SaveRule = GameLoop.FaultOf,
    };

    /// <summary>
    /// Names in the spread lists must differ, as the constructor throws on a duplicate key; the
    /// three set by indexer below replace an existing entry instead.
    /// </summary>
    private static Dictionary<string, object> NamedResources() => new(
        [.. ServiceResources.All, .. LanguageFiles.Resources, .. HudRig.Resources, .. StreetRig.Resources, .. HomeScene.Resources])
    {
        [MainCharacter.ResourceName] = MainCharacter.Template,
        [MoneyBubble.ResourceName] = MoneyBubble.Template,
        [SaveNoticePanel.ResourceName] = SaveNoticeSheet.Template,
    };
}
