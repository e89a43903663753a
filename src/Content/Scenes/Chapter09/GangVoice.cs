namespace SmallChange.Content.Scenes;

/// <summary>Carries the gang's one balloon to whoever is speaking, so that it outlasts each of them.</summary>
internal sealed class GangVoice(StoryFightCharacter fight) : Component
{
    private const float AboveHats = 1.7f;

    protected override void OnLateFrame()
    {
        // Whoever was last hit or laughed; once he has gone, whoever is left in charge.
        var speaker = fight.spokesman is { IsLive: true } spokesman ? spokesman : Array.Find(fight.gangsters, static gangster => gangster.IsLive);
        if (speaker is not null)
            Node.Position = (speaker.Node.GetInChildren<OnThePavement>()?.Node ?? speaker.Node).Position with { Y = 0 } + Vector3.Up * AboveHats;
    }
}
