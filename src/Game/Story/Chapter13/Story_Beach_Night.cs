using static SmallChange.CharacterAnimationSituation;
using static SmallChange.Staging;

namespace SmallChange;

/// <summary>A night on the beach with the landlady by the campfire, which ends with a kiss on the dock and a flying saucer.</summary>
public sealed partial class Story_Beach_Night : StoryBase, ICamera
{
    /// <summary>Further than this from the begging spot, a card's step ends with a fade that puts both back.</summary>
    private const float FarFromTheSpot = 5;

    /// <summary>How far towards the dock's view from the lover the hero looks on the dock: a third of the way round to it.</summary>
    private const float TurnedToTheView = 0.8f;

    public enum PositionType { Sitting = 0, Idle = 1, Dock = 2 }

    /// <summary>Hidden but in the guitar scene.</summary>
    public required Node _guitar;

    public required Node _cameraIdle, _cameraIntro, _cameraOutro;

    /// <summary>Its lens widens as the lanterns rise.</summary>
    public required Node _cameraDock;

    /// <summary>The outro pulls it back along the world's z.</summary>
    public required Node _cameraDockKissing;

    public required Node _cameraCampfire;
    public required Node _player, _landlady;
    public required Node _pointBeg, _pointLanternPlayer, _pointLanternLover;
    public required LandladyHelper _landladyHelper;

    /// <summary>The people around the fire, who only come to hear him play.</summary>
    public required Node _staticCampfireSittingPeople;

    public required NavObstacle[] _chairNavMeshObstacles;
    public required ParticleEmitter _particlesMusicalNotes;
    public required Chairs _cardHelperChairs;
    public required Campfire _cardHelperCampfire;
    public required Ufo _ufo;
    public required SkyLantern _cardHelperSkyLantern;

    /// <summary>Its first blend shape is the swell of the sea.</summary>
    public required MeshRenderer _ground;

    private Vector3 _posDefaultLandlady;


    private NavMeshUtility LandladyWalker => field ??= _landlady.Require<NavMeshUtility>();

    public void SetCamera(Cameras camera) => SwitchCamera(camera,
        (Cameras.Dock, _cameraDock), (Cameras.DockKissing, _cameraDockKissing), (Cameras.Idle, _cameraIdle),
        (Cameras.Outro, _cameraOutro), (Cameras.Intro, _cameraIntro), (Cameras.Campfire, _cameraCampfire));

    public void IsChairObstaclesEnabled(bool isEnabled)
    {
        foreach (var obstacle in _chairNavMeshObstacles)
            obstacle.Node.IsActive = isEnabled;
    }

    protected override void OnWake()
    {
        IsChairObstaclesEnabled(false);
        _posDefaultLandlady = _landlady.Position;
        base.OnWake();
        _guitar.IsActive = false;
        _staticCampfireSittingPeople.IsActive = false;
    }

    protected override void OnEnable()
    {
        AddEvent(EventName.StoryCardBought, card => PlayCard((StoryCard)card!));
        base.OnEnable();
    }

    protected override void OnStart()
    {
        if (ProgressCount == 0)
            ClearFlags();
        base.OnStart();

        _ground.TweenBlendWeight(0, MeshRenderer.FullWeight, 0.5f).From(0).Ease(Ease.InOutSine).Loops(Tween.Endless, LoopKind.BackAndForth);
        _ufo.Initialize();
        _cardHelperChairs.Initialize(_landlady, _landladyHelper);
        _cardHelperCampfire.Initialize();
        _cardHelperSkyLantern.Initialize();

        // A moment later, when the card board has dressed him in what he has earned.
        CallAfter(0.01f, () => InvokeEvent(EventName.WearSwimsuit));
    }

    protected override IEnumerator<Wait> Intro()
    {
        SetCamera(Cameras.Intro);
        HoldStage();
        yield return Pause(0.2f);

        // The intro camera lets go slowly, so this is a long glide down from the night sky.
        SetCamera(Cameras.Idle);
        yield return Pause(3);

        Face(FaceActivity.ConfusedMiddle);
        PlacePlayer(_pointBeg);
        Say(TalkingOwner.Player, "beachNightIntro", "YOU AND THE BEACH, A PERFECT NIGHT!", seconds: 3);
        yield return Wait.For(GoToBeg());
        EndIntro();
    }

    protected override void Resume()
    {
        PlacePlayer(_pointBeg);
        StartRoutine(GoToBeg());
        SetCamera(Cameras.Idle);
        ReleaseStage();
    }

    /// <summary>Only the first end of the chapter starts a new day: a second one would take the next morning's looks too.</summary>
    protected override void CardsCompleted(object? delay)
    {
        bool isFirst = !isCompleted;
        base.CardsCompleted(delay);
        if (isFirst)
            GameLoop.NextDay();
    }

    /// <summary>She goes back to where she stood by the fire, and turns the way her chair faces.</summary>
    public void LandladyStandBehindCampfire() => LandladyWalker.MoveTo(_posDefaultLandlady,
        () => _landlady.TweenRotate(_cardHelperChairs.LeftChairEuler, 1));

    private IEnumerator<Wait> GoToBeg()
    {
        SetCamera(Cameras.Idle);
        Act(SadIdle);
        yield return Wait.For(WalkBackToBeg(_pointBeg));
    }

    /// <summary>After the last card the stage goes straight to the outro, which is waiting for it.</summary>
    private IEnumerator<Wait> CardCompleted()
    {
        if (isCompleted)
        {
            ReleaseStage();
            yield break;
        }

        if (Vector3.Distance(_player.Position, _pointBeg.Position) > FarFromTheSpot)
        {
            yield return FadeToBlack(1);
            Transport(_cardHelperChairs.IsBought ? PositionType.Sitting : PositionType.Idle, setIdlePlayer: false, setIdleLover: true);
            yield return Wait.EndOfFrame;
            yield return Wait.EndOfFrame;
        }

        yield return Wait.For(GoToBeg());
    }

    private void Transport(PositionType positionType, bool setIdlePlayer, bool setIdleLover)
    {
        switch (positionType)
        {
            case PositionType.Dock:
                _player.Position = _pointLanternPlayer.Position;
                _landlady.Position = _pointLanternLover.Position;
                // The dock's view stands square on to the pair: the hero turns from the lover towards it, or a long fall of hair
                // hides the face; the lover's lantern is set in her hands as she faces him, so she keeps to him.
                _player.LookAt((_landlady.Position + Vector3.Back * TurnedToTheView) with { Y = _player.Position.Y });
                _landlady.LookAt(_player.Position with { Y = _landlady.Position.Y });
                break;
            case PositionType.Idle:
                SetCharacterPosition();
                _landlady.Position = _player.Position + Vector3.Left;
                _landlady.Euler = _player.Euler - new Vector3(0, 15, 0);
                break;
            case PositionType.Sitting:
                SetCharacterPosition();
                (_landlady.Position, _landlady.Euler) = (_cardHelperChairs.PointLeftChairSit, _cardHelperChairs.LeftChairEuler);
                if (setIdleLover)
                    _landladyHelper.LoungeSit();
                break;
            default:
                Log.Warning($"Implement new transport type {positionType}");
                return;
        }

        if (setIdlePlayer)
            Act(SadIdle);
    }

    private void ClearFlags()
    {
        _cardHelperCampfire.ClearStoredFlag();
        _cardHelperChairs.ClearStoredFlag();
        _cardHelperSkyLantern.ClearStoredFlag();
    }
}
