using SmallChange.Content.Kit.Effects;
using static SmallChange.Content.Kit.Palette;
using static SmallChange.Content.Kit.Shapes.Shape;

namespace SmallChange.Content.Scenes;

/// <summary>The repaired house, with a front that comes off and no right side wall, so that the room can be filmed from there.</summary>
internal static class DollsHouse
{
    private const float SwingSeconds = 0.5f;

    private static readonly Shape Shell = (Block(0.1f, Bungalow.Height, Bungalow.Depth).At(0.05f - Bungalow.Width / 2, 0, Bungalow.Depth / 2)
        + Block(Bungalow.Width, Bungalow.Height, 0.1f).At(0, 0, Bungalow.Depth)
        + Roofs.Gable(Bungalow.Depth, Bungalow.Width, Bungalow.Rise).Turn(y: 90).At(0, Bungalow.Height, Bungalow.Depth / 2)).Paint(Butter)
        + Block(0.16f, Bungalow.Height, 0.16f).At(Bungalow.Width / 2 - 0.05f, 0, 0).MirrorX().Paint(Trim) + Bungalow.Roof;
    /// <summary>A white sill along the room's open front, deep and bright enough that the floor ends on a clean line before the porch.</summary>
    private static readonly Shape Threshold = Block(Bungalow.Width, 0.05f, 0.18f).Paint(Trim);

    private static readonly Shape Facade = Bungalow.Front(Butter) + Bungalow.Windows.At(Bungalow.WindowMiddle)
        + (Block(0.12f, Facades.DoorHeight, 0.22f).Row(2, x: Facades.DoorWidth + 0.12f) + Block(1.38f, 0.14f, 0.3f).Up(Facades.DoorHeight))
        .Paint(Trim).At(Bungalow.Door);

    private static readonly AnimatorGraph Swing = new(static graph =>
    {
        graph.State("Shut");
        graph.State("Open", Clip.Once(SwingSeconds).Turn(Clip.Self, (0, Vector3.Zero), (SwingSeconds, new Vector3(0, -95, 0))))
            .EnteredOn("Open", fade: 0);
    });

    /// <param name="introShot">Only the intro takes the facade and the door away, so only its camera puts them up.</param>
    public static Node Place(SceneBuilder scene, Vector3 at, Node introShot)
    {
        // The sun has to reach the room.
        var house = scene.Place(Shell, at, name: "House").WithoutShadow();
        Streams.Steam.PlacePlaying(house, Bungalow.Chimney + Vector3.Up * 1.5f);

        var closed = house.Place(Threshold, name: "Closed front");
        // A small glitter as the front comes off: the intro's view stands close before it, and a large one hid both of them.
        var opened = Unveiling.Place(house, Threshold, Vector3.Zero, size: 0.45f);
        var door = house.AddChild("Door", Bungalow.Door + Vector3.Left * Facades.DoorWidth / 2);
        PutUpWith(introShot, door.Place(Bungalow.DoorLeaf));
        PutUpWith(introShot, AddFacade(closed));
        house.Add(new HouseObjectAnimations { _doorAnim = door.Add(new Animator(Swing)), _walls = closed, newWall = opened });
        return house;
    }

    private static Node AddFacade(Node front)
    {
        var facade = front.Place(Facade, name: nameof(Facade));
        facade.Add(NavObstacle.Box(Bungalow.Width, 0.1f, Bungalow.Door + Vector3.Right * (Facades.DoorWidth + Bungalow.Width) / 2));
        return facade;
    }

    private static void PutUpWith(Node camera, Node part)
    {
        part.IsActive = false;
        camera.Add(new PutsUp(part));
    }

    private sealed class PutsUp(Node part) : Component
    {
        protected override void OnEnable() => part.IsActive = true;
    }
}
