namespace Pelk.Vantor.Runtime.Core;

/// <summary>Creates the core in the first scene, and moves the wrappers, its children, under it. It wakes before all else.</summary>
public sealed class VantorInitializer : Component
{
    private const int FrameRate = 60;

    public static bool IsInitialized;

    public required VantorConfigObject vantorConfigObject;

    /// <summary>Its listeners still read <see cref="IsInitialized"/> as false.</summary>
    public Action? onSdkInitializationEnd;

    private Vantor _instance = null!;

    public VantorInitializer() => WakeOrder = int.MinValue;

    public void OnSdkInitializationEnd()
    {
        this.Trace("OnSdkInitializationEnd");
        try
        {
            onSdkInitializationEnd?.Invoke();
        }
        finally
        {
            IsInitialized = true;
        }
    }

    protected override void OnWake()
    {
        Device.TargetFrameRate = FrameRate;
        Vantor.VantorConfigObject = vantorConfigObject;
        _instance = Vantor.Instance;
        Log.Info(_instance.Node.Name);
    }

    protected override void OnStart()
    {
        _instance.onSdkInitializationEnd += OnSdkInitializationEnd;
        while (Node.Children is [var wrapper, ..])
            wrapper.SetParent(_instance.Node);
    }
}
