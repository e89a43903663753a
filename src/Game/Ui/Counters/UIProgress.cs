namespace SmallChange;

/// <summary>A bar that shows how much of the way to a goal has been covered.</summary>
public sealed class UIProgress : ScriptBase
{
    public required UiRect playerIndicator;
    public Vector2 beginPos;
    public Vector2 endPos;
    public required Image fillImage;
    public float fillBegin;
    public float fillMax = 1;

    /// <summary>Without one, the first character of the selection screen.</summary>
    public Node? trackObject;

    /// <summary>A node tagged "EndPoint" takes its place.</summary>
    public Node? endPoint;

    private float beginDistance;

    public void Stop(object? payload = null)
    {
        RemoveEvent(EventName.PlayerWin, Stop);
        Enabled = false;
    }

    protected override void OnEnable() => AddEvent(EventName.PlayerWin, Stop);

    protected override void OnStart()
    {
        trackObject ??= CharacterSetter.Instance?.GetCharacter(0);
        endPoint = Scene.FindByTag("EndPoint") ?? endPoint;
        if (trackObject.Exists() && endPoint.Exists())
            beginDistance = Vector3.Distance(trackObject.Position, endPoint.Position);
        else
            Log.Info("Assign track objects!");
    }

    protected override void OnLateFrame()
    {
        if (!trackObject.Exists() || !endPoint.Exists() || beginDistance == 0)
            return;

        float covered = 1 - Vector3.Distance(trackObject.Position, endPoint.Position) / beginDistance;
        playerIndicator.AnchoredPosition = Vector2.Lerp(beginPos, endPos, Scalar.Clamp01(covered));
        fillImage.FillAmount = fillBegin + covered * (fillMax - fillBegin);
    }
}
