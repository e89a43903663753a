namespace SmallChange.Content.Kit.Acting;

/// <summary>Animator graphs for everybody but the hero.</summary>
public static class RoleGraphs
{
    private static readonly Motion Everyday = Gait.BySpeed(
        new Blend("Happiness", (0, Idles.Sad), (1, Idles.Happy)),
        static speed => new Blend("Happiness", (0, Gait.Sad.At(speed)), (1, Gait.Happy.At(speed))));

    /// <summary>Stands and walks, and has the one-shots "Wave", "Jump", "FistBump", "Please", "Nod", "Refuse" and "Shrug".</summary>
    public static readonly AnimatorGraph Anybody = Graph(static graph =>
    {
        graph.OneShot("Wave", Gestures.Wave);
        graph.OneShot("Jump", Gestures.Jump);
        graph.OneShot("FistBump", Gestures.FistPump);
        graph.OneShot("Please", Gestures.Plead);
        graph.OneShot("Nod", Gestures.Nod);
        graph.OneShot("Refuse", Gestures.Refuse);
        graph.OneShot("Shrug", Gestures.Shrug);
    });

    /// <summary>A role's graph: it stands and walks by "Speed" and "Happiness" (at first 1), obeys "Reset", and has states of its own.</summary>
    /// <param name="addStates">Adds what the role does besides.</param>
    /// <param name="locomotion">Its own way of standing and walking, from <see cref="Gait.BySpeed"/>.</param>
    public static AnimatorGraph Graph(Action<GraphBuilder> addStates, Motion? locomotion = null) => new(graph =>
    {
        Locomotion.AddTo(graph, locomotion ?? Everyday);
        graph.Float("Happiness", initial: 1);
        addStates(graph);
    });
}
