using SmallChange.Content.Kit.People;

namespace SmallChange.Content.Templates;

/// <summary>The girl from the club, able to walk and speak.</summary>
public static class ClubGirl
{
    private static readonly AnimatorGraph OnFoot = Graph(static _ => { });

    /// <summary>What she does on foot. A chapter with a car adds the states that "GetInCar" and "GetOutCar" lead to.</summary>
    public static AnimatorGraph Graph(Action<GraphBuilder> addStates) => RoleGraphs.Graph(graph =>
    {
        graph.FleetingTriggers("IdleAnim", "LetsWalk", "Stand");
        graph.Triggers("GetInCar", "GetOutCar");
        graph[Locomotion.State].EnteredOn("IdleAnim").EnteredOn("LetsWalk").EnteredOn("Stand");
        graph.State("animIdle_happy01", Idles.Happy);
        graph.OneShot("No", Gestures.Refuse).EnteredOn("NoAnim");
        graph.OneShot("Hello", Gestures.Wave).EnteredOn("Hello");
        addStates(graph);
    }, Gait.BySpeed(Idles.Poised, static speed => Gait.Happy.At(speed)));

    /// <summary>A place that the chapter never sends her to may be left out; it is then where she stands.</summary>
    public static Actor Place(
        SceneBuilder scene, Vector3 at, float yaw, Node? atEntrance = null, Node? inClub = null, Node? beforeBouncer = null,
        AnimatorGraph? graph = null)
    {
        var girl = new Actor(scene.Mark(at, yaw, nameof(ClubGirl)), Cast.ClubGirl, graph ?? OnFoot).Walking().Speaking(TalkingOwner.ClubGirl);
        girl.Node.Add(new SeduceGirlMechanics
        {
            _girlAnim = girl.Animator,
            _navmesh = girl.Agent,
            _StandOnClubEntrence = atEntrance ?? girl.Node,
            _InclubPos = inClub ?? girl.Node,
            _inFrontOfBodyguard = beforeBouncer ?? girl.Node,
        });
        return girl;
    }
}
