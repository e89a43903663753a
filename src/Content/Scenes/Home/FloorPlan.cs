namespace SmallChange.Content.Scenes.Home;

/// <summary>
/// The home from above. The living room's front is on z = 0, with the garden before it and the bathroom off its far left corner.
/// The camera looks into the far right corner, so only the back wall and the right one stand at their full height.
/// </summary>
public static class FloorPlan
{
    public const float HalfWidth = 3.5f;
    public const float Back = 7;
    public const float BathroomEdge = -6.5f;
    public const float BathroomFront = 3.5f;
    public const float GardenFront = -4.2f;
    public const float GardenEdge = 7.2f;

    public const float WallHeight = 2.5f;
    public const float CutHeight = 0.4f;
    public const float WallThickness = 0.2f;

    /// <summary>The width of each way through a wall.</summary>
    public const float Doorway = 1.2f;

    /// <summary>
    /// The way into the bathroom is wider: the low wall runs across the view there, and seen from the camera's height one
    /// who stood in a narrower gap covered it whole, the wall's two ends at his shoes and behind his knees, as if he stepped through it.
    /// </summary>
    public const float BathroomDoorway = 1.6f;

    public const float ViewYaw = 30;
    public const float ViewPitch = 42;

    public static Vector3 RoomCentre => new(0, 0, Back / 2);
    public static Vector3 BathroomCentre => new((BathroomEdge - HalfWidth) / 2, 0, (BathroomFront + Back) / 2);
    public static Vector3 FrontDoor => new(-2.55f, 0, Back);
    public static Vector3 BathroomDoor => new(-HalfWidth, 0, 4.5f);
    /// <summary>Just out of the front, to the left of the way through, so that from the middle of the room and from the lawn its tag stays on the screen.</summary>
    public static Vector3 ExitCircle => new(-0.75f, 0, -1.1f);
    public static Vector3 Arrival => new(-0.15f, 0, 1.9f);
    public static Vector3 VisitorStart => new(-1.55f, 0, 1.35f);

    /// <summary>Every stretch of wall, along its middle.</summary>
    public static IEnumerable<Wall> Walls =>
    [
        Wall.AlongX(Back + Half, BathroomEdge, FrontDoor.X - Doorway / 2, WallHeight),
        Wall.AlongX(Back + Half, FrontDoor.X + Doorway / 2, HalfWidth + WallThickness, WallHeight),
        Wall.AlongZ(HalfWidth + Half, -WallThickness, Back, WallHeight),
        Wall.AlongX(-Half, -HalfWidth - Half, -Doorway * 0.7f, CutHeight),
        Wall.AlongX(-Half, Doorway * 0.7f, HalfWidth, CutHeight),
        Wall.AlongZ(-HalfWidth, 0, BathroomDoor.Z - BathroomDoorway / 2, CutHeight),
        Wall.AlongZ(-HalfWidth, BathroomDoor.Z + BathroomDoorway / 2, Back, CutHeight),
        Wall.AlongX(BathroomFront - Half, BathroomEdge, -HalfWidth - Half, CutHeight),
        Wall.AlongZ(BathroomEdge - Half, BathroomFront - WallThickness, Back + WallThickness, CutHeight),
    ];

    private static float Half => WallThickness / 2;

    /// <summary>
    /// Where each thing stands, how far it is turned from facing -z, and where its circle lies.
    /// No circle may touch another, or a place where somebody arrives, gets up or settles, and no two tags may meet on the screen.
    /// What is used standing, facing it, stands by the low walls, or askew to a high one, so that the user turns his face or his side to the camera, not his back.
    /// </summary>
    public static (Vector3 At, float Yaw, Vector3 Circle) SpotOf(ItemType type) => type switch
    {
        ItemType.Bed => (new(2.7f, 0, 5.85f), 90, new(1.85f, 0, 4.8f)),
        ItemType.Light => (new(1.75f, 0, 6.6f), 0, new(1.05f, 0, 5.75f)),
        ItemType.Couch => (new(0.2f, 0, 6.15f), 0, new(-0.05f, 0, 4.95f)),
        // By the right wall, between the heater and the bed, where nothing stands between the folder and the camera: by the left one, the television did.
        ItemType.Wardrobe => (new(2.55f, 0, 3.2f), 124, new(1.55f, 0, 2.45f)),
        // Well in from the front: nearer it, the wide set's screen rose over the low wall on the screen, as if it stood on it, half out of the room.
        ItemType.TV => (new(-2.35f, 0, 1.6f), -35, new(-0.7f, 0, 1.75f)),
        // Its user stands half a step from it, on the side that he comes from, facing it. From its circle, that is the side where
        // he is turned a little towards the camera and hardly beyond the heater, so that it hides nothing of him. It stands far
        // enough in from the front that the low wall hides none of its foot, which made it look as if it stood on the wall.
        ItemType.Heater => (new(2.05f, 0, 0.85f), 10, new(1.4f, 0, 1.3f)),
        ItemType.Rug => (RoomCentre, 0, new(0.1f, 0, 3.6f)),
        ItemType.Ground => (RoomCentre, 0, new(-2.45f, 0, 3.45f)),
        // Back far enough that its tag stands beyond the floor's circle, not over it.
        ItemType.Walls => (new(HalfWidth, 0, Back), 0, new(-1.3f, 0, 4.3f)),
        // Before the way through rather than by the end of the wall beside it, so that one who stands in it is not seen in the wall.
        ItemType.Rooms => (BathroomCentre, 0, new(-2.8f, 0, 4.75f)),
        // Back from the bathroom's front wall, so that its tag stands clear of the wall even when it slides in from the side of the view.
        ItemType.Shower => (new(-5.8f, 0, 6.35f), 0, new(-5.5f, 0, 4.75f)),
        ItemType.Mirror => (new(-4.15f, 0, 6.7f), 10, new(-4.45f, 0, 5.65f)),
        // By the fence, back towards the bathroom, with its circle close before it: seen from the circles on the left of the room,
        // the joystick's pad lies over the middle of the lawn.
        ItemType.Kennel => (new(-6, 0, 1.6f), 10, new(-6.1f, 0, 0.1f)),
        ItemType.Garage => (new(5.5f, 0, -1.7f), 0, new(2.8f, 0, -2)),
        _ => throw new ArgumentOutOfRangeException(nameof(type)),
    };

    /// <param name="Foot">The middle of its underside.</param>
    public readonly record struct Wall(Vector3 Foot, Vector3 Size)
    {
        public static Wall AlongX(float z, float from, float to, float height) =>
            new(new((from + to) / 2, 0, z), new(to - from, height, WallThickness));

        public static Wall AlongZ(float x, float from, float to, float height) =>
            new(new(x, 0, (from + to) / 2), new(WallThickness, height, to - from));
    }
}
