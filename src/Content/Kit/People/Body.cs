using SmallChange.Engine.Animation;
using static SmallChange.Content.Kit.People.Skeleton;
using static SmallChange.Content.Kit.Shapes.Shape;
using static SmallChange.Engine.Animation.HumanBone;

namespace SmallChange.Content.Kit.People;

/// <summary>Something to wear, cut to fit a body. It brings along the skin that it leaves bare.</summary>
public delegate Shape Garment(Body body);

/// <summary>A build in a skin colour: the forms from which garments are cut.</summary>
public sealed class Body(Build build, Color skin)
{
    public const float Crotch = 0.485f;
    public const float Waist = 0.66f;
    public const float Collar = 1.055f;
    public const float ShoulderTop = ShoulderHeight + 0.046f;
    public const float LegTop = ThighHeight + 0.06f;

    private const float JointSpread = 0.05f;
    private const float MarkLift = 0.0025f;

    // The calf swells out behind the shin, a little below the knee.
    private const float Calf = KneeHeight - 0.11f;
    private const int LimbSides = 8;

    public Build Build => build;
    public Color Skin => skin;

    /// <summary>The warmer tint of knuckles and knees.</summary>
    private Color Flush => Color.Lerp(skin, Color.Hex(0xF0786E), 0.6f);

    public Form Trunk { get; } = new(0, 12, TrunkWeight,
        new(Crotch, 0.02f, 0.02f),
        new(0.515f, build.Hips * 0.9f, 0.066f),
        new(0.59f, build.Hips, 0.098f + build.Belly * 0.6f, build.Belly * 0.2f),
        new(0.71f, build.Waist, 0.1f + build.Belly, build.Belly * 0.5f),
        new(0.8f, (build.Waist + build.Chest) / 2, 0.102f + (build.Belly + build.Bust * 0.5f) * 0.7f, build.Belly * 0.4f),
        new(0.88f, build.Chest, 0.104f + build.Bust, build.Bust * 0.7f),
        new(0.97f, MathF.Max(build.Chest + 0.008f, 0.182f), 0.092f + build.Bust * 0.3f),
        new(1.025f, MathF.Max(build.Chest * 0.88f, 0.155f), 0.075f),
        new(Collar, 0.055f, 0.052f));

    public Shape Throat => Cylinder(0.052f, 0.11f, LimbSides).Up(1.02f).Paint(skin.Darker(0.08f)).Bind((int)Neck);

    /// <summary>Both mittens, each with a thumb, flushed at the knuckles.</summary>
    public Shape Hands => Pair(side =>
        (Ellipsoid(0.036f, 0.066f, 0.052f, 8).Up(-0.05f) + Limb(new(0, -0.028f, 0.025f), new(-0.014f * side, -0.06f, 0.066f), 0.022f, 0.018f, 5))
        .Paint(point => Color.Lerp(skin, Flush, 0.35f * Scalar.InverseLerp(-0.07f, -0.11f, point.Y)))
        .Scale(1.2f * MathF.Sqrt(build.Arms)).At(JointOf(Sided(LeftHand, side))).Bind((int)Sided(LeftHand, side)));

    /// <summary>The skin of the trunk, rounded.</summary>
    public Color TrunkSkinAt(Vector3 point) => Rounded(skin)(point);

    /// <summary>
    /// A colour on the trunk a shade deeper where it turns away at the sides and a touch lighter on each side of the chest,
    /// where it stands out, so that it reads round under a flat light. It goes by the point alone, so that a lighter build
    /// keeps the same shades.
    /// </summary>
    public static Func<Vector3, Color> Rounded(Color color, float underBust = 0) => point =>
    {
        float round = MathF.Max(0.01f, MathF.Sqrt(point.X * point.X + point.Z * point.Z));
        float across = MathF.Abs(point.X) / round;
        float front = MathF.Max(0, point.Z / round);
        float chest = MathF.Max(0, 1 - MathF.Abs(point.Y - 0.89f) / 0.07f) * MathF.Max(0, 1 - MathF.Abs(across - 0.45f) / 0.35f) * front;
        float belowChest = MathF.Max(0, 1 - MathF.Abs(point.Y - 0.8f) / 0.04f) * Scalar.InverseLerp(0.3f, 0.8f, front);
        var shaded = color.Darker(0.11f * Scalar.SmoothStep(Scalar.InverseLerp(0.45f, 1, across)) + underBust * belowChest);
        return Color.Lerp(shaded, Palette.White, 0.14f * chest);
    };

    /// <summary>Shade in the armpits and the crook of the elbows, both along the side that faces the body.</summary>
    public Color ArmSkinAt(Vector3 point)
    {
        float inward = Scalar.InverseLerp(ShoulderOffset + 0.02f, ShoulderOffset - 0.05f, MathF.Abs(point.X));
        float armpit = Scalar.InverseLerp(ShoulderHeight - 0.09f, ShoulderHeight - 0.02f, point.Y) * inward;
        float elbow = MathF.Max(0, 1 - MathF.Abs(point.Y - ElbowHeight) / 0.045f);
        return skin.Darker(0.2f * armpit + 0.1f * elbow * (0.4f + 0.6f * inward));
    }

    /// <summary>Knees flushed at the front and a shade behind them.</summary>
    public Color LegSkinAt(Vector3 point)
    {
        float knee = MathF.Max(0, 1 - MathF.Abs(point.Y - KneeHeight) / 0.05f);
        return point.Z > 0 ? Color.Lerp(skin, Flush, 0.3f * knee) : skin.Darker(0.1f * knee);
    }

