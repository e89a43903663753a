using SmoothLineCreation;

namespace SmallChange;

/// <summary>The drift game's car. It drives by itself, and swings around the nearest pole while the player holds.</summary>
public sealed partial class DriftPlayer : Component
{
    public required Node hookT;
    public required BoxCollider boxCollider;
    public float hookScaleExpandSpeed = 5;
    public Vector3 hookOffset = Vector3.Up;
    public float forwardSpeed = 9;

    private DriftPole? currPole;
    private Routine? hasCarEnterAtIntersectionIE;

    public int EarnedEnergy { get; set; }

    /// <summary>How far along the path the point nearest to the car lies.</summary>
    public float ClosestDstTravelled { get; private set; }

    /// <summary>A hold is under way.</summary>
    public bool pressDown { get; private set; }

    public bool IsSwinging => pressDown && carHasEnterAtIntersection;

    private static SmoothLine smoothLine => DriftGameManager.Ins!.smoothLine;

    private static SmoothLineRoadCreator smoothLineRoadCreator => DriftGameManager.Ins!.smoothLineRoadCreator;

    private static DriftPoleManager driftPoleManager => DriftGameManager.Ins!.driftPoleManager;

    private Vector3 ToPole => (currPole!.Node.Position - Node.Position).Flat;

    public void Stop()
    {
        EndHold();
        Array.ForEach(wheelSmokeParticlesAlways, static smoke => smoke.StopEmitting());
        Enabled = false;
    }

    public void Die()
    {
        Stop();
        Array.ForEach(fireParticles, static fire => fire.Play());
        EnergyGame.Drift.Complete(EarnedEnergy);
    }

    protected override void OnFrame()
    {
        ClosestDstTravelled = smoothLine.GetClosestDistanceTravelled(Node.Position);
        var pathDirection = smoothLine.GetDirectionAtDistanceTravelled(ClosestDstTravelled);
        if (!TouchController.HasPressedUIObject())
            Drive(pathDirection);

        // A release counts wherever the pointer is.
        if (pressDown && !Pointer.IsHeld)
        {
            EndHold();
            NoteRelease(pathDirection);
        }
    }

    private void Drive(Vector3 pathDirection)
    {
        // Past the last pole the rope still flies out, and the car waits that frame for a hold that cannot come.
        if (Pointer.WasPressed && !TryBeginHold())
            return;

        TrackCorner();
        if (!pressDown)
        {
            Straighten();
            return;
        }

        if (carHasEnterAtIntersection)
            Swing(pathDirection);
        StretchRope();
    }

    /// <returns>Whether a pole was left to hook.</returns>
    private bool TryBeginHold()
    {
        hookT.Position = Node.Position + hookOffset;
        hookT.SetScaleZ(0);
        hookT.IsActive = true;
        if (driftPoleManager.driftHoleList.Count == 0)
            return false;

        currPole = driftPoleManager.driftHoleList[driftPoleManager.GetClosestPoleData(Node.Position).index];
        hasCarEnterAtIntersectionIE = StartRoutine(CheckHasCarEnterAtIntersectionIE());
        pressDown = true;
        return true;
    }

    private void StretchRope()
    {
        (hookT.Position, hookT.Forward) = (Node.Position + hookOffset, ToPole);
        hookT.SetScaleZ(MathF.Min(hookT.LocalScale.Z + hookScaleExpandSpeed * Time.Delta, ToPole.Length()));
    }

    private void EndHold()
    {
        hookT.IsActive = pressDown = false;
        hasCarEnterAtIntersectionIE?.Stop();
        EndSkid();
    }

    private void MoveOn() => Node.Position += Node.Forward * (forwardSpeed * Time.Delta);
}
