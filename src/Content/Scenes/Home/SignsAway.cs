namespace SmallChange.Content.Scenes.Home;

/// <summary>
/// Puts the ways out away while a piece of furniture is in use: the camera is close then, and they would stand cut off
/// at the edge of the frame, offering what cannot be done from a seat.
/// </summary>
internal sealed class SignsAway(params Node[] signs) : ScriptBase
{
    protected override void OnEnable()
    {
        AddEvent(EventName.MiniGameStarted, _ => Show(false));
        AddEvent(EventName.MiniGameStopped, _ => Show(true));
    }

    private void Show(bool isShown) => Array.ForEach(signs, sign => sign.IsActive = isShown);
}
