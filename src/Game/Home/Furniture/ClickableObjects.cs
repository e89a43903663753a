namespace SmallChange;

/// <summary>A piece of furniture that the player uses by tapping it from near by, and that the visitor uses when it is free.</summary>
public sealed partial class ClickableObjects : ScriptBase
{
    /// <summary>The layer of the colliders that taps hit. Nothing else is on it.</summary>
    public const int Layer = 14;

    public const float TapRayLength = 250;

    private const int RangeLayer = 4;
    private const float DeafSeconds = 2;
    private const float MovingSpeed = 0.2f;

    /// <summary>Closer than this to a piece of furniture, he stands where its user would.</summary>
    private const float PersonalSpace = 0.8f;

    public required ClickableObjectTypes _clickableObjectType;

    /// <summary>On this node, and on <see cref="Layer"/>.</summary>
    public required Collider _colliderRaycast;

    /// <summary>Shown while the player is in reach.</summary>
    public required Node _clickMeIndicator;
    public float _activationDistance = 2.5f;
    public bool _isCardboardBoxBed;

    private bool _isBlocked;
    private MetaSceneNPC? _npcUsingThis;
    private User? _user;

    public enum ClickableObjectTypes { Undefined = -1, Cat, TrashCan, FindWallet, TV, Heater, Bed, Couch, FoldDress, Shower }

    public ClickableObjectTypes ClickableObjectType => _clickableObjectType;
    public bool IsUsingByNPC => _npcUsingThis.Exists();
    public bool IsUsingByPlayer => _user == Player;
    public bool IsPlayerMoving => Player.Animator.GetFloat("Speed") > MovingSpeed;
    public bool IsPlayerInRange => Vector3.Distance(Player.Node.Position, Node.Position) <= _activationDistance;

    /// <summary>He stands in it or at it without using it, as he does just after he got up: nobody else steps in.</summary>
    public bool IsPlayerInTheWay => Vector3.Distance(Player.Node.Position.Flat, Node.Position.Flat) < PersonalSpace;

    private User Player => field ??= new(Scene.FindByTag("Player")!, CharacterBlendAnimationManager.CharacterAnimator!);

    /// <summary>The furniture under the pointer, whichever piece that is.</summary>
    public static RayHit? GetRaycastHit(float length) =>
        SceneCamera.main is { } camera ? Colliders.Raycast(camera.RayThrough(Pointer.Position), length, LayerMask.Of(Layer)) : null;

    public bool IsRaycastHit(float length) => !_isBlocked && GetRaycastHit(length)?.Collider == _colliderRaycast;

    public void OnUsedByNPC(MetaSceneNPC metaSceneNPC)
    {
        _npcUsingThis = metaSceneNPC;
        OnActionTriggered(new(metaSceneNPC.Node, metaSceneNPC.Anim));
    }

    public void OnNPCStoppedToUse() => _npcUsingThis = null;

    protected override void OnWake()
    {
        _isBlocked = true;
        Tween.Timer(DeafSeconds, () => _isBlocked = false);
    }

    protected override void OnEnable()
    {
        AddEvent(EventName.MiniGameStopped, _ => _user = IsUsingByPlayer ? null : _user);
        AddEvent(EventName.StatsWindowShown, _ => _isBlocked = true);
        AddEvent(EventName.StatsWindowHidden, _ => _isBlocked = false);
    }

    protected override void OnStart()
    {
        var range = new Node("ClickMeObjectActivationRange", Node) { Layer = RangeLayer };
        range.Add(new SphereCollider { Radius = _activationDistance, IsTrigger = true });
        range.Add(new ClickMeIndicatorHandler { ClickMeIndicator = _clickMeIndicator });
    }

    protected override void OnFrame()
    {
        if (!IsTapped())
            return;

        if (_npcUsingThis is { } visitor)
        {
            visitor.WalkOff();
            StopAllRoutines();
        }

        OnActionTriggered(Player);
    }

    private bool IsTapped() =>
        Pointer.WasPressed && !UiRays.IsPointerOver
        && !ClickableObjectController.IsAnyClickableObjectUsingByPlayer && !IsPlayerMoving
        && (MetaSceneController.IsInMetaHouse || !BegController.IsStoryOngoing)
        && IsRaycastHit(TapRayLength) && IsPlayerInRange;

    private sealed record User(Node Node, Animator Animator);
}
