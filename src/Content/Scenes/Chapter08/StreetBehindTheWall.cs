using static SmallChange.Content.Scenes.DiningRoom;

namespace SmallChange.Content.Scenes;

/// <summary>
/// Leaves the street behind the dining room's back wall out of the picture while none of it can be seen: the doors are shut,
/// and every line of sight from the eye runs into the room, whose walls, floor and ceiling it meets first. It is decided
/// once the camera has been placed for the frame, so the street is back in the first picture of a view that shows it.
/// </summary>
public sealed class StreetBehindTheWall : Component
{
    /// <summary>The layer of the street's scenery.</summary>
    public const int Layer = 16;

    // A door that has swung back less than this, as the sine of half its angle, leaves no gap a pixel wide.
    private const float ShutDoor = 1e-4f;

    public required Node _leftDoor, _rightDoor;

    /// <summary>Whether nothing behind the back wall can be seen from the camera, given that the doors are shut.</summary>
    public static bool IsHidden(Vector3 eye, Quaternion turn, Vector2 halfExtent, float nearPlane, Vector3 roomMin, Vector3 roomMax)
    {
        // From inside, the sight meets the room's shell everywhere but at its open front, which faces away from the street. The
        // near plane's corners stay clear of the walls too, or a wall that they reach past would be cut open; the front has no
        // wall to cut, and a sight leaving through it only runs further from the street.
        float reach = nearPlane * new Vector3(halfExtent, 1).Length();
        if (Vector3.LessThanAll(roomMin + new Vector3(reach, reach, 0), eye) && Vector3.LessThanAll(eye, roomMax - new Vector3(reach)))
            return true;

        // From in front, every corner of the view must pass through the opening.
        if (eye.Z > roomMin.Z)
            return false;

        for (int corner = 0; corner < 4; corner++)
        {
            var ray = turn.Rotate(new Vector3(halfExtent.X * (corner % 2 == 0 ? -1 : 1), halfExtent.Y * (corner < 2 ? -1 : 1), 1));
            if (ray.Z <= 0)
                return false;

            var met = eye + ray * ((roomMin.Z - eye.Z) / ray.Z);
            if (met.X < roomMin.X || met.X > roomMax.X || met.Y < roomMin.Y || met.Y > roomMax.Y)
                return false;
        }

        return true;
    }

    protected override void OnStart() => StartRoutine(Watch());

    private IEnumerator<Wait> Watch()
    {
        while (true)
        {
            yield return Wait.EndOfFrame;
            if (CameraDirector.Current?.Node.Get<Camera>() is not { } camera)
                continue;

            var eye = camera.Node;
            bool hidden = IsShut(_leftDoor) && IsShut(_rightDoor)
                && IsHidden(eye.Position, eye.Rotation, camera.HalfExtent, camera.NearPlane, RoomMin, RoomMax);
            var street = LayerMask.Of(Layer);
            camera.Layers = hidden ? camera.Layers.Without(street) : new(camera.Layers.Bits | street.Bits);
        }
    }

    private static bool IsShut(Node door)
    {
        var turn = door.LocalRotation;
        return turn.X * turn.X + turn.Y * turn.Y + turn.Z * turn.Z < ShutDoor * ShutDoor;
    }
}
