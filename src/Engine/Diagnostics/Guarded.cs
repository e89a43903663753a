namespace SmallChange.Engine.Diagnostics;

/// <summary>For callbacks whose failure must end nothing else.</summary>
public static class Guarded
{
    /// <summary>An exception is logged as an error, and the caller goes on.</summary>
    public static void Call(Action? callback)
    {
        try
        {
            callback?.Invoke();
        }
        catch (Exception exception)
        {
            Log.Error(exception);
        }
    }
}
