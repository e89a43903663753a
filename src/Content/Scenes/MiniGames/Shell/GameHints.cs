namespace SmallChange.Content.Scenes.MiniGames;

/// <summary>The hints over a mini-game. None of them catches a press.</summary>
public static class GameHints
{
    private const float PromptY = 250;
    private const float HandSize = 170;

    /// <summary>A line on a pill near the bottom of the screen.</summary>
    /// <param name="width">Narrower for a short word, over a game that needs its road seen.</param>
    public static Node AddPrompt(this Node parent, string name, string key, Tone? tone = null, float width = 940)
    {
        var prompt = parent.AddElement(name, Placement.At(Anchors.Bottom, 0, PromptY, width, 110));
        prompt.AddPill("Pill", Placement.Fill(), tone ?? Tone.Night, key: key).FontSize = 50;
        return prompt;
    }

    /// <summary>Puts a hand over a prompt that presses again and again, for so long each time.</summary>
    /// <param name="across">From the middle of the prompt to the right.</param>
    public static Node WithHand(this Node prompt, float holdSeconds = 0.05f, float above = HandSize, float across = 270)
    {
        var at = Placement.At(Anchors.Top, across, above, HandSize, HandSize);
        var ring = prompt.AddIcon("Ring", at, Tone.White.Round);
        ring.Alpha = 0;
        var hand = prompt.AddIcon("Hand", at with { Pivot = Icon.Fingertip }, Icon.Hand).Node;
        hand.Add(new TweenPlayer(_ => Tween.Sequence().For(hand)
            .Then(hand.TweenScale(0.8f, 0.15f).From(1))
            .Then(ring.Node.TweenScale(1, holdSeconds + 0.2f).From(0.2f))
            .With(ring.TweenFade(0, holdSeconds + 0.2f).From(0.9f, atOnce: false).Ease(Ease.InQuad))
            .Then(hand.TweenScale(1, 0.2f))
            .ThenWait(0.25f)
            .Loops(Tween.Endless))
        { PlaysAtStart = true });
        return prompt;
    }

    /// <summary>A word or two in big letters, in the upper half of the screen.</summary>
    public static Label AddShout(this Node parent, string name, string? key, Tone tone) => parent.AddText(
        name, Placement.At(Anchors.Top, 0, -330, 980, 190), TextStyle.Headline with { Size = 130, Color = tone.Face, Wraps = false }, key);

    /// <summary>Gives the node a group, to be faded in later.</summary>
    public static UiGroup Faded(this Node node) => node.Add(new UiGroup { Alpha = 0 });
}
