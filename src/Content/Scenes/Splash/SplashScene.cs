using SmallChange.Content.Services;

namespace SmallChange.Content.Scenes.Splash;

/// <summary>The first scene: the title over a street corner, while the services start. It is never loaded again.</summary>
public static class SplashScene
{
    private static readonly Placement LogoPlace = Placement.At(Anchors.Top, 0, -370, 860, 630);

    public static void Build(SceneBuilder scene)
    {
        scene.Add(new GameLoop { Enabled = false });
        TitleStreet.Place(scene);

        var overlay = Canvas.Overlay("Title").Node;
        overlay.AddText("Tagline", Placement.At(Anchors.Bottom, 0, 150, 900, 190), TextStyle.Title with { Size = 64 }, "splashTagline");
        AddLogo(overlay, "Lingering logo").Node.Add(new ShownWhileAsking());
        var splash = scene.Add(new SplashScreenManager { logo = AddLogo(overlay, "Logo") });
        SdkRig.Place(scene, onStarted: splash.LoadLevel);
    }

    private static Image AddLogo(Node overlay, string name)
    {
        var logo = overlay.AddIcon(name, LogoPlace, Logo.Sprite);
        logo.Alpha = 0;
        logo.Node.Add(RealTimeMotion.Rock(degrees: 1.5f, period: 3));
        return logo;
    }

    /// <summary>The logo's own fade does not wait for the consent question, which would be left without a title.</summary>
    private sealed class ShownWhileAsking : Component
    {
        protected override void OnFrame()
        {
            var logo = Node.Require<Image>();
            logo.Alpha = Scalar.MoveTowards(logo.Alpha, ServiceScreen.Current is null ? 0 : 1, Time.Delta);
        }
    }
}
