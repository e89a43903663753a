using SmallChange.Content.Rigs;

namespace SmallChange.Content.Scenes;

/// <summary>Keeps a place in the build list, so that the levels after it keep their numbers.</summary>
public static class EmptyStage
{
    public static void Level(SceneBuilder scene) => SceneBasics.PlaceForLevel(WithCamera(scene));

    private static SceneBuilder WithCamera(SceneBuilder scene)
    {
        scene.Add(new Camera { IsMain = true });
        scene.Add(new Atmosphere());
        return scene;
    }
}
