using static SmallChange.CharacterAnimationSituation;
using static SmallChange.Staging;

namespace SmallChange;

/// <summary>Afloat off the beach with the landlady, while a shark circles them. Each card is one try at seeing it off.</summary>
public sealed partial class Story_Beach_SharkAttack : StoryBase
{
    /// <summary>Below this "Happiness" he is begging, and stands on his mattress to do it.</summary>
    private const float BeggingHappiness = -0.15f;

    /// <summary>Low enough that he stands up in full to beg.</summary>
    private const float BegsWithHisProps = -0.2f;

    private const float DiveDepth = 2;
    private const float OutroDrift = 10;

    /// <summary>Metres towards the beach that they are bound for: the screen is black long before they are near it.</summary>
    private const float DriftDistance = 10;

    public required Node _boxingGlovesL, _boxingGlovesR;
    public required Node _baseballBat;

    /// <summary>The duck-shaped swim ring round his waist.</summary>
    public required Node _lifesaverDuck;

    /// <summary>In his hand until it is thrown.</summary>
    public required Node _sausage;

    /// <summary>The air mattresses: his appears under him while he begs.</summary>
    public required Node _playerSeabed, _landladySeabed;

    public required Node _cameraIdle, _cameraIntro, _cameraUndersea, _cameraOutro, _cameraUnderseaSideLook;

    /// <summary>From out at sea, on him as he turns to the shark with the sausage: the view he begs in has only his back then.</summary>
    public required Node _cameraFetch;
    public required Node _player, _landlady;

    /// <summary>On the water: its height is the surface that he dives from.</summary>
    public required Node _pointBeg;

    public required ParticleEmitter _particlePunch, _particleBubbleBlast, _particleBubbleBreathe;
    public required Trail _sausageTrail;
    public required Sea _seaHandler;
    public required Snorkel _cardHelperSnorkel;
    public required LandladyHelper _landladyHelper;
    public required SharkHandler _sharkHandler;

    private NavAgent? _playerAgent;
    private Animator? _playerAnimator;

    /// <summary>His begging props are out: they stand on the mattress, so it is out with them.</summary>
    private bool _propsOut;

    private Animator Body => _playerAnimator ?? CharacterBlendAnimationManager.CharacterAnimator!;

    public void SetCamera(Cameras camera) => SwitchCamera(camera,
        (Cameras.Idle, _cameraIdle), (Cameras.Outro, _cameraOutro), (Cameras.Intro, _cameraIntro),
        (Cameras.Undersea, _cameraUndersea), (Cameras.Undersea_SideLook, _cameraUnderseaSideLook), (Cameras.CloseUpPlayer, _cameraFetch));

    protected override void OnWake()
    {
        base.OnWake();
        _playerAgent = _player.Require<NavAgent>();
        _seaHandler.CloseSea();
        _seaHandler.Initialize();
        _cardHelperSnorkel.Initialize();
        _sharkHandler.Initialize();

        _playerSeabed.IsActive = false;
        _sausageTrail.Enabled = false;
        _sausage.IsActive = _baseballBat.IsActive = _boxingGlovesL.IsActive = _boxingGlovesR.IsActive = false;
        _lifesaverDuck.IsActive = true;
    }

    protected override void OnEnable()
    {
        AddEvent(EventName.StoryCardBought, card => PlayCard((StoryCard)card!));
        AddEvent(EventName.Begging, _ => _propsOut = true);
        AddEvent(EventName.NotBegging, _ => _propsOut = false);
        base.OnEnable();
    }

    protected override void OnStart()
    {
        base.OnStart();
        _playerAnimator = CharacterBlendAnimationManager.CharacterAnimator;
        Body.SetBool("IsSwimming", true);
        if (ProgressCount == 0)
        {
            // A snorkel left over from an earlier run is not his in this one.
            _cardHelperSnorkel.ClearStoredFlag();
            _cardHelperSnorkel.Initialize();
        }

        // A moment later, when the card board has dressed him in what he has earned.
        CallAfter(0.01f, () => InvokeEvent(EventName.WearSwimsuit));
        Act(BeachShark_SwimIdleInstant);
    }

    protected override void OnFrame()
    {
        if (_playerAnimator is not { } body)
            return;

        // His props come out at the first taps, a frame before his mood has eased down to begging: he is up on the mattress
        // with them from that frame on, and never treads water in its deck.
        if (_propsOut && body.GetFloat("Happiness") > BegsWithHisProps)
            body.SetFloat("Happiness", BegsWithHisProps);

        _playerSeabed.IsActive = _propsOut || body.GetFloat("Happiness") < BeggingHappiness;
    }

