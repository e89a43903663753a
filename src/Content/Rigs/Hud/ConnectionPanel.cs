namespace SmallChange.Content.Rigs.Hud;

/// <summary>The notice that the connection is lost. It has no way to close it, and goes when the connection is back.</summary>
internal static class ConnectionPanel
{
    public static void Add(SceneBuilder scene, Node layer)
    {
        var popup = Popup.Add(layer, "ConnectionPanel", 860, 760, "connectionTitle", Tone.Red).Hidden();
        popup.Panel.AddIcon("Icon", Placement.Centered(280, 280, y: 110), Icon.NoSignal);
        popup.Panel.AddText("Advice", Placement.Centered(720, 200, y: -170), TextStyle.Body, "connectionAdvice");

        // The panel alone is scaled as the first child, so the root takes over the backdrop's work.
        popup.Backdrop.Node.DestroyNow();
        popup.Root.Add(new Image { Color = Popup.Dimming, CatchesRays = true });
        scene.Add(new ConnectionPopUp { connectionPopUp = popup.Root });
    }
}
