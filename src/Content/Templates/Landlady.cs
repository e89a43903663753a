using SmallChange.Content.Kit.People;

namespace SmallChange.Content.Templates;

/// <summary>The landlady in both her forms, able to walk and speak.</summary>
public sealed record Landlady(Actor Actor, LandladyHelper Helper)
{
    private static readonly AnimatorGraph InTown = Graph(static _ => { });

    /// <summary>What she does everywhere, and a chapter's own states besides. Keep it in a static.</summary>
    /// <param name="addStates">Adds what she does in the chapter.</param>
    /// <param name="locomotion">Her own way of standing and walking there, where the usual one does not suit.</param>
    public static AnimatorGraph Graph(Action<GraphBuilder> addStates, Motion? locomotion = null) => RoleGraphs.Graph(graph =>
    {
        graph.OneShot("Wave", Gestures.Wave);
        graph.OneShot("Please", Gestures.Plead);
        graph.OneShot("FistBump", Gestures.FistPump);
        graph.State("animFemale_Dance01", Dances.Twist);
        addStates(graph);
    }, locomotion);

    public static Landlady Place(SceneBuilder scene, Vector3 at, float yaw, AnimatorGraph? graph = null, bool inSwimwear = false)
    {
        var (woman, man) = inSwimwear ? (Cast.LandladyInSwimwear, Cast.LandladyMaleInSwimwear) : (Cast.Landlady, Cast.LandladyMale);
        var actor = new Actor(scene.Mark(at, yaw, nameof(Landlady)), woman, graph ?? InTown).Walking().Speaking(TalkingOwner.LandladyGirl);
        return new(actor, actor.Node.Add(new LandladyHelper
        {
            _meshLandlady = woman.Figure,
            _meshLandlord = man.Figure,
            _avatarLandlady = woman.Face,
            _avatarLandlord = man.Face,
            _figure = actor.Figure,
            _face = actor.Person.Face,
            _animLandladyGirl = actor.Animator,
            _agentLandlady = actor.Agent,

            // After the hero, who stores a new choice of body when he hears of it.
            WakeOrder = 1,
        }));
    }
}
