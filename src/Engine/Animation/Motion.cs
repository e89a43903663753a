namespace SmallChange.Engine.Animation;

/// <summary>What a state plays: a clip, or a blend of motions. It never changes, so any number of animators can share it.</summary>
[SharedAsset]
public abstract class Motion
{
    private protected Motion() { }

    internal abstract IEnumerable<Clip> Clips { get; }
    internal abstract IEnumerable<string> Parameters { get; }

    /// <summary>Lists the clips that make up the motion at present, with their shares of the weight.</summary>
    internal abstract void Weigh(AnimatorParameters parameters, float weight, List<(Clip Clip, float Weight)> into);
}
