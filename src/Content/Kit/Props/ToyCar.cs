using static SmallChange.Content.Kit.Shapes.Shape;

namespace SmallChange.Content.Kit.Props;

/// <summary>
/// A chubby car that stands on the origin and drives along +z. Its parts can be had one by one, in the car's own space,
/// except for the wheel and the door, which are modelled around their pivots.
/// </summary>
public sealed record ToyCar
{
    public const float WheelRadius = 0.33f;

    /// <summary>Where the body ends and the windows begin.</summary>
    public const float Waist = 0.82f;

    private const float ArchRadius = 0.41f;
    private const float Sill = 0.24f;
    private const float DoorLength = 0.85f;

    public Color Paint { get; init; } = Palette.Red;
    public Color RoofPaint { get; init; } = Palette.Trim;

    /// <summary>The cabin takes up any extra length, so 5 or more makes a limousine.</summary>
    public float Length { get; init; } = 3.2f;

    public float Width { get; init; } = 1.5f;
    public float Height { get; init; } = 1.5f;

    public IReadOnlyList<Vector3> WheelPositions =>
        [new(Track, WheelRadius, Axle), new(-Track, WheelRadius, Axle), new(Track, WheelRadius, -Axle), new(-Track, WheelRadius, -Axle)];

    /// <summary>The hinge of the right-hand door; the left one mirrors it.</summary>
    public Vector3 DoorHinge => new(Width / 2, 0, Axle - ArchRadius - 0.12f);

    /// <summary>Turns about x.</summary>
    public static Shape Wheel => field ??=
        (Cylinder(WheelRadius, 0.26f, 12, 0.07f).Up(-0.13f).Paint(Palette.Rubber)
        + Lathe(10, (0.2f, 0.125f), (0.18f, 0.15f), (0, 0.175f)).Paint(Palette.Chrome).Turn(x: 90).MirrorZ().Turn(x: 90)).Turn(z: 90);

    private float Nose => Length / 2;
    private float Axle => Nose - 0.66f;
    private float Track => Width / 2 - 0.08f;
    private float CabinFront => Nose - 0.88f;
    private float CabinBack => 0.42f - Nose;

    public Shape Build() =>
        Body() + Fittings() + Roof() + Windscreen() + RearWindow() + SideWindows() + Wheels() + Door().At(DoorHinge).MirrorX();

    public Shape Wheels() => Merge(WheelPositions.Select(Wheel.At));

    public Shape Body()
    {
        Vector2[] ArchAt(float z) => Outline.Arc(ArchRadius, 192, -12, 6, new(z, WheelRadius));

        var top = Outline.Of((Nose - 0.04f, Sill), (Nose, 0.5f), (Nose - 0.06f, 0.68f), (Nose - 0.3f, 0.79f), (CabinFront, Waist + 0.02f));
        var tail = Outline.Of((CabinBack, Waist + 0.02f), (0.14f - Nose, 0.77f), (-Nose, 0.58f), (0.04f - Nose, Sill));
        var wing = Arc(ArchRadius, 0.065f, -8, 188, 6, 4).Scale(1, 1, 1.8f).Turn(y: 90).At(Width / 2 - 0.04f, WheelRadius, Axle);
        return Extrude([.. ArchAt(-Axle), .. ArchAt(Axle), .. top, .. tail], Width, 0.08f).Turn(y: -90).Paint(Paint.Darker(0.1f), Paint)
            + wing.MirrorX().MirrorZ().Paint(Paint.Darker(0.12f));
    }

    /// <summary>Lamps, bumpers, grille, mirrors and the dark underside.</summary>
    public Shape Fittings()
    {
        var headlamp = Cylinder(0.15f, 0.14f, 8).Paint(Palette.Chrome)
            + Dome(0.115f, 8).Scale(1, 0.5f, 1).Up(0.14f).Paint(Palette.Lamplight).Glow(0.7f);
        var side = headlamp.Turn(x: 90).At(Width / 2 - 0.27f, 0.6f, Nose - 0.11f)
            + Box(0.22f, 0.12f, 0.1f).Paint(Palette.Wine).Glow(0.4f).At(Width / 2 - 0.26f, 0.58f, 0.02f - Nose)
            + Box(0.16f, 0.11f, 0.05f).Paint(Palette.Chrome).At(Width / 2, Waist + 0.09f, CabinFront - 0.12f);
        return side.MirrorX()
            + (Box(Width + 0.04f, 0.14f, 0.2f, 0.06f).Paint(Palette.Chrome) + Box(0.36f, 0.12f, 0.22f).Paint(Palette.Butter))
                .At(0, 0.32f, Nose).MirrorZ()
            + (Box(0.56f, 0.18f, 0.06f).Paint(Palette.Rubber) + Box(0.56f, 0.02f, 0.08f).Row(2, y: 0.07f).Paint(Palette.Chrome))
                .At(0, 0.53f, Nose - 0.01f)
            + Block(Width - 0.4f, 0.55f, Length - 0.4f).Paint(Palette.Ink).Up(0.2f);
    }

