/*
 * Tints the screen's material between black, which blots out the picture, and white, which leaves
 * its own colours, as the event tells it.
 */
namespace SmallChange;

/// <summary>Fades a television's picture in while it is watched.</summary>
public sealed class TVHandler : ScriptBase
{
    private const float FadeSeconds = 0.5f;

    public required MeshRenderer _screen;
    public required Texture _texture;

    private Tween? _tweenColor;

    public void OpenTV()
    {
        _screen.Material.Color = Color.Black;
        FadeTo(Color.White);
    }

    public void CloseTV() => FadeTo(Color.Black);

    protected override void OnEnable()
    {
        (_screen.Material.Texture, _screen.Material.Color) = (_texture, Color.Black);
        AddEvent(EventName.IsTVActive, Switch);
        CloseTV();
    }

    private void Switch(object? isOn)
    {
        // A payload of null, or of another type, closes the television too.
        if (isOn is true)
            OpenTV();
        else
            CloseTV();
    }

    private void FadeTo(Color color)
    {
        // Closing during the fade in then darkens from the colour reached so far.
        _tweenColor?.Kill();
        _tweenColor = _screen.Material.TweenColor(color, FadeSeconds).Ease(Ease.Linear);
    }
}
