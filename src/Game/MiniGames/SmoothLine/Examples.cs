using SmoothLineCreation;

namespace SmoothLineExamples;

/// <summary>Carries its node along a path at a steady speed.</summary>
public sealed class PathFollower : Component
{
    public required SmoothLine smoothLine;
    public MoveType moveType;
    public float distanceTravelled;
    public float speed = 3;

    protected override void OnFrame()
    {
        distanceTravelled += speed * Time.Delta;
        Node.Position = smoothLine.GetPointAtTravelledDistance(distanceTravelled, moveType);
        Node.Rotation = smoothLine.GetRotationAtDistanceTravelled(distanceTravelled, moveType);
    }
}

/// <summary>Spreads places evenly along the path on its node, to preview a layout with.</summary>
public sealed class PathPlacer : Component
{
    public SmoothLine? smoothLine;
    public int numObject = 20;
    public bool autoUpdate = true;

    public SmoothLine Init() => smoothLine = Node.Require<SmoothLine>();

    public Vector3[] GetPlaces()
    {
        var path = smoothLine ?? Init();
        if (autoUpdate)
            path.UpdateWhenPathChanges();

        return [.. Enumerable.Range(0, numObject).Select(i => path.GetPointAtTime((float)i / numObject))];
    }
}
