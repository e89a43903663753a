namespace SmallChange;

/// <summary>A wardrobe that is a mess at every visit, and tidy for the rest of it once the player has folded his clothes.</summary>
public sealed class WardrobeHandler : ScriptBase
{
    /// <summary>The seconds that the folding takes.</summary>
    public const float DELAY_AFTER_ANIM = 2.5f;

    public required ParticleEmitter[] _particles;
    public required Node _messy;
    public required Node _organised;

    /// <summary>On a node of its own, which is hidden when there is nothing left to fold.</summary>
    public required ClickableObjects _miniGameClickableObject;

    public void SetMessy()
    {
        Show(isMessy: true);
        foreach (var sparkle in _particles)
        {
            sparkle.StopEmitting();
            sparkle.Clear();
        }
    }

    public void SetOrganized()
    {
        Show(isMessy: false);
        Array.ForEach(_particles, static sparkle => sparkle.Play());
    }

    protected override void OnEnable()
    {
        AddEvent(EventName.MiniGameStarted, OnUseStarted);
        SetMessy();
    }

    private void OnUseStarted(object? furniture)
    {
        if (furniture is ClickableObjects { ClickableObjectType: ClickableObjects.ClickableObjectTypes.FoldDress })
            CallAfter(DELAY_AFTER_ANIM, SetOrganized);
    }

    private void Show(bool isMessy) =>
        (_messy.IsActive, _organised.IsActive, _miniGameClickableObject.Node.IsActive) = (isMessy, !isMessy, isMessy);
}
