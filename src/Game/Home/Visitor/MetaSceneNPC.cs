namespace SmallChange;

/// <summary>The visitor, who strolls about the home and now and then uses a piece of furniture that is free.</summary>
public sealed class MetaSceneNPC : Component
{
    private const float ArrivalDistance = 0.85f;
    private const float FurnitureReach = 1;
    private const float ShortestUse = 15;
    private const float TurnSeconds = 0.9f;
    private const float PauseSeconds = 1;
    private const int PlacesWeighed = 40;
    private const float WayStep = 0.25f;
    private const float SecondThoughtSeconds = 0.5f;
    private const int WaysOut = 16;
    private const int StridesOut = 8;

    public NPCType _npc = NPCType.Undefined;
    public required NavAgent _agent;

    /// <summary>The seconds from one decision to the next.</summary>
    public float _decideDelay = 5;

    /// <summary>The share of her decisions that are about furniture, and not a walk.</summary>
    public float _activateMiniGameChance = 0.25f;

    /// <summary>Where she would stand in the way of the view on the hero. She neither stops nor walks there.</summary>
    public Func<Vector3, bool>? _isInTheWay;

    /// <summary>Where she may pass but never chooses to stop.</summary>
    public Func<Vector3, bool>? _isNoPlaceToStop;

    private float _movementBehaviourBlockTimer;
    private Routine? _movementRoutine;
    private ClickableObjects? _currentlyUsedMiniGame;
    private Vector3 _goal;
    private float _secondThoughtTimer;

    public enum NPCType { Undefined = -1, GirlAtClub = 0 }

    public Animator Anim => field ??= Node.Require<Animator>();
    public bool IsUsingAnyMiniGame => _currentlyUsedMiniGame is not null;

    private MetaHouseHandler House => field ??= Scene.Find<MetaHouseHandler>()!;

    public void IsNavAgentEnabled(bool isEnabled) => _agent.Enabled = isEnabled;

    public void SetDestination(Vector3 targetPos) => _agent.SetDestination(targetPos);

    public bool IsReachedDestination() => _agent.Enabled && _agent.RemainingDistance < ArrivalDistance;

    public void StopMiniGame()
    {
        if (_currentlyUsedMiniGame is not { } furniture)
            return;

        // She may still be settling in, which would end in a pose.
        Node.KillTweens();
        Anim.SetTrigger("Reset");
        IsNavAgentEnabled(true);
        furniture.OnNPCStoppedToUse();
        RebootMovement();
    }

    /// <summary>Leaves the furniture, if she is using any, and strolls elsewhere.</summary>
    public void WalkOff()
    {
        StopMiniGame();
        _goal = DecideNextPos();
        SetDestination(_goal);
    }

    protected override void OnStart()
    {
        if (_npc != NPCType.GirlAtClub)
        {
            Log.Warning(_npc == NPCType.Undefined ? "Define npc type." : $"Implement new type of NPC ({_npc})");
        }
        else if (!Story7_InTheClub.IsStoryComplete)
        {
            Node.Destroy();
            return;
        }

        _movementBehaviourBlockTimer = Rng.Game.Range(5f, 10f);
        RebootMovement();
    }

    protected override void OnFrame()
    {
        _movementBehaviourBlockTimer = Math.Max(0, _movementBehaviourBlockTimer - Time.Delta);
        _secondThoughtTimer = Math.Max(0, _secondThoughtTimer - Time.Delta);
        if (_isInTheWay is null || _secondThoughtTimer > 0)
            return;

        // He moves, and so does the view on him: she steps out of it, or walks elsewhere when it comes to lie across her way.
        bool isInTheWay = _isInTheWay(Node.Position);
        bool isWayBlocked = !IsUsingAnyMiniGame && _agent.IsWalking && !IsClearWay(Node.Position, _goal);
        if (isInTheWay && (IsUsingAnyMiniGame || !_agent.IsWalking) || isWayBlocked)
        {
            _secondThoughtTimer = SecondThoughtSeconds;
            WalkOff();
        }
    }

