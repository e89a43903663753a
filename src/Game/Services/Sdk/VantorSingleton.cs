namespace Pelk.Vantor.Runtime.Core;

/// <summary>A component that is created when it is first asked for, and then outlives every scene.</summary>
public abstract class VantorSingleton<T> : Component where T : VantorSingleton<T>, new()
{
    private static T? _instance;

    public static T Instance => LazyInitializer.EnsureInitialized(
        ref _instance, static () => new Node($"{typeof(T).Name} (singleton)") { OutlivesScene = true }.Add(new T()));

    protected virtual void AwakeImpl() { }

    protected sealed override void OnWake() => AwakeImpl();
}