    /// <summary>
    /// A soft stroke of shade lying on a form, deepest along its middle and fading to the skin at both edges: the line
    /// under a chest, a collarbone, a shoulder blade. It follows the form's bones.
    /// </summary>
    /// <param name="along">For 0 to 1 along the stroke, the angle from the front and the height.</param>
    public static Shape Stroke(Form form, Func<float, (float Degrees, float Y)> along, float width, Func<Vector3, Color> skinAt, float shade, int steps = 3)
    {
        Vector3 Place(Vector3 flat)
        {
            var (degrees, y) = along(Scalar.Clamp01(flat.X));
            return form.Point(degrees, y + (flat.Y - 0.5f) * width, MarkLift);
        }

        return form.Carry(Surface(steps, 2, static (u, v) => new(1 - u, v, 0), isThinned: false)
            .Paint(flat => skinAt(Place(flat)).Darker(shade * (1 - MathF.Abs(2 * flat.Y - 1))))
            .Deform(Place));
    }

    /// <summary>A small dark dimple on the front of a form, such as a navel.</summary>
    public static Shape Dimple(Form form, float y, float width, float height, Func<Vector3, Color> skinAt, float shade)
    {
        Vector3 Place(Vector3 flat) => form.Front(flat.X, y + flat.Y, MarkLift);
        return form.Carry(Surface(6, 1, (u, v) => new(Outline.Direction(360 * u) * new Vector2(width, height) * v, 0), isThinned: false)
            .Paint(flat => skinAt(Place(flat)).Darker(shade * (1 - flat.XY.Length() / MathF.Max(width, height))))
            .Deform(Place));
    }

    /// <summary>
    /// Cloth a shade darker along the heights where it creases, at a joint, or turns in at a hem, a cuff or a collar. It goes
    /// by height alone, so that a lighter build with fewer sides keeps the same shades.
    /// </summary>
    public static Func<Vector3, Color> Creased(Color color, params float[] creases)
    {
        const float Reach = 0.02f;
        const float Shade = 0.16f;
        var shaded = color.Darker(Shade);
        return point => Color.Lerp(color, shaded, creases.Max(y => MathF.Max(0, 1 - MathF.Abs(point.Y - y) / Reach)));
    }

    /// <summary>Makes a part for the left (-1) and for the right (1).</summary>
    public static Shape Pair(Func<int, Shape> onSide) => onSide(-1) + onSide(1);

    public static HumanBone Sided(HumanBone left, int side) => side < 0 ? left : left + (RightHand - LeftHand);

    public Form Arm(int side) => new(side * ShoulderOffset, LimbSides,
        point => Hinge(point.Y, ElbowHeight, Sided(LeftUpperArm, side), Sided(LeftForearm, side)),
        new(WristHeight - 0.01f, 0.034f * build.Arms),
        new(ElbowHeight - JointSpread, 0.045f * build.Arms),
        new(ElbowHeight, 0.046f * build.Arms),
        new(ElbowHeight + JointSpread, 0.048f * build.Arms),
        new(ShoulderHeight - 0.02f, 0.057f * build.Arms) { X = -side * 0.006f },
        new(ShoulderHeight + 0.025f, 0.05f * build.Arms) { X = -side * 0.02f },
        new(ShoulderTop, 0) { X = -side * 0.04f });

    public Form Leg(int side) => new(side * LegOffset, LimbSides,
        point => Hinge(point.Y, KneeHeight, Sided(LeftThigh, side), Sided(LeftShin, side)),
        new(AnkleHeight - 0.02f, 0.041f * build.Legs),
        new(Calf, 0.058f * build.Legs, 0.061f * build.Legs, -0.008f * build.Legs),
        new(KneeHeight - JointSpread, 0.056f * build.Legs),
        new(KneeHeight, 0.058f * build.Legs),
        new(KneeHeight + JointSpread, 0.062f * build.Legs),
        new(ThighHeight - 0.02f, 0.074f * build.Legs),
        new(LegTop, 0.035f));

    /// <summary>A bell that hangs from the waist and follows the thighs.</summary>
    public Form Skirt(float hem, float flare) => new(0, 14, SkirtWeight,
        new(hem, build.Hips + 0.03f + flare, 0.135f + flare + build.Belly * 0.6f),
        new(0.48f, build.Hips + 0.028f + flare * 0.3f, 0.13f + flare * 0.3f + build.Belly * 0.6f),
        new(0.59f, build.Hips + 0.014f, 0.122f + build.Belly * 0.6f, build.Belly * 0.2f),
        new(0.71f, build.Waist + 0.008f, 0.108f + build.Belly, build.Belly * 0.5f));

    public Shape BareArms(float upTo = ShoulderTop) => Pair(side => Arm(side).Bare(WristHeight - 0.01f, upTo)).Paint(ArmSkinAt);

    public Shape BareLegs(float upTo = LegTop) => Pair(side => Leg(side).Bare(AnkleHeight - 0.02f, upTo)).Paint(LegSkinAt);

    public Shape Wearing(params IEnumerable<Garment> garments) => Merge(garments.Select(garment => garment(this)));

    private static BoneWeight TrunkWeight(Vector3 point) => point.Y < 0.71f
        ? new((int)Hips, (int)Spine, Scalar.InverseLerp(0.59f, 0.71f, point.Y))
        : new((int)Spine, (int)Chest, Scalar.InverseLerp(0.71f, 0.88f, point.Y));

    private static BoneWeight SkirtWeight(Vector3 point) => point.Y > 0.53f
        ? TrunkWeight(point)
        : new((int)LeftThigh, (int)RightThigh, Scalar.InverseLerp(-0.07f, 0.07f, point.X));

    private static BoneWeight Hinge(float y, float joint, HumanBone above, HumanBone below) =>
        new((int)above, (int)below, Scalar.InverseLerp(joint + JointSpread, joint - JointSpread, y));
}
