namespace SmallChange;

/// <summary>The visitor, who strolls about the home and now and then uses a piece of furniture that is free.</summary>
public sealed class MetaSceneNPC : Component
{
    private const float ArrivalDistance = 0.85f;
    private const float FurnitureReach = 1;
    private const float ShortestUse = 15;
    private const float TurnSeconds = 0.9f;
    private const float PauseSeconds = 1;

    /// <summary>She keeps this far from the player, on foot and in what she picks to walk to.</summary>
    private const float Elbowroom = 2;

    /// <summary>The farthest that she looks for a spot clear of the player.</summary>
    private const int SpotTries = 8;

    /// <summary>Between two swerves, so that she does not dither in front of him.</summary>
    private const float SwerveSeconds = 1.5f;

    /// <summary>How far she steps aside when her way brings her up against him.</summary>
    private const float StepAside = 2.5f;

    public NPCType _npc = NPCType.Undefined;
    public required NavAgent _agent;

    /// <summary>The seconds from one decision to the next.</summary>
    public float _decideDelay = 5;

    /// <summary>The share of her decisions that are about furniture, and not a walk.</summary>
    public float _activateMiniGameChance = 0.25f;

    private float _movementBehaviourBlockTimer;
    private Routine? _movementRoutine;
    private ClickableObjects? _currentlyUsedMiniGame;
    private float _nextSwerve;

    public enum NPCType { Undefined = -1, GirlAtClub = 0 }

    public Animator Anim => field ??= Node.Require<Animator>();
    public bool IsUsingAnyMiniGame => _currentlyUsedMiniGame is not null;

    private MetaHouseHandler House => field ??= Scene.Find<MetaHouseHandler>()!;

    private Node? Player => field.OrNull() ?? (field = Scene.FindByTag("Player"));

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
        SetDestination(DecideNextPos());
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
        KeepClearOfThePlayer();
    }

    // The walk goes through other walkers, so she turns away from him when her way brings her close, and she walks
    // off from a piece that he uses near her, rather than stand in his shower or at his mirror with him. Standing still,
    // she stays put: it is he who walks up to her then.
    private void KeepClearOfThePlayer()
    {
        if (Time.Now < _nextSwerve || Player is not { } player || !IsTooClose(Node.Position))
            return;

        _nextSwerve = Time.Now + SwerveSeconds;
        if (IsUsingAnyMiniGame)
        {
            if (ClickableObjectController.IsAnyClickableObjectUsingByPlayer)
                WalkOff();
        }
        else if (_agent is { Enabled: true, IsWalking: true })
        {
            var away = (Node.Position - player.Position).Flat;
            SetDestination(Node.Position + (away.LengthSquared() > 0 ? Vector3.Normalize(away) : -Node.Forward) * StepAside);
        }
    }

    private bool IsTooClose(Vector3 place) =>
        Player is { } player && Vector3.Distance(player.Position.Flat, place.Flat) < Elbowroom;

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

    private Vector3 DecideNextPos()
    {
        var spot = RandomSpot();
        for (int i = 1; i < SpotTries && IsTooClose(spot); i++)
            spot = RandomSpot();

        return spot;
    }

    private Vector3 RandomSpot() => Rng.Game.Pick(House.ActiveGroundColliders).Bounds.GetRandomPointInBounds();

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
