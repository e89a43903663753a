namespace SmallChange.Content.Scenes.MiniGames;

/// <summary>
/// Lifts a road's bolt over each car that drives under it and lets it down again behind, so that no car ever runs
/// through it. Only the look moves: the pickup stays where a hop reaches it.
/// </summary>
/// <param name="traffic">The node whose children are the road's cars.</param>
public sealed class OverTheTraffic(Node traffic) : Component
{
    /// <summary>Enough to clear the tallest roof.</summary>
    public const float Rise = 1.55f;

    /// <summary>How far before a car's bumper the bolt starts up, and how far behind it stays up.</summary>
    private const float Clearance = 1.4f;

    private const float Rate = 12;

    protected override void OnLateFrame()
    {
        float x = Node.Position.X;
        bool isOver = false;
        var cars = traffic.Children;

        // By index: it runs every frame for every road, and an enumerator of the list would be garbage.
        for (int i = 0; i < cars.Count; i++)
        {
            if (cars[i].Get<HopCar>() is { } car && MathF.Abs(cars[i].Position.X - x) < car.CarLength / 2 + Clearance)
            {
                isOver = true;
                break;
            }
        }

        float height = Scalar.Lerp(Node.LocalPosition.Y, isOver ? Rise : 0, 1 - MathF.Exp(-Rate * Time.Delta));
        Node.SetPosLocalY(height);
    }
}
