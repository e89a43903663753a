namespace SmallChange;

/// <summary>A tower to bridge to. Its node is the middle of its top, and carries its collider.</summary>
public sealed class PlankTower : Component
{
    public bool isFinishTower;

    /// <summary>Its first blend shape is the squash under a landing ladder.</summary>
    public MeshRenderer? skinnedMeshRenderer;
}

/// <summary>A pickup on the plank game's course.</summary>
public sealed class PlankEnergy : Component
{
    public int energy = 5;
    public bool isTrigger;

    protected override void OnTriggerEnter(Collider other)
    {
        if (isTrigger || other.Node.Get<PlankPlayer>() is not { } player)
            return;

        isTrigger = true;
        player.EarnedEnergy += energy;
        FeedManagerPlankGame.Play(FeedManagerPlankGame.FeedNameType.EnergyHit, Node.Position);
        FeedManagerPlankGame.Play(FeedManagerPlankGame.FeedNameType.ShakeAndHaptic);
        Node.Destroy();
        GameLoop.CollectEnergy(energy, Node.Position);
    }
}
