/*
 * Moves and turns the car in two modes that Drive picks between: Straighten while nothing is held,
 * and Swing once a held car is inside a corner. Between the press and that corner, the routine
 * CheckHasCarEnterAtIntersectionIE drives it straight on. TrackCorner runs before Straighten
 * because it latches the exitDirection that the spring may aim at, while NoteRelease stores how
 * far through the corner the hold ended.
 */
namespace SmallChange;

// The swing around a pole, and the spring that straightens the car after it.
public sealed partial class DriftPlayer
{
    /// <summary>Let go before this share of a corner, the car keeps the road's direction there and misses the way out.</summary>
    private const float CommittedAt = 0.7f;

    /// <summary>How far beside the road a corner still catches the car.</summary>
    private const float CornerMargin = 1;

    /// <summary>The spring would swing out of control over a longer step.</summary>
    private const float LongestSpringStep = 0.05f;

    public float turnSpeed = 3;
    public float maxAngleY = 45;
    public float springK = 4;
    public float damping = 2.75f;

    private float carIntersectionPercentLocationWhenPressedUp = -1;
    private Vector3 pressedUpDirection;
    private Vector3 exitDirection;
    private bool isInsideIntersection;
    private bool carHasEnterAtIntersection;
    private float angleToTurnIntersection;
    private Vector3 dirVectorToTurnIntersection;
    private float angleVelocity;

    /// <summary>Whether the car is within the sector of any corner.</summary>
    public bool CalculateCarAtIntersection()
    {
        for (int node = 1; node < smoothLine.LastNodeIndex; node++)
        {
            var arc = smoothLine.Anchors[node];
            var fromCentre = Node.Position - arc.position;
            bool isNear = fromCentre.Length() < arc.radius + smoothLineRoadCreator.RoadHalfWidth + CornerMargin;
            // Distance alone would match the whole disc around the centre; the angle to the node
            // narrows it to the sector on either side of the corner's middle.
            if (isNear && fromCentre.AngleTo(smoothLine.Nodes[node] - arc.position) < arc.bisectorAngle)
                return true;
        }

        return false;
    }

    private IEnumerator<Wait> CheckHasCarEnterAtIntersectionIE()
    {
        // Clears what the previous hold left, or Swing would start at once with the old offset
        // around the new pole.
        carHasEnterAtIntersection = false;
        while (!CalculateCarAtIntersection())
        {
            MoveOn();
            yield return Wait.NextFrame;
        }

        angleToTurnIntersection = angleVelocity = 0;
        dirVectorToTurnIntersection = Node.Position - currPole!.Node.Position;
        carHasEnterAtIntersection = true;
        BeginSkid();
    }

    private void TrackCorner()
    {
        float progress = smoothLine.GetPercentOfCarIntersectionLocation(ClosestDstTravelled);
        if (progress is > 0 and < CommittedAt)
        {
            isInsideIntersection = true;
        }
        else if (progress > CommittedAt && isInsideIntersection)
        {
            isInsideIntersection = false;
            // Clearing the flag above makes this run once per corner, on the first frame beyond
            // 0.7, with the direction sampled one unit past the corner's end.
            exitDirection = smoothLine.GetDirectionAtDistanceTravelled(smoothLine.GetMinMaxCarIntersectionLocation(ClosestDstTravelled).End + 1);
        }
    }

    private void Swing(Vector3 pathDirection)
    {
        float side = Vector3.Dot(Node.Right, ToPole).Sign();
        // Arc length over radius gives the angle: at speed 9, radius 4.5 and a 0.02 s frame, 0.18
        // / 4.5 = 0.04 rad, about 2.3 degrees.
        angleToTurnIntersection += side * forwardSpeed * Time.Delta / ToPole.Length() * Scalar.RadToDeg;
        Node.Position = currPole!.Node.Position + Rotations.Yaw(angleToTurnIntersection).Rotate(dirVectorToTurnIntersection);

        var drifting = Rotations.Look(pathDirection) * Rotations.Yaw(side * maxAngleY);
        Node.Rotation = Quaternion.Slerp(Node.Rotation, drifting, Scalar.Clamp01(Time.Delta * turnSpeed));
    }

    private void NoteRelease(Vector3 pathDirection)
    {
        carIntersectionPercentLocationWhenPressedUp = smoothLine.GetPercentOfCarIntersectionLocation(ClosestDstTravelled);
        pressedUpDirection = pathDirection;
    }

    private void Straighten()
    {
        var target = carIntersectionPercentLocationWhenPressedUp is >= 0 and <= CommittedAt ? pressedUpDirection : exitDirection;
        float error = Node.Forward.AngleTo(target) * (Vector3.Cross(Node.Forward, target).Y >= 0 ? 1 : -1);
        float step = MathF.Min(Time.Delta, LongestSpringStep);
        angleVelocity += error * step * springK;
        // This is the offset from the target, not from the current heading, hence the minus: from
        // rest, an error of 30 degrees and a 0.02 s step give a velocity of 2.4 and an offset of
        // 0.048 - 30 = -29.952.
        float currAngleY = angleVelocity * step - error;
        angleVelocity *= 1 - damping * step;
        Node.Forward = Rotations.Yaw(currAngleY).Rotate(target);
        MoveOn();
    }
}
