namespace SmallChange.OutsideServices;

/// <summary>The social service.</summary>
public interface ISocialService
{
    bool IsInitialized { get; }

    /// <param name="onFinished">Also called when it has failed.</param>
    /// <param name="onGameShown">False while the service's own screens cover the game.</param>
    void Initialize(Action onFinished, Action<bool> onGameShown);

    void SetDataProcessingOptions(string[] options, int country, int state);
    void SetAutoLogAppEvents(bool isEnabled);
    void ActivateApp();
}
