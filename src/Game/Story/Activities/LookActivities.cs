/*
 * Turns each change of look into an event whose payload is false to play the animation and true to
 * skip it. LookActivity supplies both cues, and a subclass overrides Step only to add a character
 * animation before or after the change; the restore stays the bare change.
 */
namespace SmallChange;

/// <summary>A change of the player's look. Its event carries whether to skip the animation.</summary>
public abstract class LookActivity(EventName change) : CuedActivity
{
    protected static Cue Admire => new(EventName.CharacterAnimationStart, CharacterAnimationSituation.LookWearing);

    protected Cue Change => new(change, false);
    protected override Cue[] Step => [Change];
    protected override Cue? Restore => new(change, true);
}

public sealed class HairCutStoryActivity() : LookActivity(EventName.HairCut);

public sealed class HairChangeStoryActivity() : LookActivity(EventName.HairChange1);

public sealed class OpenShoeStoryActivity() : LookActivity(EventName.TakeShoe1);

public sealed class CleanDirtyStoryActivity() : LookActivity(EventName.ClearDirt)
{
    /// <summary>
    /// An override replaces the base list, so Change must be named again. Cues are raised from left
    /// to right, here the animation first.
    /// </summary>
    protected override Cue[] Step => [new(EventName.CharacterAnimationStart, CharacterAnimationSituation.MugClear), Change];
}

public sealed class BeardCutStoryActivity() : LookActivity(EventName.BeardCut)
{
    protected override Cue[] Step => [Admire, Change];
}

public sealed class SuitUpStoryActivity() : LookActivity(EventName.SuitUp)
{
    protected override Cue[] Step => [Change, Admire];
}

public sealed class TakeAccesoryStoryActivity() : LookActivity(EventName.TakeAccesory)
{
    protected override Cue[] Step => [Change, Admire];
}

public sealed class MakeHairRedStoryActivity : CuedActivity
{
    /// <summary>
    /// Carries no skip flag, so the step and the restore look the same to a listener.
    /// </summary>
    protected override Cue[] Step => [new(EventName.HairRed)];
    protected override Cue? Restore => new(EventName.HairRed);
}
