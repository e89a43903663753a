namespace SmallChange;

/// <summary>Plays the main character's body and face animations.</summary>
public sealed class CharacterBlendAnimationManager : ScriptBase
{
    public static Animator? CharacterAnimator { get => field.OrNull(); set; }
}
