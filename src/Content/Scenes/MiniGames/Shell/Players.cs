using SmallChange.Content.Kit.People;
using SmallChange.Content.Templates;

namespace SmallChange.Content.Scenes.MiniGames;

/// <summary>The people of the mini-games.</summary>
public static class Players
{
    private const float Fade = 0.12f;

    private static readonly AnimatorGraph[] Applause = [AnimatorGraph.Of(Gestures.Cheering), AnimatorGraph.Of(Gestures.Clapping)];

    /// <summary>Gives the hero something to do, and the face for it.</summary>
    public static void Perform(this Hero hero, string state, FaceActivity? face = null)
    {
        hero.Animator.CrossFade(state, Fade);
        if (face is not null)
            Events.InvokeEvent(EventName.FaceEmoteChange, face);
    }

    /// <summary>One of the townsfolk, cheering or clapping.</summary>
    public static Node PlaceFan(this Node parent, int which, Vector3 at, float yaw, float scale = 1)
    {
        var fan = parent.AddChild("Fan", at, new(0, yaw, 0));
        fan.LocalScale = new(scale);
        new Person(fan, Crowds.PassersBy[which % Crowds.PassersBy.Count]).Showing(FaceActivity.HappyHard);
        fan.Add(new Animator(Applause[which % Applause.Length]));
        return fan;
    }
}
