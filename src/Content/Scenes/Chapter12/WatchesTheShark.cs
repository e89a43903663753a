namespace SmallChange.Content.Scenes;

/// <summary>
/// On the view under water: it keeps him in the picture and turns with the shark as it circles, as far towards it as leaves him
/// whole at the picture's edge, so that the shark he watches comes by beyond him rather than going round out of sight.
/// </summary>
internal sealed class WatchesTheShark : Component
{
    /// <summary>How far the view turns off him at most, in degrees, and how high over his feet it looks.</summary>
    private const float MostLead = 14, Chest = 0.7f;

    public required Node hero;
    public required Node shark;
    public required Node aim;

    protected override void OnLateFrame()
    {
        var target = hero.Position + Vector3.Up * Chest;
        var toHero = target - Node.Position;
        var toShark = shark.Position - Node.Position;
        float heroYaw = MathF.Atan2(toHero.X, toHero.Z), sharkYaw = MathF.Atan2(toShark.X, toShark.Z);
        float apart = Scalar.Repeat(sharkYaw - heroYaw + MathF.PI, MathF.Tau) - MathF.PI;
        float lead = Math.Clamp(apart / 2, -MostLead * Scalar.DegToRad, MostLead * Scalar.DegToRad);
        aim.Position = Node.Position + Vector3.Transform(toHero, Quaternion.CreateFromAxisAngle(Vector3.UnitY, lead));
    }
}
