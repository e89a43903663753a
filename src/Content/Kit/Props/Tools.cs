using static SmallChange.Content.Kit.Shapes.Shape;

namespace SmallChange.Content.Kit.Props;

/// <summary>What flies to the house from its cards. Each is about a unit across, around the origin.</summary>
public static class Tools
{
    public static Shape DoorKey => field ??= (Torus(0.17f, 0.06f).Turn(x: 90).Up(0.3f) + Box(0.1f, 0.64f, 0.08f, 0.02f).Up(-0.17f)
        + Box(0.2f, 0.09f, 0.08f).Row(2, y: 0.17f).At(0.12f, -0.35f, 0)).Paint(Palette.Gold).Turn(z: 40);

    public static Shape Hammer => field ??= (Limb(new(0, -0.45f, 0), new(0, 0.3f, 0), 0.07f, 0.05f).Paint(Palette.Wood)
        + (Box(0.3f, 0.2f, 0.2f, 0.03f).At(0.08f, 0, 0) + Limb(Vector3.Zero, new(-0.3f, -0.1f, 0), 0.09f, 0.02f)).Paint(Palette.Steel).Up(0.35f))
        .Turn(z: -25);

    public static Shape Roller(Color paint) => Cylinder(0.14f, 0.6f, 10, 0.04f).Turn(z: 90).At(0.3f, 0.32f, 0).Paint(paint)
        + Tube(0.025f, [new(0.3f, 0.32f, 0), new(0.4f, 0.3f, 0), new(0.4f, 0.1f, 0), new(0, 0.02f, 0), new(0, -0.15f, 0)]).Paint(Palette.Steel)
        + Limb(new(0, -0.15f, 0), new(0, -0.45f, 0), 0.055f, 0.065f).Paint(Palette.Blue);

    /// <summary>Stands on the origin, at its true size.</summary>
    public static Shape PaintTin(Color paint) => Cylinder(0.14f, 0.28f, 10).Paint(Palette.Chrome)
        + (Cylinder(0.145f, 0.13f, 10).Up(0.07f) + Disc(0.12f, 10).Lying().Up(0.285f)).Paint(paint);
}