    private void RebootMovement()
    {
        _movementRoutine?.Stop();
        _currentlyUsedMiniGame = null;
        _movementRoutine = StartRoutine(KeepDeciding());
    }

    private IEnumerator<Wait> KeepDeciding()
    {
        Node.TweenRotate(Quaternion.Identity, TurnSeconds);
        yield return Wait.Seconds(PauseSeconds);
        while (true)
        {
            if (_currentlyUsedMiniGame is { Node.IsActiveInHierarchy: false })
                StopMiniGame();
            if (_movementBehaviourBlockTimer <= 0)
                Decide();

            yield return Wait.Seconds(_decideDelay);
        }
    }

    private void Decide()
    {
        if (!Rng.Game.Chance(_activateMiniGameChance))
            WalkOff();
        else if (!IsUsingAnyMiniGame)
            TryToStartAnyMiniGame();
    }

    /// <summary>A random place whose way there stays clear of the view on the hero. Standing in it, she steps out by the shortest way.</summary>
    private Vector3 DecideNextPos()
    {
        if (_isInTheWay?.Invoke(Node.Position) == true && NearestPlaceOutOfTheWay() is { } aside)
            return aside;

        for (int i = 0; i < PlacesWeighed; i++)
        {
            var place = Rng.Game.Pick(House.ActiveGroundColliders).Bounds.GetRandomPointInBounds();
            if (IsClearWay(Node.Position, place) && _isNoPlaceToStop?.Invoke(place) != true)
                return place;
        }

        return Node.Position;
    }

    /// <summary>The nearest place on her floor, a straight walk from her, that lies out of the view on the hero.</summary>
    private Vector3? NearestPlaceOutOfTheWay()
    {
        float firstWay = Rng.Game.Range(0f, MathF.Tau);
        for (int stride = 1; stride <= StridesOut; stride++)
        {
            for (int i = 0; i < WaysOut; i++)
            {
                var (sine, cosine) = MathF.SinCos(firstWay + MathF.Tau * i / WaysOut);
                var place = Node.Position + new Vector3(cosine, 0, sine) * (stride * WayStep * 2);
                bool isOnHerFloor = House.ActiveGroundColliders.Any(floor => floor.Bounds.Contains(place with { Y = floor.Bounds.Center.Y }));
                if (isOnHerFloor && !_isInTheWay!(place) && _agent.CanWalkStraightTo(place))
                    return place;
            }
        }

        return null;
    }

    /// <summary>Whether the straight way there, once out of the way where it starts, stays clear of it to its end.</summary>
    private bool IsClearWay(Vector3 from, Vector3 to)
    {
        if (_isInTheWay is null)
            return true;

        int steps = Math.Max(1, (int)MathF.Ceiling(Vector3.Distance(from.Flat, to.Flat) / WayStep));
        bool isOut = false;
        for (int i = 0; i <= steps; i++)
        {
            bool isIn = _isInTheWay(Vector3.Lerp(from, to, (float)i / steps));
            if (isIn && (isOut || i == steps))
                return false;

            isOut |= !isIn;
        }

        return true;
    }

    private void TryToStartAnyMiniGame()
    {
        _currentlyUsedMiniGame = Colliders.OverlapSphere(Node.Position, FurnitureReach, LayerMask.Of(ClickableObjects.Layer))
            .Select(static collider => collider.Node.Get<ClickableObjects>())
            .FirstOrDefault(static furniture => furniture is { IsUsingByNPC: false, IsUsingByPlayer: false, IsPlayerInTheWay: false });
        if (_currentlyUsedMiniGame is null)
            return;

        _movementBehaviourBlockTimer += ShortestUse;
        _currentlyUsedMiniGame.OnUsedByNPC(this);
    }
}
