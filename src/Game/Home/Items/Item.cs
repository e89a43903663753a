namespace SmallChange;

/// <summary>One level of a <see cref="MetaItem"/>.</summary>
public sealed class Item
{
    private const float SwapDelay = 0.05f;
    private const float GrowSeconds = 0.5f;
    private const float ShrinkSeconds = 0.1f;

    /// <summary>Where the price stands at this level. Without one it stays where it is.</summary>
    public Node? _unlockPoint;

    /// <summary>The coins that it takes to leave this level.</summary>
    public int Price = 1;

    /// <summary>Shown at this level and at all later ones.</summary>
    public Node[] ConsecutiveActivatedObjects = [];

    /// <summary>Shown at this level only.</summary>
    public Node[] GameObjs = [];

    private Sequence? _seq;

    public void SetActive(bool isInstant, int indexOfItem, int activeIndex)
    {
        foreach (var lasting in ConsecutiveActivatedObjects)
            lasting.IsActive = activeIndex >= indexOfItem;

        bool isCurrent = indexOfItem == activeIndex;
        _seq?.Kill();
        _seq = Tween.Sequence().ThenWait(SwapDelay);
        foreach (var model in GameObjs)
        {
            if (isCurrent)
                _seq.At(SwapDelay, () => (model.LocalScale, model.IsActive) = (Vector3.Zero, true));

            if (isInstant)
                _seq.At(SwapDelay, () => model.LocalScale = isCurrent ? Vector3.One : Vector3.Zero);
            else
                _seq.At(SwapDelay, Resize(model, isCurrent));
        }

        if (!isCurrent)
            _seq.Then(() => Array.ForEach(GameObjs, static model => model.IsActive = false));
    }

    private static ValueTween<Vector3> Resize(Node model, bool grows)
    {
        // While a model overshoots its size, its collider would shove the player.
        var collider = model.Get<Collider>();
        return (grows ? model.TweenScale(1, GrowSeconds).Ease(Ease.OutBack) : model.TweenScale(0, ShrinkSeconds).Ease(Ease.InBack))
            .OnUpdate(() => collider?.Enabled &= model.LocalScale.X < 1)
            .OnComplete(() => collider?.Enabled = true);
    }
}