    /// <summary>Seat backs and the steering wheel, for a car whose glass is clear or missing.</summary>
    /// <param name="seatBack">How tall the seat backs stand: lower ones leave the driver in sight from behind the car.</param>
    public Shape Interior(float seatBack = 0.5f) =>
        Ground(Width - 0.3f, CabinFront - CabinBack - 0.15f).Paint(Palette.Interior).At(0, Waist + 0.03f, (CabinFront + CabinBack) / 2)
        + Box(0.5f, seatBack, 0.14f, 0.06f).Row(2, x: 0.6f).Turn(x: -10).Paint(Palette.Cream).At(0, Waist, CabinFront - 1.1f)
        + Torus(0.14f, 0.025f, 10, 4).Turn(x: -60).Paint(Palette.Ink).At(-0.3f, Waist + 0.1f, CabinFront - 0.3f);

    /// <summary>With its pillars.</summary>
    public Shape Roof()
    {
        int bays = Math.Max(2, (int)((CabinFront - CabinBack) / 0.85f));
        var pillars = Many(bays + 1, i => Rod(Cabin(1, 0, (float)i / bays), Cabin(1, 1, (float)i / bays), 0.055f, 5)).MirrorX();
        var (front, back) = (Cabin(1, 1, 1), Cabin(1, 1, 0));
        return (pillars + RoundBox(2 * front.X + 0.16f, 0.16f, front.Z - back.Z + 0.2f, 0.08f)
            .At(0, Height - 0.08f, (front.Z + back.Z) / 2))
            .Paint(RoofPaint);
    }

    /// <summary>For a car that drives open: the hood folded down behind the seats, and the frame round the windscreen.</summary>
    public Shape OpenTop()
    {
        var (left, right) = (Cabin(-1, 0, 1), Cabin(1, 0, 1));
        var (topLeft, topRight) = (Cabin(-1, 1, 1), Cabin(1, 1, 1));
        var frame = Rod(left, topLeft, 0.045f, 6) + Rod(right, topRight, 0.045f, 6) + Rod(topLeft, topRight, 0.04f, 6);
        var hood = RoundBox(Width - 0.2f, 0.2f, 0.46f, 0.09f).At(0, Waist + 0.08f, CabinBack + 0.2f)
            + Box(Width - 0.16f, 0.035f, 0.04f).Row(2, z: 0.16f).At(0, Waist + 0.15f, CabinBack + 0.2f);
        return frame.Paint(Paint.Darker(0.06f)) + hood.Paint(RoofPaint.Darker(0.12f), RoofPaint);
    }

    /// <summary>The dashboard under the windscreen, with its two dials, for a car that drives open.</summary>
    public Shape Dashboard() =>
        RoundBox(Width - 0.26f, 0.14f, 0.26f, 0.05f).Paint(Palette.Interior.Darker(0.25f)).At(0, Waist + 0.05f, CabinFront - 0.1f)
        + Disc(0.045f, 10).Paint(Palette.Cream).Row(2, x: 0.13f).At(-0.3f, Waist + 0.07f, CabinFront - 0.235f);

    public Shape Windscreen() => Glazing((across, up) => Cabin(1 - 2 * across, up, 1));

    public Shape RearWindow() => Glazing((across, up) => Cabin(2 * across - 1, up, 0));

    public Shape SideWindows() => Glazing((across, up) => Cabin(1, up, across)).MirrorX();

    /// <summary>The right-hand door, to be placed at <see cref="DoorHinge"/>.</summary>
    public Shape Door() =>
        Box(0.05f, 0.46f, DoorLength, 0.02f).Paint(Paint.Lighter(0.08f)).At(0, 0.55f, -DoorLength / 2)
        + Box(0.05f, 0.04f, 0.16f).Paint(Palette.Chrome).At(0.035f, 0.68f, 0.16f - DoorLength);

    private static Shape Glazing(Func<float, float, Vector3> pointAt) =>
        Surface(1, 1, pointAt).Paint(Palette.Glass.Darker(0.15f), Palette.GlassGlint);

    // A point of the cabin: side from -1 to 1, up and forward from 0 to 1.
    private Vector3 Cabin(float side, float up, float forward) => new(
        side * (Width / 2 - 0.11f - up * 0.08f),
        float.Lerp(Waist - 0.02f, Height - 0.1f, up),
        float.Lerp(CabinBack + up * 0.22f, CabinFront - up * 0.3f, forward));
}
