namespace SmallChange.Content.Scenes;

/// <summary>Carries the gang's one balloon to whoever is speaking, so that it outlasts each of them.</summary>
internal sealed class GangVoice(StoryFightCharacter fight) : Component
{
    private const float AboveHats = 1.7f;

    protected override void OnLateFrame()
    {
        // The bin's victim has the last word on it; otherwise it is whoever is left in charge.
        var speaker = fight.currentState == CustomAnimationState.ThrowTrash && fight.gangsters[^1].IsLive
            ? fight.gangsters[^1]
            : Array.Find(fight.gangsters, static gangster => gangster.IsLive);
        if (speaker is not null)
            Node.Position = speaker.Node.Position + Vector3.Up * AboveHats;
    }
}
