/*
 * Pairs each scene's name with the method that builds it. The entries hand over the build methods
 * without calling them, so reading the list builds no scene. The splash scene comes first, then
 * the chapters, the home scene and the mini-games.
 */
using SmallChange.Content.Scenes.Home;
using SmallChange.Content.Scenes.MiniGames;
using SmallChange.Content.Scenes.Splash;

namespace SmallChange.Content.Scenes;

/// <summary>Every scene of the game. The chapters stand in the order of play.</summary>
public static class BuildList
{
    /// <summary>
    /// The splash scene takes index 0, so a chapter's index equals its level number: "Restaurant
    /// Entrance" is 1 and "Beach Night" is 13. An entry put in before them would break that match.
    /// Each read makes a new list.
    /// </summary>
    public static IReadOnlyList<SceneRecipe> Scenes =>
    [
        new(GameLoop.FirstSceneName, SplashScene.Build),

        // Level 1
        new("Restaurant Entrance", EatInRestaurantScene.Build),

        // Level 2
        new("Buy A House", BuyAHouseScene.Build),

        // Level 3
        new("Fix House Outside", FixOuterHouseScene.Build),

        // Level 4
        new("Fix House Inside", FixInnerHouseScene.Build),

        // Level 5
        new("Fix Car", FixCarScene.Build),

        // Level 6
        new("Club Entrance", ClubEntranceScene.Build),

        // Level 7
        new("Inside Club", InTheClubScene.Build),

        // Level 8
        new("Dinner", DinnerScene.Build),

        // Level 9
        new("Fight", FightScene.Build),

        // Level 10
        new("Hangover", HangoverScene.Build),

        // Level 11
        new("Beach", BeachScene.Build),

        // Level 12
        new("Shark Attack", SharkAttackScene.Build),

        // Level 13
        new("Beach Night", BeachNightScene.Build),

        new(MetaSceneController.SceneName, HomeScene.Build),

        new(MiniGameScenes.Cups, CupGameScene.Build),
        new(MiniGameScenes.Plank, PlankScene.Build),
        new(MiniGameScenes.Hop, LaneHopScene.Build),
        new(MiniGameScenes.Drift, DriftScene.Build),
    ];
}
