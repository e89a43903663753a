namespace SmallChange.Content.Kit.People;

/// <summary>The flesh on the skeleton: half-widths of the trunk, how far belly and bust stand out, and the limbs' girth.</summary>
public sealed record Build(float Chest, float Waist, float Hips, float Belly = 0, float Bust = 0, float Arms = 1, float Legs = 1)
{
    public static Build Man { get; } = new(0.165f, 0.146f, 0.154f, Belly: 0.006f);
    public static Build Thin { get; } = new(0.152f, 0.122f, 0.14f, Arms: 0.88f, Legs: 0.88f);
    public static Build Stout { get; } = new(0.18f, 0.2f, 0.19f, Belly: 0.065f, Bust: 0.02f, Arms: 1.15f, Legs: 1.12f);
    public static Build Burly { get; } = new(0.225f, 0.165f, 0.16f, Belly: 0.015f, Bust: 0.04f, Arms: 1.6f, Legs: 1.12f);
    public static Build Woman { get; } = new(0.148f, 0.112f, 0.158f, Bust: 0.022f, Arms: 0.86f, Legs: 0.95f);
    public static Build Matron { get; } = new(0.168f, 0.17f, 0.195f, Belly: 0.028f, Bust: 0.04f, Arms: 1.05f, Legs: 1.08f);
}
