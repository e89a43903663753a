namespace SmallChange;

/// <summary>Makes the main character the plank player.</summary>
public sealed class PlankPlayerInitializer : PlayerInitializer
{
    /// <summary>On an inactive node, beside the machine, the input and the rigid body that are copied with it.</summary>
    public required PlankPlayer plankPlayer;

    public static RigidBody CopyRigidbody(RigidBody source, Node destination) => destination.Add(new RigidBody
    {
        UsesGravity = source.UsesGravity,
        IsKinematic = source.IsKinematic,
        Mass = source.Mass,
        Drag = source.Drag,
        AngularDrag = source.AngularDrag,
        Constraints = source.Constraints,
        Velocity = source.Velocity,
        AngularVelocity = source.AngularVelocity,
    });

    protected override void OnWake()
    {
        var template = plankPlayer.Node;
        mainCharacter.Require<RigidBody>().DestroyNow();
        CopyRigidbody(template.Require<RigidBody>(), mainCharacter);
        mainCharacter.Require<WalkerInput>().Destroy();
        TakeOutOfTheStory();

        var player = CopyComponent(plankPlayer, mainCharacter);
        CopyComponent(template.Require<PlankPlayerFSM>(), mainCharacter);
        player.plankInput = CopyComponent(template.Require<PlankInput>(), mainCharacter);
        player.thirdPersonController = mainCharacter.Require<Walker>();
    }
}