    protected override IEnumerator<Wait> Intro()
    {
        SetCamera(Cameras.Intro);
        HoldStage();
        Face(FaceActivity.ConfusedMiddle);
        PlacePlayer(_pointBeg);
        _sharkHandler.PlayAnimation(SharkAnimation.Intro, move: true);
        _landladyHelper.LayDownOnBeach_LookToPlayer(isInstant: true);
        yield return Pause(3);

        _sharkHandler.PlayAnimation(SharkAnimation.Idle, move: true);
        _landladyHelper.LayDownOnBeach();
        SetCamera(Cameras.Idle);
        yield return Wait.For(GoToBeg());

        // He begs from here on: the lines are laid out clear of the HUD and of what rises from him.
        IsCinematicEntryPassed = true;
        Say(TalkingOwner.LandladyGirl, "landladyShark", "LOOK OUT! A SHARK!", seconds: 1);
        yield return Pause(1.5f);
        Say(TalkingOwner.Player, "playerSaveYou", "DON'T WORRY I'LL SAVE YOU!", seconds: 1);
    }

    protected override void Resume()
    {
        _sharkHandler.PlayAnimation(SharkAnimation.Idle, move: true);
        _landladyHelper.LayDownOnBeach();
        PlacePlayer(_pointBeg);
        SetCamera(Cameras.Idle);
        ReleaseStage();
    }

    /// <summary>The shark is already fleeing. Both of them paddle back towards the beach, watching it go.</summary>
    protected override IEnumerator<Wait> Outro(float delay)
    {
        // Waits for the last card's scene, which ends with the shark's flight, and takes the stage from there: he begs no more,
        // and his props and his mattress are put away.
        yield return Wait.For(TakeStageAfter(0.1f + delay));

        var ashore = _pointBeg.Position + Vector3.Back * DriftDistance;
        yield return Pause(0.5f);

        // They watch the sea the shark fled into.
        var seaward = ashore + Vector3.Forward * 2 * DriftDistance;
        _player.LookAt(seaward with { Y = _player.Position.Y });
        Face(FaceActivity.HappySoft);
        yield return Pause(2.5f);

        Shot(_landlady, fieldOfView: 45, zoom: 1.5f, offset: Vector3.Up * 0.25f);
        Say(TalkingOwner.LandladyGirl, "landLadyThanksShort", "THANKS!", seconds: 1.5f, delay: 0.5f);
        yield return Pause(2);

        _landladyHelper.Node.Require<NavAgent>().Enabled = false;
        _landladySeabed.SetParent(_landlady);
        _landlady.TweenMove(ashore + Vector3.Left * 3, OutroDrift);
        _player.TweenMove(ashore, OutroDrift);
        Fade(4);
        yield return Pause(2);

        _cardHelperSnorkel.ClearStoredFlag();
        StoryEnd(loadMetaHouse: false);
    }

    /// <summary>He turns his back to the camera, to face the shark.</summary>
    private void LookBehind() => _player.TweenRotate(new Vector3(0, 45, 0), 1);

    private IEnumerator<Wait> Dive()
    {
        // Swimmers wade past with only their shoulders out of the water; from below they would stand about on nothing. They are
        // hurrying off anyway, and are gone before he comes back up.
        ClearPassersBy();

        _lifesaverDuck.IsActive = false;
        _playerAgent!.Enabled = false;
        LookBehind();
        SetCamera(Cameras.Undersea);
        _player.TweenMoveY(_pointBeg.Position.Y - DiveDepth, 1.5f);
        yield return Pause(0.25f);

        _particleBubbleBlast.Play();
        _particleBubbleBreathe.Play();
        yield return Pause(0.5f);
        _seaHandler.TransitionToSea();
    }

    private IEnumerator<Wait> Emerge()
    {
        _particleBubbleBreathe.StopEmitting();
        SetCamera(Cameras.Idle);
        // He comes up turning from the shark to the view, face first out of the water rather than the back of his head.
        Turn(_player, _cameraIdle.Position, seconds: 0.5f);
        Act(BeachShark_SwimUp);
        _player.TweenMoveY(_pointBeg.Position.Y, 1);
        yield return Pause(1);

        _seaHandler.CloseSea();
        Act(BeachShark_SwimIdle);
        _lifesaverDuck.IsActive = true;
    }

    /// <summary>Until the last card the shark goes back to circling; after it, it flees and the waiting outro goes on.</summary>
    private IEnumerator<Wait> CardCompleted()
    {
        if (!isCompleted)
        {
            _sharkHandler.PlayAnimation(SharkAnimation.Idle, move: true);
            yield return Wait.For(GoToBeg());
            yield break;
        }

        _sharkHandler.PlayAnimation(SharkAnimation.Idle, move: false);
        _sharkHandler.Run(_player.Position + Vector3.Forward * 30);
        ReleaseStage();
    }

    /// <summary>He stays where he is, afloat on the begging spot.</summary>
    private IEnumerator<Wait> GoToBeg()
    {
        yield return Pause(0.1f);
        BackToBegging();
    }
}
