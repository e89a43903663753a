namespace SmallChange.Engine.Navigation;

/// <summary>A piece of the map that agents find their way on. It follows its node, and counts while it is enabled and active.</summary>
public abstract class NavRegion : Component
{
    private protected NavRegion(int cornerCount) => Outline = new Outline(cornerCount);

    internal Outline Outline { get; }

    /// <summary>Brings the outline up to date; true if it has changed.</summary>
    internal bool Retrace()
    {
        Span<Vector2> corners = stackalloc Vector2[Outline.Count];
        Trace(corners);
        return Outline.Set(corners);
    }

    protected override void OnEnable() => Runtime.Current.NavMap.Set(this, isPresent: true);

    protected override void OnDisable() => Runtime.Current.NavMap.Set(this, isPresent: false);

    private protected abstract void Trace(Span<Vector2> corners);
}
