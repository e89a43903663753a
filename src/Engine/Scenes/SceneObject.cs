using System.Diagnostics.CodeAnalysis;

namespace SmallChange.Engine.Scenes;

/// <summary>A node or a component: something that lives in a scene until it is destroyed.</summary>
public abstract class SceneObject
{
    private protected SceneObject() { }

    public bool IsDestroyed { get; private protected set; }

    /// <summary>Destroys it at the end of this frame, or of the frame in which the scaled delay runs out. Twice is harmless.</summary>
    public void Destroy(float delay = 0) => Runtime.Current.LifeCycle.DestroyLater(this, delay);

    /// <summary>Disables and destroys it before returning.</summary>
    public abstract void DestroyNow();
}

/// <summary>A reference may outlive its object; these treat a destroyed object as absent.</summary>
public static class Presence
{
    public static bool Exists([NotNullWhen(true)] this SceneObject? item) => item is { IsDestroyed: false };

    public static T? OrNull<T>(this T? item) where T : SceneObject => item.Exists() ? item : null;
}
