using SmallChange.Content.Kit.Effects;
using SmallChange.Content.Kit.Sounds;

namespace SmallChange.Content.Scenes;

/// <summary>Greets a new part of the house with a puff, a glitter and a chime, unless it is only being put back after a load.</summary>
internal sealed class Unveiling(float size, Vector3 burstLift = default) : Component
{
    private const float RestoreSeconds = 1;
    private const float Volume = 0.5f;

    /// <summary>Places a model that stays hidden until its card is paid.</summary>
    /// <param name="burstLift">How far above its pivot the part's middle is, where the puff goes.</param>
    public static Node Place(Node parent, Mesh model, Vector3 at, float size = 1, float yaw = 0, Vector3 burstLift = default)
    {
        var part = parent.Place(model, at, yaw, name: "New");
        part.IsActive = false;
        return part.Add(new Unveiling(size, burstLift)).Node;
    }

    protected override void OnEnable()
    {
        if (StoryBase.LevelTime < RestoreSeconds)
            return;

        var inFront = Node.Position + burstLift + new Vector3(0, 0.2f, -0.5f);
        Bursts.Puff.PlayAt(inFront, size / 2);
        Bursts.Sparkle.PlayAt(inFront, size * 1.5f);
        Sound.Play(CommonSounds.Positive, Volume);
    }
}
