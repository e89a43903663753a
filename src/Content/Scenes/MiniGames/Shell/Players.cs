using SmallChange.Content.Kit.People;
using SmallChange.Content.Templates;
using SmallChange.Content.Tuning;

namespace SmallChange.Content.Scenes.MiniGames;

/// <summary>The people of the mini-games.</summary>
public static class Players
{
    private const float Fade = 0.12f;

    private static readonly AnimatorGraph[] Applause = [AnimatorGraph.Of(Gestures.Cheering), AnimatorGraph.Of(Gestures.Clapping)];

    /// <summary>
    /// Dresses the hero as he is in the story. Most players first come to a game once begging has worn their energy down, after the
    /// first chapter, so he wears at least that chapter's looks: shaved, cut, clean and shod. The looks his cards have bought go on top.
    /// </summary>
    public static Hero Dressed(this Hero hero)
    {
        hero.Root.Add(new InHisOwnClothes());
        return hero;
    }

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

    // At the start, once the body has been chosen.
    private sealed class InHisOwnClothes : ScriptBase
    {
        protected override void OnStart() =>
            LookCards.PutOn(static look => EatInRestaurantCards.All.Contains(look) || LookCards.IsBought(look));
    }
}
