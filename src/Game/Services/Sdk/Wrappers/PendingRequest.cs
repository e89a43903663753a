namespace Pelk.Vantor.Runtime._Mediation.Scripts;

/// <summary>The callbacks of one request to the ad service. It is answered once, and never if a newer one takes its place.</summary>
internal sealed class PendingRequest
{
    private Action? _onSuccess;
    private Action<string>? _onFail;

    public void Hold(Action? onSuccess, Action<string>? onFail) => (_onSuccess, _onFail) = (onSuccess, onFail);

    public void Clear() => Hold(null, null);

    public void Succeed()
    {
        var callback = _onSuccess;
        Clear();
        callback?.Invoke();
    }

    public void Fail(string reason)
    {
        var callback = _onFail;
        Clear();
        callback?.Invoke(reason);
    }
}
