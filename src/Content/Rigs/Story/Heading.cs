namespace SmallChange.Content.Rigs;

/// <summary>Yaws for marks and actors, as the story's camera sees them.</summary>
public static class Heading
{
    public const float Away = 0;
    public const float ScreenRight = 90;
    public const float ToCamera = 180;
    public const float ScreenLeft = 270;

    public static float Between(Vector3 from, Vector3 to) => Rotations.Look((to - from).Flat).ToEuler().Y;
}
