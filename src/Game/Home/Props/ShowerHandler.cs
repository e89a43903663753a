/*
 * Follows the start and stop events of mini-games, of which ForShower lets through those whose
 * furniture is a shower. TurnOn is a routine because it may have to wait for the bucket, and
 * TurnOff undoes it at whatever point it has reached.
 */
namespace SmallChange;

/// <summary>Runs the water, and shows the shower's own camera, while the player showers.</summary>
public sealed class ShowerHandler : ScriptBase
{
    private const float TipSeconds = 1;

    public required Node _showerCam;

    /// <summary>While it is shown, it tips over before any water comes.</summary>
    public required Node _rotatingBucket;
    public required ParticleEmitter _bubbleStream;
    public required ParticleEmitter _waterStream;

    protected override void OnEnable()
    {
        AddEvent(EventName.MiniGameStarted, ForShower(() => StartRoutine(TurnOn())));
        AddEvent(EventName.MiniGameStopped, ForShower(TurnOff));
    }

    private static Action<object?> ForShower(Action act) => furniture =>
    {
        if (furniture is ClickableObjects { ClickableObjectType: ClickableObjects.ClickableObjectTypes.Shower })
            act();
    };

    private IEnumerator<Wait> TurnOn()
    {
        _showerCam.IsActive = true;
        if (_rotatingBucket.IsActiveInHierarchy)
        {
            Tip(180);
            yield return Wait.Seconds(TipSeconds);
        }

        _waterStream.Play();
        _bubbleStream.Play();
    }

    private void TurnOff()
    {
        // Comes first because a shower that ends while the bucket is still tipping would otherwise
        // have its water started after the stop.
        StopAllRoutines();
        _showerCam.IsActive = false;
        _bubbleStream.StopEmitting();
        _waterStream.StopEmitting();
        if (_rotatingBucket.IsActiveInHierarchy)
            Tip(0);
    }

    private void Tip(float degrees)
    {
        // Stopping early turns the bucket back from the angle it has reached, without the first
        // turn working against it.
        _rotatingBucket.KillTweens();
        _rotatingBucket.TweenLocalRotate(Rotations.Euler(degrees, 0, 0), TipSeconds);
    }
}
