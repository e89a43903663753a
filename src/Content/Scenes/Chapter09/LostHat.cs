using SmallChange.Content.Kit;
using SmallChange.Content.Kit.People;

namespace SmallChange.Content.Scenes;

/// <summary>
/// The boss's hat, which he leaves behind once he is gone: it lies on the pavement where he was last, so that a gag thrown after him
/// finds it there rather than an empty street.
/// </summary>
internal sealed class LostHat(Gangster boss) : Component
{
    private static readonly Shape Hat = Headwear.Fedora(Palette.Ink, Palette.White).Up(-0.16f).Turn(x: 14, z: -10);

    private Node _hat = null!;

    public static void Place(SceneBuilder scene, Gangster boss)
    {
        var holder = scene.Node(nameof(LostHat));
        var hat = holder.AddChild("Hat");
        hat.Add(new MeshRenderer(Hat));
        hat.IsActive = false;
        holder.Add(new LostHat(boss) { _hat = hat });
    }

    protected override void OnLateFrame()
    {
        if (_hat.IsActive || boss.Node.IsActive)
            return;

        _hat.Position = boss.Node.Position with { Y = 0 };
        _hat.Rotation = boss.Node.Rotation;
        _hat.IsActive = true;
    }
}
