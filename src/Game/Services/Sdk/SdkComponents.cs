namespace Pelk.Vantor.Runtime.Core;

/// <summary>What the core and its wrappers share.</summary>
internal static class SdkComponents
{
    /// <summary>In the editor no outside service is called.</summary>
    public static bool InEditor => Device.Info.IsEditor;

    /// <summary>How often a wrapper looks whether its service has answered.</summary>
    public static Wait PollInterval => Wait.Seconds(0.1f);

    /// <summary>Logs a line that begins with the name of the component's node.</summary>
    public static void Trace(this Component component, string text) => Log.Info(component.Node.Name + text);
}
