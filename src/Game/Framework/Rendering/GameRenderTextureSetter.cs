namespace SmallChange;

/// <summary>Gives a render target the screen's size.</summary>
public sealed class GameRenderTextureSetter : Component
{
    public required RenderTarget texture;

    protected override void OnWake() => texture.Resize(Screen.Width, Screen.Height);
}
