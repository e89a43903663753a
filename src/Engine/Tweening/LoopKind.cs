namespace SmallChange.Engine.Tweening;

/// <summary>How a tween goes on at the end of a loop.</summary>
public enum LoopKind
{
    Restart,

    /// <summary>Every second loop runs backwards.</summary>
    BackAndForth,

    /// <summary>Each loop makes the same change again, from where the last one ended.</summary>
    Incremental,
}
