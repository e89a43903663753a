/*
 * Shows effects as they look some seconds after their start. Library finds them by reflection and
 * Raised sets them off through game events; both go through Strip, which builds a new scene for
 * each moment and starts the effect anew in it. With three moments each, nine columns hold three
 * effects in a row.
 */
using SmallChange.Content.Kit.Effects;
using SmallChange.Content.Templates;

namespace SmallChange.Playtest.Cast.Sheets;

/// <summary>Three moments of every particle effect, beside the hero for scale, and of what he shows when the story asks.</summary>
public sealed class EffectsSheet() : Sheet("effects")
{
    private static readonly float[] OfABurst = [0.1f, 0.3f, 0.6f];
    private static readonly float[] OfAStream = [0.4f, 1, 2];

    public override (int Width, int Height) CellSize => (210, 210);
    public override int Columns => 9;

    public override IEnumerable<Cell> Cells =>
    [
        .. Library(typeof(Bursts), OfABurst),
        .. Library(typeof(Streams), OfAStream),
        .. Raised(EventName.ClearDirt, false, [0.6f, 2, 3.2f]),
        .. Raised(EventName.HairCut, false, [0.5f, 0.75f, 1.1f]),
        .. Raised(EventName.CustomAnimatorState, CustomAnimationState.GetHit, [0.35f, 0.8f, 1.5f]),
        .. Raised(EventName.Sweat, 2f, [0.1f, 0.4f, 0.8f]),
        .. Raised(EventName.MakeEmoji, (WhichCharacter.MainCharacter, WhichEmoji.EmojiCool), [0.15f, 0.5f, 1]),
    ];

    /// <summary>
    /// GetValue(null) and the cast need each public field of the library to be static and to hold
    /// an Effect; anything else throws while the cells are listed.
    /// </summary>
    private static IEnumerable<Cell> Library(Type library, float[] moments) => library.GetFields().SelectMany(effect =>
        Strip($"{library.Name}: {effect.Name}", moments, () => ((Effect)effect.GetValue(null)!).PlacePlaying(null, new(0.6f, 0.7f, -0.3f))));

    /// <summary>
    /// The payload travels as a plain object, so the compiler can't check that its type suits the
    /// event.
    /// </summary>
    private static IEnumerable<Cell> Raised(EventName name, object payload, float[] moments) =>
        Strip(name.ToString(), moments, () => Events.InvokeEvent(name, payload));

    /// <summary>
    /// The moment becomes the cell's Seconds, so CastVerb lets the scene play that long before the
    /// capture.
    /// </summary>
    private static IEnumerable<Cell> Strip(string caption, float[] moments, Action begin) => moments.Select(seconds => new Cell(caption, scene =>
    {
        MainCharacter.Place().Root.Add(new Cue(begin));
        Studio.Shoot(scene, new Vector3(0.3f, 1.1f, 0), height: 2.5f);
    }, seconds));

    /// <summary>
    /// Leaves begin to OnStart instead of calling it from the cell's build function.
    /// </summary>
    private sealed class Cue(Action begin) : Component
    {
        protected override void OnStart() => begin();
    }
}
