using SmallChange.Content.Rigs;
using SmallChange.Content.Rigs.Hud;

namespace SmallChange.Content.Scenes.MiniGames;

/// <summary>What every mini-game scene starts with: the basics, the energy counter and the end panel.</summary>
public static class MiniGameRig
{
    private const float TopRow = -84;

    /// <param name="endBannerY">From the middle of the screen up to the end panel's title.</param>
    /// <returns>The layer for the game's own hints, which fades out under the end panel.</returns>
    public static Node Place(SceneBuilder scene, string titleKey, float endBannerY = EndPanel.BannerY)
    {
        SceneBasics.Place(scene);
        var camera = scene.Add(new Camera { IsMain = true }).Node;
        camera.Add(new SceneCamera());
        camera.Add(new CameraDirector());

        var canvas = Canvas.Overlay("Hud").Node;
        var inGame = canvas.AddElement("InGame", Placement.Fill(), new UiGroup());
        inGame.Node.AddPill("Title", Placement.At(Anchors.TopLeft, 300, TopRow, 490, 88), Tone.Purple, Icon.Arcade, titleKey);
        EndPanel.Add(canvas, inGame, endBannerY);
        var energy = Counters.AddEnergy(canvas, Placement.At(Anchors.TopRight, -140, TopRow, 220, 88));
        FlyIns.AddEnergy(canvas, energy.Icon);
        return inGame.Node;
    }
}
