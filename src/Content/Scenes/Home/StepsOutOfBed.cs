namespace SmallChange.Content.Scenes.Home;

/// <summary>Puts the hero back on the floor when a tap gets him up, which would otherwise leave him standing in the mattress.</summary>
internal sealed class StepsOutOfBed : ScriptBase
{
    private const float Step = 0.5f;

    /// <summary>Over before the bed turns solid again.</summary>
    private const float Seconds = 0.3f;

    protected override void OnEnable() => AddEvent(EventName.MiniGameStopped, furniture => StepOut((ClickableObjects)furniture!));

    private void StepOut(ClickableObjects furniture)
    {
        if (furniture.ClickableObjectType == ClickableObjects.ClickableObjectTypes.Bed && Joystick.Current == Vector2.Zero)
            Node.TweenMove(Node.Position + furniture.Node.Forward * Step, Seconds);
    }
}
