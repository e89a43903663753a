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

    /// <summary>Where the seats stand on the floor between the doors.</summary>
    private const float SeatFoot = 0.24f;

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

    /// <param name="doorways">Leaves the body open behind both doors, so that people step in and out through the gap.</param>
    public Shape Body(bool doorways = false)
    {
        Vector2[] ArchAt(float z) => Outline.Arc(ArchRadius, 192, -12, 6, new(z, WheelRadius));

        var top = Outline.Of((Nose - 0.04f, Sill), (Nose, 0.5f), (Nose - 0.06f, 0.68f), (Nose - 0.3f, 0.79f), (CabinFront, Waist + 0.02f));
        var tail = Outline.Of((CabinBack, Waist + 0.02f), (0.14f - Nose, 0.77f), (-Nose, 0.58f), (0.04f - Nose, Sill));
        var wing = Arc(ArchRadius, 0.065f, -8, 188, 6, 4).Scale(1, 1, 1.8f).Turn(y: 90).At(Width / 2 - 0.04f, WheelRadius, Axle);
        Vector2[] side = [.. ArchAt(-Axle), .. ArchAt(Axle), .. top, .. tail];
        var (low, high) = (side.Min(static p => p.Y), side.Max(static p => p.Y));
        var panels = doorways
            ? Panel(Keep(side, p => p.X - DoorHinge.Z)) + Panel(Keep(side, p => DoorHinge.Z - DoorLength - p.X))
            : Panel(side);
        return panels.Paint(p => Color.Lerp(Paint.Darker(0.1f), Paint, Scalar.InverseLerp(low, high, p.Y)))
            + wing.MirrorX().MirrorZ().Paint(Paint.Darker(0.12f));

        Shape Panel(Vector2[] outline) => Extrude(outline, Width, 0.08f).Turn(y: -90);
    }

    /// <summary>The part of an outline on the side where <paramref name="side"/> is not negative.</summary>
    private static Vector2[] Keep(Vector2[] outline, Func<Vector2, float> side)
    {
        var kept = new List<Vector2>();
        for (int i = 0; i < outline.Length; i++)
        {
            var (a, b) = (outline[i], outline[(i + 1) % outline.Length]);
            var (sa, sb) = (side(a), side(b));
            if (sa >= 0)
                kept.Add(a);
            if (sa >= 0 != sb >= 0)
                kept.Add(Vector2.Lerp(a, b, sa / (sa - sb)));
        }
        return [.. kept];
    }

    /// <summary>
    /// Two racing stripes over the bonnet and the boot, a hair above the body, for a car that is looked down on close up: they break
    /// its two broadest panels.
    /// </summary>
    public Shape Stripes(Color paint, float width = 0.14f, float apart = 0.36f)
    {
        Vector2[] bonnet = [new(CabinFront, Waist + 0.02f), new(Nose - 0.3f, 0.79f), new(Nose - 0.06f, 0.68f)];
        Vector2[] boot = [new(0.04f - Nose, 0.6f), new(0.14f - Nose, 0.77f), new(CabinBack, Waist + 0.02f)];
        return (Band(bonnet) + Band(boot)).Paint(paint).Row(2, x: apart);

        // The path raised a little, and back along it lower down, so that only its top shows above the panel.
        Shape Band(Vector2[] path) =>
            Extrude([.. path.Select(static p => p + new Vector2(0, 0.012f)), .. path.Reverse().Select(static p => p - new Vector2(0, 0.03f))], width)
                .Turn(y: -90);
    }

    /// <summary>Lamps, bumpers, grille, mirrors and the dark underside.</summary>
    /// <param name="doorways">Lays a floor between the doors in place of the underside, for a body with doorways.</param>
    public Shape Fittings(bool doorways = false)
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
            // Kept back from the doorways' walls, so that the two do not fight over the same plane.
            + (doorways ? Underside(DoorHinge.Z + 0.05f, Length / 2 - 0.2f) + Underside(0.2f - Length / 2, DoorHinge.Z - DoorLength - 0.05f)
                + Block(Width - 0.1f, 0.1f, DoorLength).Paint(Palette.Interior.Darker(0.3f)).At(0, 0.14f, DoorHinge.Z - DoorLength / 2)
                : Underside(0.2f - Length / 2, Length / 2 - 0.2f));

        Shape Underside(float back, float front) => Block(Width - 0.4f, 0.55f, front - back).Paint(Palette.Ink).At(0, 0.2f, (front + back) / 2);
    }

    /// <summary>Seat backs and the steering wheel, for a car whose glass is clear or missing.</summary>
    /// <param name="seatBack">How tall the seat backs stand: lower ones leave the driver in sight from behind the car.</param>
    /// <param name="doorways">For a body with doorways: the seats stand on the floor between the doors, with cushions.</param>
    public Shape Interior(float seatBack = 0.5f, bool doorways = false)
    {
        var (front, back) = (CabinFront - 0.075f, CabinBack + 0.075f);
        var wheel = Torus(0.14f, 0.025f, 10, 4).Turn(x: -60).Paint(Palette.Ink).At(-0.3f, Waist + 0.1f, CabinFront - 0.3f);
        if (!doorways)
            return Deck(back, front) + Box(0.5f, seatBack, 0.14f, 0.06f).Row(2, x: 0.6f).Turn(x: -10).Paint(Palette.Cream).At(0, Waist, CabinFront - 1.1f)
                + wheel;

        var (doorFront, doorBack) = (DoorHinge.Z, DoorHinge.Z - DoorLength);
        float top = Waist + seatBack / 2;
        var seat = Box(0.5f, top - SeatFoot, 0.14f, 0.06f).Turn(x: -10).At(0, (top + SeatFoot) / 2, CabinFront - 1.1f)
            + Box(0.5f, 0.14f, 0.46f, 0.05f).At(0, 0.36f, CabinFront - 0.84f);
        return Deck(back, doorBack) + Deck(doorFront, front) + seat.Row(2, x: 0.6f).Paint(Palette.Cream) + wheel;

        Shape Deck(float from, float to) => Ground(Width - 0.3f, to - from).Paint(Palette.Interior).At(0, Waist + 0.03f, (from + to) / 2);
    }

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
    /// <param name="doorway">Tall enough to close a doorway in the body, from the sill to the waist, and trimmed inside, where it shows open.</param>
    public Shape Door(bool doorway = false) =>
        (doorway
            ? Box(0.05f, Waist - Sill + 0.02f, DoorLength - 0.02f, 0.02f).At(0, (Waist + Sill) / 2, -DoorLength / 2)
            : Box(0.05f, 0.46f, DoorLength, 0.02f).At(0, 0.55f, -DoorLength / 2)).Paint(Paint.Lighter(0.08f))
        + Box(0.05f, 0.04f, 0.16f).Paint(Palette.Chrome).At(0.035f, 0.68f, 0.16f - DoorLength)
        + (doorway ? DoorTrim : Empty);

    // A padded card on the inside of a door and a chrome capping along its top.
    private static Shape DoorTrim =>
        Box(0.014f, (Waist - Sill) * 0.62f, DoorLength - 0.16f, 0.005f).Paint(Palette.Interior).At(-0.03f, Sill + (Waist - Sill) * 0.55f, -DoorLength / 2)
        + Box(0.075f, 0.028f, DoorLength - 0.04f, 0.01f).Paint(Palette.Chrome).At(-0.005f, Waist + 0.025f, -DoorLength / 2);

    private static Shape Glazing(Func<float, float, Vector3> pointAt) =>
        Surface(1, 1, pointAt).Paint(Palette.Glass.Darker(0.15f), Palette.GlassGlint);

    // A point of the cabin: side from -1 to 1, up and forward from 0 to 1.
    private Vector3 Cabin(float side, float up, float forward) => new(
        side * (Width / 2 - 0.11f - up * 0.08f),
        float.Lerp(Waist - 0.02f, Height - 0.1f, up),
        float.Lerp(CabinBack + up * 0.22f, CabinFront - up * 0.3f, forward));
}
