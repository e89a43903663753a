namespace SmallChange.Content.Kit.Acting;

/// <summary>The hero's animator graph. Each group of states lives in a file of its own and has one line here.</summary>
public static class HeroGraph
{
    public static readonly AnimatorGraph Graph = new(static graph =>
    {
        graph.FleetingTriggers("GoIdle", "IdleFinish", "LetsWalk", "LetsWalkImmadiate");
        StreetStates.AddTo(graph);
        LooksStates.AddTo(graph);
        CarStates.AddTo(graph);
        ClubStates.AddTo(graph);
        MiniGameStates.AddTo(graph);
        DinnerStates.AddTo(graph);
        ThrowStates.AddTo(graph);
        KickStates.AddTo(graph);
        BeachStates.AddTo(graph);
        SwimStates.AddTo(graph);
        NightStates.AddTo(graph);
        HangoverStates.AddTo(graph);
        FurnitureStates.AddTo(graph);
    });

    /// <summary>Lets a gesture give way when the story sends the hero on, or has him stand.</summary>
    public static AnimatorState GivesWay(this AnimatorState state) =>
        state.EndsOn("GoIdle", "IdleFinish", "LetsWalk").On("LetsWalkImmadiate", Locomotion.State, fade: 0.08f).EndsOnWalking();
}
