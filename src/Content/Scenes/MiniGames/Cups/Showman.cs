/*
 * Defines the showman's poses, the looping states made from them and his costume, and puts him in
 * a scene. Place gives his node an Animator that runs Graph, and CupGameCues cross-fades it from
 * state to state as the game moves on. The string constants are the names both sides use, so a
 * state that the cues ask for has to be registered in Graph under the same constant.
 */
using SmallChange.Content.Kit.People;
using static SmallChange.Content.Kit.Acting.Side;

namespace SmallChange.Content.Scenes.MiniGames;

/// <summary>The man who runs the cup game, and the states that he acts.</summary>
public static class Showman
{
    public const string Patter = nameof(Patter);
    public const string Conjuring = nameof(Conjuring);
    public const string Inviting = nameof(Inviting);
    public const string Aghast = nameof(Aghast);
    public const string Gloating = nameof(Gloating);

    private static readonly Pose Casting = Poses.Stand.Torso(12, 16).Head(4, -10)
        .Arm(Right, 80, 5, 15).Arm(Left, 55, 45, 60).Palm(Both, Vector3.Down);

    private static readonly Pose Offering = Poses.Stand.Torso(5).Arm(Both, 38, 30, 40, 40).Palm(Both, Vector3.Up);
    private static readonly Pose Laughing = Poses.Stand.Torso(-12).Head(-8).Hand(Both, Spot.Belly.Plus(0.06f, 0, 0.06f));

    private static readonly AnimatorGraph Graph = new(static graph =>
    {
        graph.State(Patter, Gestures.Talking);
        // Mirrored swaps the sides, so the higher arm changes from right to left and back as the
        // cycle repeats.
        graph.State(Conjuring, Act.Cycle(0.6f, Casting, Casting.Mirrored));
        graph.State(Inviting, Act.Cycle(2, Offering.Torso(5, 12).Head(0, 0, 8), Offering.Torso(5, -12).Head(0, 0, -8)));
        graph.State(Aghast, Act.Breathe(Poses.Startled, seconds: 0.8f));
        graph.State(Gloating, Act.Cycle(0.3f, Laughing, Laughing.Crouch(0.03f).Torso(-6).Shrug(0.025f)));
    });

    private static Look Look => field ??= new(Build.Thin, Colouring.Tan, new(Colouring.Raven, Colouring.GreenEyes),
        Hair.Crop(Colouring.Raven) + Whiskers.Moustache(Colouring.Raven, curl: 0.07f) + Whiskers.Goatee(Colouring.Raven)
        + Headwear.TopHat(Palette.Purple, Palette.Gold),
        Tops.Jacket(Palette.Purple, Palette.White), Trimmings.BowTie(Palette.Gold), Bottoms.Trousers(Palette.Ink), Footwear.Shoes(Palette.Ink));

    /// <summary>
    /// Yaw 175 turns him to the player's side, five degrees off straight. The Animator goes on the
    /// person's own node because CupGameCues looks it up there.
    /// </summary>
    public static Person Place(SceneBuilder scene, Vector3 at)
    {
        var showman = new Person(scene.Mark(at, yaw: 175, nameof(Showman)), Look);
        showman.Node.Add(new Animator(Graph));
        return showman;
    }
}
