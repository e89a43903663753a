/*
 * Hangs lights, plants, pigeons and fires under a parent node, each placed in that parent's frame.
 * Sway, Peck and Flicker take the pose the node starts in as their rest pose, so the yaw and scale
 * given here are kept. A fire barrel holds a fire, which in turn holds a light.
 */
namespace SmallChange.Content.Kit.Places;

/// <summary>The props that move or shine, ready to place.</summary>
public static class Ambience
{
    public static Light PlaceLight(this Node parent, Vector3 at, Color color, float range = 5, float intensity = 1) =>
        parent.AddChild("Light", at).Add(new Light(LightKind.Point) { Color = color, Range = range, Intensity = intensity });

    /// <summary>A tree or a palm that moves in the breeze.</summary>
    public static Node PlaceSwaying(this Node parent, Mesh plant, Vector3 at, float yaw = 0, float scale = 1) =>
        parent.Place(plant, at, yaw, scale, "Plant").Add(new Sway(new(0.6f, 0, 1.4f))).Node;

    public static Node PlacePigeon(this Node parent, Vector3 at, float yaw = 0) =>
        parent.Place(Clutter.Pigeon, at, yaw, name: "Pigeon").Add(new Peck()).Node;

    /// <summary>Flames about 0.6 high, with their light.</summary>
    public static Node PlaceFire(this Node parent, Vector3 at, float scale = 1)
    {
        var fire = parent.Place(Clutter.Flames, at, scale: scale, name: "Fire").WithoutShadow();
        fire.Add(new Flicker());
        // Flicker sets only the scale and Spin only the rotation, so both can drive one node.
        fire.Add(new Spin(new(0, 70, 0)));
        fire.PlaceLight(new(0, 0.5f, 0), Palette.Orange, range: 3 * scale, intensity: 0.8f);
        return fire;
    }

    public static Node PlaceFireBarrel(this Node parent, Vector3 at)
    {
        var barrel = parent.Place(Clutter.Barrel, at, name: "FireBarrel");
        // The fire is the barrel's child, its foot 0.08 below the rim.
        barrel.PlaceFire(new(0, Clutter.BarrelHeight - 0.08f, 0));
        return barrel;
    }
}
