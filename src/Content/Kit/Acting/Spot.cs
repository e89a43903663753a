namespace SmallChange.Content.Kit.Acting;

/// <summary>A place for a palm that moves with a bone. The point is where it lies, on the right side, on a person at rest.</summary>
public readonly record struct Spot(HumanBone Bone, Vector3 Point)
{
    public static readonly Spot Mouth = new(HumanBone.Head, new(0.04f, 1.17f, 0.26f));
    public static readonly Spot Chin = new(HumanBone.Head, new(0.04f, 1.08f, 0.2f));
    public static readonly Spot Cheek = new(HumanBone.Head, new(0.2f, 1.2f, 0.14f));
    public static readonly Spot Eye = new(HumanBone.Head, new(0.1f, 1.28f, 0.25f));
    public static readonly Spot Brow = new(HumanBone.Head, new(0.09f, 1.39f, 0.22f));
    public static readonly Spot Temple = new(HumanBone.Head, new(0.24f, 1.38f, 0.04f));
    public static readonly Spot Nape = new(HumanBone.Head, new(0.17f, 1.25f, -0.18f));
    public static readonly Spot Lapel = new(HumanBone.Chest, new(0.09f, 0.93f, 0.17f));
    public static readonly Spot Heart = new(HumanBone.Chest, new(-0.02f, 0.9f, 0.17f));
    public static readonly Spot Clasp = new(HumanBone.Chest, new(0.035f, 0.95f, 0.28f));
    public static readonly Spot Belly = new(HumanBone.Spine, new(0.07f, 0.71f, 0.18f));
    public static readonly Spot Hip = new(HumanBone.Hips, new(0.2f, 0.65f, 0.02f));
    public static readonly Spot Lap = new(HumanBone.Hips, new(0.12f, 0.65f, 0.2f));
    public static readonly Spot SmallOfBack = new(HumanBone.Hips, new(0.08f, 0.66f, -0.18f));

    /// <summary>The place a little further out, up or forward.</summary>
    public Spot Plus(float x, float y, float z) => this with { Point = Point + new Vector3(x, y, z) };
}
