namespace SmallChange;

/// <summary>Passes the story's cues on to a car that drives.</summary>
public sealed class CarDriverManager : ScriptBase
{
    /// <summary>Chapters and their cast find the car by this name.</summary>
    public const string CarName = "carDrive";

    public required Animator carAnimator;

    protected override void OnEnable()
    {
        AddEvent(EventName.SetCarAnimatorTrigger, trigger => carAnimator.SetTrigger((string)trigger!));
        AddEvent(EventName.DisableCar, _ => Node.IsActive = false);
    }
}
