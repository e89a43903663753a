using SmallChange.Content.Kit;
using SmallChange.Content.Kit.People;

namespace SmallChange.Content.Scenes;

/// <summary>
/// The boss's hat, which he leaves behind once he is gone: it sits on the hydrant by the kerb where the gang's way out of the street
/// ends, so that a gag thrown after him finds something in the middle of the picture rather than a hat lost in an empty street.
/// </summary>
internal sealed class LostHat(Gangster boss) : Component
{
    /// <summary>Just past the point down the street where the gang vanish, so that the last of the boss's stride stays clear of it.</summary>
    private static readonly Vector3 Hydrant = new(8.45f, 0, -0.7f);
    private const float HydrantTop = 0.6f;

    private static readonly Shape Hat = Headwear.Fedora(Palette.Ink, Palette.White).Up(-0.16f).Turn(x: 14, z: -10);

    private Node _hat = null!;

    public static void Place(SceneBuilder scene, Gangster boss)
    {
        var holder = scene.Node(nameof(LostHat));
        holder.AddChild("Hydrant", Hydrant).Add(new MeshRenderer(StreetFurniture.Hydrant));
        // A pair of pigeons at its foot, between it and the kerb, come to see what the hat is: the look at it down the street then
        // has some life under it rather than bare pavement.
        holder.PlacePigeon(Hydrant + new Vector3(-0.6f, 0, -0.15f), yaw: 70);
        holder.PlacePigeon(Hydrant + new Vector3(0.4f, 0, -0.5f), yaw: -50);
        var hat = holder.AddChild("Hat", Hydrant + Vector3.Up * HydrantTop);
        hat.Add(new MeshRenderer(Hat));
        hat.IsActive = false;
        holder.Add(new LostHat(boss) { _hat = hat });
    }

    protected override void OnLateFrame()
    {
        if (_hat.IsActive || boss.Node.IsActive)
            return;

        _hat.Rotation = boss.Node.Rotation;
        _hat.IsActive = true;
    }
}
