using static SmallChange.CharacterAnimationSituation;
using static SmallChange.Staging;

namespace SmallChange;

/// <summary>Dinner at the restaurant: he has a table of his own, and every card is one more order for the chef.</summary>
public sealed partial class Story_InRestaurant : StoryBase, ICamera
{
    private const string MeatKey = "Restaurant_IsMeatActive";

    public required Node _meat, _smallPortion, _topPlate, _menu, _fork, _knife;
    public required Node _idleCamera, _tableCamera, _introCamera, _outroCamera;
    public required Node _player, _chef;
    public required Node _nextToChair, _barPoint, _begPoint, _inFrontOfDoorInside, _outroCinematicPoint;
    public required Node _sitPoint, _introCinematicStartPoint, _sitAnimationInitialPoint;
    public required NavAgent _playerAgent;
    public required ParticleEmitter _playerStunCircle;
    public required Animator _chefAnimator;
    public required NavMeshUtility _chefAgentUtility;
    public required RestaurantChefHandler _chefHandler;
    public required RestaurantDoorsHandler _doors;
    public required ChairHandler _chair;
    public required HungerBar _hungerBar;

    public enum MealType { Meat = 0, SmallPortion = 1 }

    /// <summary>The steak has been ordered, so it is on his plate.</summary>
    public static bool IsMeatActive { get => Store.GetInt(MeatKey) == 1; set => Store.SetInt(MeatKey, value ? 1 : 0); }


    public void SetCamera(Cameras camera) => SwitchCamera(camera,
        (Cameras.Idle, _idleCamera), (Cameras.Intro, _introCamera), (Cameras.Table, _tableCamera), (Cameras.Outro, _outroCamera));

    public static void ClearStoredState()
    {
        Store.Delete(MeatKey);
        Store.Delete(HungerBar.AmountKey);
        HungerBar.ClearEatenFlags();
    }

    protected override void OnEnable()
    {
        AddEvent(EventName.StoryInRestaurantCardCompleted, PlayCard);
        base.OnEnable();
    }

    protected override void OnStart()
    {
        base.OnStart();
        if (ProgressCount == 0)
            ClearStoredState();

        _chair.Initialize();
        _hungerBar.Initialize();
        _meat.IsActive = IsMeatActive;
    }

    protected override void Resume()
    {
        PlacePlayer(_begPoint);
        SetCamera(Cameras.Idle);
        ReleaseStage();
    }

    protected override IEnumerator<Wait> Intro()
    {
        SetCamera(Cameras.Intro);
        HoldStage();
        Face(FaceActivity.SadHard);
        PlacePlayer(_introCinematicStartPoint);
        yield return Wait.For(_doors.OpenDoors());

        StartRoutine(_doors.CloseDoors(delay: 3));
        _playerAgent.Enabled = true;
        Shot(_player, fieldOfView: 30, zoom: 1, stay: 3, offset: new(0, 0.9f, 0));
        yield return Wait.For(SitToChair());

        Say(TalkingOwner.Player, "playerRestaurant1", "I AM STARVING", seconds: 2, delay: 0.5f);
        yield return Pause(1);
        yield return Wait.For(MoveChefToTable(new(0, 0, 0.25f)));

        ShotOnChef(stay: 1);
        _chefAnimator.SetTrigger("GiveMenu");
        _chefHandler.Menu.IsActive = true;
        yield return Pause(0.7f);

        Act(TakeMenu);
        Face(FaceActivity.HappySoft);
        yield return Pause(1.5f);

        _menu.IsActive = true;
        _chefHandler.Menu.IsActive = false;
        Say(TalkingOwner.Player, "playerRestaurant2", "FINALLY", seconds: 1.5f);
        PlayerAnimator.Speed = 1.5f;
        yield return Pause(1);

        _chefAnimator.SetTrigger("Idle");
        yield return Pause(2);

        Face(FaceActivity.SadHard);
        Say(TalkingOwner.Player, "playerRestaurant3", "THIS RESTAURANT IS SO EXPENSIVE!", seconds: 2, delay: 0.5f);
        yield return Pause(1.5f);

        PlayerAnimator.Speed = 1;
        StartRoutine(MoveChefToBar());
        _menu.IsActive = false;
        yield return Wait.For(StandUp());
        yield return Wait.For(GoToBeg());
        EndIntro();
    }

    /// <summary>Out through the doors, stuffed, once the last order has ended.</summary>
    protected override IEnumerator<Wait> Outro(float delay)
    {
        yield return Pause(0.1f);
        yield return Wait.For(TakeStageAfter(delay));
        Shot(_player, fieldOfView: 40, zoom: 1.5f, stay: 3, offset: new(0, 0.3f, 0));
        yield return WalkPlayer(_inFrontOfDoorInside);
        yield return Pause(0.5f);
        yield return Wait.For(_doors.OpenDoors());

        SetCamera(Cameras.Outro);
        yield return WalkPlayer(_introCinematicStartPoint);
        Act(Full);
        yield return Pause(3);

        Fade(3);
        SendPlayer(_outroCinematicPoint);
        yield return Pause(1.5f);
        StoryEnd(loadMetaHouse: true);
    }

    /// <summary>Closes in on the chef at work.</summary>
    private void ShotOnChef(float stay) => Shot(_chef, fieldOfView: 40, zoom: 1, stay, offset: Vector3.Up);
}
