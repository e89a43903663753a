namespace SmallChange;

/// <summary>Flies what a card has bought out of the table and into the scene.</summary>
public sealed class CardDisolveAnimationManager : ScriptBase
{
    /// <summary>How much nearer to the scene's camera the flight starts than the card is to the grid's.</summary>
    private const float Approach = 8.5f;

    private const float Lift = 0.2f;
    private const float ShownScale = 0.5f;
    private const float ArrivalScale = 0.15f;
    private const float AppearSeconds = 0.2f;
    private const float HoverSeconds = 0.3f;
    private const float FlightSeconds = 0.5f;
    private const float LingerSeconds = 0.1f;

    /// <summary>The places in the scene. Those on the hero's body need no entry.</summary>
    public Dictionary<EndPoints, Node> endPointDictionary { get; } = [];

    public void GoCardObjectToPosition(object? payload)
    {
        var card = (CardObject)payload!;
        if (GridCamera.main is not { } gridCamera || SceneCamera.main is not { } sceneCamera || Locate(card.endPoints) is not { } end)
            return;

        var departure = sceneCamera.ViewportToWorld(gridCamera.WorldToViewport(card.Node.Position) - Vector3.Forward * Approach);
        var flier = card.CardSpawnObject!.Create(position: departure + Vector3.Up * Lift);
        flier.LocalScale = Vector3.Zero;
        Tween.Sequence()
            .Then(flier.TweenScale(ShownScale, AppearSeconds))
            .ThenWait(HoverSeconds)
            .Then(flier.TweenMove(end, FlightSeconds))
            .With(flier.TweenScale(ArrivalScale, FlightSeconds))
            .Then(() => flier.Destroy(LingerSeconds));
    }

    protected override void OnEnable() => AddEvent(EventName.SpawnObjectOnCardDissolve, GoCardObjectToPosition);

    private static Node? Bone(HumanBone bone) => CharacterBlendAnimationManager.CharacterAnimator?.Bone(bone);

    private Vector3? Locate(EndPoints point) => point switch
    {
        EndPoints.OnShoe => (Bone(HumanBone.RightFoot)?.Position + Bone(HumanBone.LeftFoot)?.Position) / 2,
        EndPoints.OnHair => (Bone(HumanBone.Head)?.Find("HairTarget") ?? Bone(HumanBone.Head))?.Position,
        EndPoints.OnBody => Bone(HumanBone.Spine)?.Position,
        EndPoints.OnCharacterHand => Bone(HumanBone.RightHand)?.Position,
        EndPoints.OnBeardPos => Bone(HumanBone.Head)?.Position,
        _ => endPointDictionary[point].Position,
    };
}
