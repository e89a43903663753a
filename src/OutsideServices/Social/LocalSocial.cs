/*
 * Keeps the logging switch and the data-processing text until ActivateApp journals them. Both
 * setters have to run before it: without the switch nothing is written, and without the options
 * the entry holds null.
 */
namespace SmallChange.OutsideServices;

/// <summary>Writes the app's activation to the journal, if it may log events. It has no screens.</summary>
public sealed class LocalSocial : ISocialService
{
    public const string ServiceName = "social";

    private bool _logsEvents;
    private string? _dataProcessing;

    public bool IsInitialized { get; private set; }

    public void Initialize(Action onFinished, Action<bool> onGameShown) => Dispatcher.Post(() =>
    {
        // Set before the callback, so that onFinished already sees the service as initialized.
        IsInitialized = true;
        onFinished();
    });

    public void SetDataProcessingOptions(string[] options, int country, int state) =>
        _dataProcessing = $"{string.Join('+', options)}:{country}:{state}";

    public void SetAutoLogAppEvents(bool isEnabled) => _logsEvents = isEnabled;

    public void ActivateApp()
    {
        if (_logsEvents)
            EventJournal.Record(ServiceName, "activate_app", details: new() { ["dataProcessing"] = _dataProcessing });
    }
}
