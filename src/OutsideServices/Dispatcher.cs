namespace SmallChange.OutsideServices;

/// <summary>Carries the stand-ins' answers into a later frame, whatever the time scale and across scene loads.</summary>
internal sealed class Dispatcher : Component
{
    private static Dispatcher Instance { get => field ??= new Node("Outside services") { OutlivesScene = true }.Add(new Dispatcher()); set; }

    public static void Run(IEnumerator<Wait> steps) => Instance.StartRoutine(steps);

    public static void Post(Action answer) => Run(NextFrame(answer));

    private static IEnumerator<Wait> NextFrame(Action answer)
    {
        yield return Wait.NextFrame;
        answer();
    }
}
