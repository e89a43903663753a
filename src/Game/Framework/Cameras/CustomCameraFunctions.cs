/*
 * Takes a shot from the bus and plays it on the shot's own virtual camera or, without one, on that
 * of this node. Set places, aims and zooms the camera, raises its priority and hides the card
 * grid, then starts Release, which undoes the last two after the shot's time. The camera in use is
 * passed along, while the zoom, the release routine and the hidden-cards flag are shared between
 * shots. Apart from shots, OnStart gives the node its resting place near the player.
 */
namespace SmallChange;

/// <summary>Plays the shots that <see cref="CustomCamera"/> asks for, through the virtual camera on its node.</summary>
public sealed class CustomCameraFunctions : ScriptBase
{
    private const int ShotPriority = 999;
    private const float ChapterSettleSeconds = 0.1f;
    private const float ZoomOvershoot = 2;
    private const float UnsetPositionSquared = 1e-10f;

    /// <summary>
    /// Added in world axes, so it does not turn with the player.
    /// </summary>
    private static readonly Vector3 RestOffset = new(0, 0.8f, -3);

    public TargetType targetType = TargetType.Fixed;
    public HumanBone trackBone = HumanBone.Head;
    public Node? trackTransform;

    private VirtualCamera vCam = null!;
    private Node sceneCameraTransform = null!;
    private Node? player;
    private Routine? releaseRoutine;
    private Tween? zoom;
    private bool hiddenByThis;

    /// <summary>What the camera follows from the start.</summary>
    public enum TargetType { HumanBodyBone, Transform, Fixed }

    /// <summary>One shot. Its target is a node, a bone of the main character, or nothing.</summary>
    public readonly record struct CustomCameraParameters(
        VirtualCamera? vCam, object? target, float targetFOV, float setDuration, float unsetDuration,
        Vector3 lookOffset, Vector3 customPosition, bool forced);

    public void Set(object? o)
    {
        // Other payloads are ignored, and so are shots in the level's first 0.1 seconds unless
        // they are forced.
        if (o is not CustomCameraParameters shot || (StoryBase.LevelTime < ChapterSettleSeconds && !shot.forced))
            return;

        var camera = shot.vCam.OrNull() ?? vCam;
        Place(camera, shot.customPosition);
        Aim(camera, shot);
        Zoom(camera, shot);
        camera.Priority = ShotPriority;

        // Remembered so that Release shows the cards again only if this shot hid them.
        hiddenByThis = GridManager.IsGridShown;
        if (hiddenByThis)
            InvokeEvent(EventName.ShowCards, false);

        // The earlier release would cut this shot short: asked for 1 second into a 1.5-second
        // shot, it would lose its priority after 0.5 seconds.
        releaseRoutine?.Stop();
        releaseRoutine = StartRoutine(Release(camera, shot.setDuration + shot.unsetDuration));
    }

    protected override void OnWake()
    {
        vCam = Node.Require<VirtualCamera>();
        sceneCameraTransform = SceneCamera.main?.Node ?? throw new InvalidOperationException("The scene camera must wake first.");
        player = Scene.FindByTag("Player");
    }

    protected override void OnEnable() => AddEvent(EventName.SetCardUnlockCamera, Set);

    protected override void OnStart() => StartRoutine(TakeRestingPlace());

    private static Node? BoneOfCharacter(HumanBone bone) => CharacterBlendAnimationManager.CharacterAnimator?.Bone(bone);

    private static void Aim(VirtualCamera camera, CustomCameraParameters shot)
    {
        camera.LookAt = shot.target is HumanBone bone ? BoneOfCharacter(bone) : shot.target as Node;
        camera.LookOffset = shot.lookOffset;
        // A bone also ends up here when there is no character to look it up on. The turn is added
        // to the rotation that Place copied from the scene camera, so Place must run first.
        if (camera.LookAt is null)
            camera.Node.Euler += shot.lookOffset;
    }

    private void Place(VirtualCamera camera, Vector3 customPosition)
    {
        camera.Node.AlignWith(sceneCameraTransform);
        // The default, a zero vector, means no position was given, so a shot cannot ask for the
        // world's origin. The limit is a length of 0.00001, squared.
        if (customPosition.LengthSquared() >= UnsetPositionSquared)
            camera.Node.Position = customPosition;
    }

    private void Zoom(VirtualCamera camera, CustomCameraParameters shot)
    {
        // A longer zoom that is left running would take the lens back when this one ends.
        if (zoom?.Target == camera)
            zoom.Kill();

        // Starts from the lens now on screen, so the zoom begins without a jump.
        camera.FieldOfView = sceneCameraTransform.Require<Camera>().FieldOfView;
        zoom = camera.TweenFieldOfView(shot.targetFOV, shot.setDuration).Ease(Ease.OutBack, ZoomOvershoot);
    }

    private IEnumerator<Wait> TakeRestingPlace()
    {
        // Only Fixed keeps the follow target already set; the other two replace it, with null if
        // the bone or node is missing.
        vCam.Follow = targetType switch
        {
            TargetType.HumanBodyBone => BoneOfCharacter(trackBone),
            TargetType.Transform => trackTransform,
            _ => vCam.Follow,
        };
        vCam.LookAt = player;
        yield return Wait.EndOfFrame;

        // The player may not have been found, or may be gone after the wait; the node then stays
        // where it is.
        if (player.Exists())
            Node.Position = player.Position + RestOffset;
    }

    private IEnumerator<Wait> Release(VirtualCamera camera, float delay)
    {
        yield return Wait.Seconds(delay);
        camera.Priority = 0;
        if (hiddenByThis)
        {
            InvokeEvent(EventName.ShowCards, true);
            hiddenByThis = false;
        }
    }
}
