namespace SmallChange;

/// <summary>Fills a road with cars. It is built at the road's +x end, facing -x, and may move itself to the other.</summary>
public sealed class HopCarGenerator : Component
{
    /// <summary>How far along the road the whole convoy starts.</summary>
    public (int Min, int Max) rangeInitialSpeedToShuffle = (10, 20);

    public (float Min, float Max) rangeSpeed = (1, 2);
    public (float Min, float Max) rangeBetweenCarDistance = (2, 4);

    /// <summary>The difficulty is added to the upper bound.</summary>
    public (int Min, int Max) rangeCarCount = (2, 4);

    public required Template<HopCar>[] carTemplates;

    /// <summary>The length of the road.</summary>
    public float CarMovementBoundry => MathF.Abs(2 * Node.LocalPosition.X);

    public void GenerateCar()
    {
        var random = Rng.Game;
        var template = carTemplates[random.Range(0, Math.Min(HopMapGenerator.MaxCarTemplateArrayLength, carTemplates.Length))];
        float speed = random.Range(rangeSpeed.Min, rangeSpeed.Max);
        float spacing = template.Prototype.CarLength + random.Range(rangeBetweenCarDistance.Min, rangeBetweenCarDistance.Max);
        int fits = (int)(CarMovementBoundry / spacing);
        int bound = Math.Clamp(HopMapGenerator.MiniGameHopRoadDifficultyLevel + rangeCarCount.Max - 1, 0, fits);
        int count = random.Range(rangeCarCount.Min, bound);
        int shift = random.Range(rangeInitialSpeedToShuffle.Min, rangeInitialSpeedToShuffle.Max);
        for (int i = 0; i < count; i++)
        {
            var car = template.Create(Node);
            car.Node.SetPosLocalZ((spacing * i + shift) % CarMovementBoundry);
            car.speed = speed;
        }
    }

    protected override void OnWake()
    {
        if (Rng.Game.Range(0, 2) == 0)
            Node.SetPosLocalX(-Node.LocalPosition.X);
        if (Node.LocalPosition.X < 0)
            Node.LocalRotation = Node.LocalRotation.Inverted;
        GenerateCar();
    }
}

/// <summary>Drives away from its generator, and starts there again when it has crossed the road.</summary>
public sealed class HopCar : Component
{
    public float speed;
    public required BoxCollider boxCollider;
    public required Node[] wheels;
    public float turnSpeeMultiplier = 50;

    public float CarLength => boxCollider.Size.Z;

    protected override void OnFrame()
    {
        Node.SetPosLocalZ(Node.LocalPosition.Z + speed * Time.Delta);
        if (MathF.Abs(Node.Position.X) > MathF.Abs(Node.Parent!.Position.X))
            Node.SetPosLocalZ(0);

        var turn = Rotations.Around(Vector3.Right, speed * turnSpeeMultiplier * Time.Delta);
        foreach (var wheel in wheels)
            wheel.LocalRotation = Quaternion.Normalize(wheel.LocalRotation * turn);
    }
}
