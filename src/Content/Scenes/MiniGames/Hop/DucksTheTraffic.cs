namespace SmallChange.Content.Scenes.MiniGames;

/// <summary>
/// Pulls a road's bolt down into the road before each car that comes by and pops it up again behind, so that no car
/// ever runs through it. From the camera high above, a bolt lifted over a roof would only seem to stick in it. Only
/// the look moves: the pickup stays where a hop reaches it.
/// </summary>
/// <param name="traffic">The node whose children are the road's cars.</param>
public sealed class DucksTheTraffic(Node traffic) : Component
{
    /// <summary>Enough to take all of the bolt under the asphalt.</summary>
    public const float Depth = 1.6f;

    /// <summary>How far before a car's bumper the bolt goes down, and how far behind it stays down.</summary>
    private const float Clearance = 1.4f;

    private const float Rate = 12;

    protected override void OnLateFrame()
    {
        float x = Node.Position.X;
        bool isComing = false;
        var cars = traffic.Children;

        // By index: it runs every frame for every road, and an enumerator of the list would be garbage.
        for (int i = 0; i < cars.Count; i++)
        {
            if (cars[i].Get<HopCar>() is { } car && MathF.Abs(cars[i].Position.X - x) < car.CarLength / 2 + Clearance)
            {
                isComing = true;
                break;
            }
        }

        float height = Scalar.Lerp(Node.LocalPosition.Y, isComing ? -Depth : 0, 1 - MathF.Exp(-Rate * Time.Delta));
        Node.SetPosLocalY(height);
    }
}
