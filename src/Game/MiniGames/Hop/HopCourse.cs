namespace SmallChange;

/// <summary>Marks a lane as a road. It holds a pickup and a car generator.</summary>
public sealed class HopRoad : Component;

/// <summary>A pickup on a road.</summary>
public sealed class HopEnergy : Component
{
    public bool isUsed;
    public int amount = 1;
}

/// <summary>Leaves only some of the pickups on the lanes that are its children.</summary>
public sealed class HopEnergyGenerator : Component
{
    public float energyAvailabilityPercentage = 0.7f;

    protected override void OnStart()
    {
        foreach (var lane in Node.Children)
        {
            if (lane.Get<HopRoad>() is not null && lane.GetInChildren<HopEnergy>() is { } pickup)
                pickup.Node.IsActive = Rng.Game.Chance(energyAvailabilityPercentage);
        }
    }
}

/// <summary>The trigger behind the last lane.</summary>
public sealed class HopFinish : Component
{
    public required FeedbackPlayer feedbackPlayer;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Node.Get<HopPlayer>() is not { Enabled: true } player)
            return;

        Haptics.Play(HapticPreset.LightImpact);
        feedbackPlayer.Play(Node.Position);
        EnergyGame.Hop.Complete(player.EarnedEnergy);
        player.Enabled = false;
        player.animator.Play("Hop_SwingDancing");
    }
}

/// <summary>Shuffles the decorations that are its children, so that no two lanes look alike.</summary>
public sealed class EnviromentMixer : Component
{
    public float maxZ = 0.5f;

    protected override void OnStart()
    {
        var (props, random) = (Node.Children, Rng.Decoration);
        if (props.Count < 2)
            return;

        for (int swap = 0; swap < props.Count; swap++)
        {
            int first = random.Range(0, props.Count);
            var (a, b) = (props[first], props[(first + random.Range(1, props.Count)) % props.Count]);
            (a.LocalPosition, b.LocalPosition) =
                (b.LocalPosition with { Z = random.Range(-maxZ, maxZ) }, a.LocalPosition with { Z = random.Range(-maxZ, maxZ) });
        }
    }
}
