namespace SmallChange;

/// <summary>A component of which a scene has one, reached through <see cref="Ins"/>.</summary>
public abstract class Singleton<T> : Component where T : Singleton<T>
{
    public static T? Ins { get => field.OrNull(); private set; }

    protected override void OnWake()
    {
        if (Ins is null)
        {
            Ins = (T)this;
            return;
        }

        Log.Error($"İki tane {Node.Name} var");
        Node.Destroy();
    }
}
