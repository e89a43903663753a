namespace SmallChange;

/// <summary>Sends the agent on its node to a target each time <see cref="go"/> is set.</summary>
public sealed class NavMeshTest : Component
{
    public required Node target;
    public bool go;

    protected override void OnFrame()
    {
        if (go)
            Node.Require<NavAgent>().SetDestination(target.Position);

        go = false;
    }
}
