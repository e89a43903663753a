using SmallChange.Content.Kit.Effects;
using static SmallChange.Content.Kit.Palette;
using static SmallChange.Content.Kit.Shapes.Shape;

namespace SmallChange.Content.Scenes;

/// <summary>The repaired house, with a front that comes off.</summary>
internal static class DollsHouse
{
    private const float SwingSeconds = 0.5f;

    private static readonly Shape Shell = Bungalow.Sides(Butter) + Bungalow.Roof;
    private static readonly Shape Facade = Bungalow.Front(Butter) + Bungalow.Windows.At(Bungalow.WindowMiddle);
    private static readonly Shape Threshold = Block(Bungalow.Width, 0.035f, 0.14f).Paint(Trim);

    private static readonly Shape Doorway =
        (Block(0.12f, Facades.DoorHeight, 0.22f).Row(2, x: Facades.DoorWidth + 0.12f) + Block(1.38f, 0.14f, 0.3f).Up(Facades.DoorHeight))
        .Paint(Trim).At(Bungalow.Door);

    private static readonly AnimatorGraph Swing = new(static graph =>
    {
        graph.State("Shut");
        graph.State("Open", Clip.Once(SwingSeconds).Turn(Clip.Self, (0, Vector3.Zero), (SwingSeconds, new Vector3(0, -95, 0))))
            .EnteredOn("Open", fade: 0);
    });

    /// <param name="introShot">Only the intro takes the facade away, so only its camera puts it up.</param>
    public static Node Place(SceneBuilder scene, Vector3 at, Node introShot)
    {
        // The sun has to reach the room.
        var house = scene.Place(Shell, at, name: "House").WithoutShadow();
        Streams.Steam.PlacePlaying(house, Bungalow.Chimney + Vector3.Up * 1.5f);

        var closed = house.Place(Doorway + Threshold, name: "Closed front");
        introShot.Add(new PutsUp(AddFacade(closed)));

        var opened = Unveiling.Place(house, Threshold, Vector3.Zero, size: 3);
        var door = house.Place(Bungalow.DoorLeaf, Bungalow.Door + Vector3.Left * Facades.DoorWidth / 2, name: "Door");
        house.Add(new HouseObjectAnimations { _doorAnim = door.Add(new Animator(Swing)), _walls = closed, newWall = opened });
        return house;
    }

    private static Node AddFacade(Node front)
    {
        var facade = front.Place(Facade, name: nameof(Facade));
        facade.IsActive = false;
        facade.Add(NavObstacle.Box(Bungalow.Width, 0.1f, Bungalow.Door + Vector3.Right * (Facades.DoorWidth + Bungalow.Width) / 2));
        return facade;
    }

    private sealed class PutsUp(Node facade) : Component
    {
        protected override void OnEnable() => facade.IsActive = true;
    }
}
