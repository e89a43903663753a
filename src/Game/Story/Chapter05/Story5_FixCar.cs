using static SmallChange.CharacterAnimationSituation;
using static SmallChange.Staging;

namespace SmallChange;

/// <summary>The beggar repairs a wreck so that he can pick the girl up, and drives off in it.</summary>
public sealed class Story5_FixCar : StoryBase
{
    private const string CompletedKey = "IsStoryCompleted:FixCar";

    private static readonly Vector3 TiltUp = new(-15, 6, 0);
    private static readonly Color DuskFog = Color.Hex(0x9C73B4);

    /// <summary>Outside the driver's door, facing it.</summary>
    public required Node goIntoCarPosition;
    public required Node chapter5StandPos;

    /// <summary>The view from which the intro's wide shot tilts up.</summary>
    public required Node introCamera;

    /// <summary>He has just driven off. The next chapter's intro reads and clears it.</summary>
    public static bool IsStoryCompleted { get; set; }

    /// <summary>Stays set for good. It unlocks the drift game and the car at home.</summary>
    public static bool IsStoryCompletedFirstTime { get => Store.GetFlag(CompletedKey); set => Store.SetFlag(CompletedKey, value); }

    protected override void OnStart()
    {
        base.OnStart();
        InvokeEvent(EventName.GirlAnimationMechanic, GirlAnimations.Stand);
    }

    protected override IEnumerator<Wait> Intro()
    {
        HoldStage();
        introCamera.IsActive = true;
        InvokeEvent(EventName.CharacterMovement, new CharacterMovementArgs(goIntoCarPosition.Position, static () => Act(LookRight)));
        Face(FaceActivity.SadSoft);
        WishForACar(delay: 1.5f);
        yield return Pause(0.15f);

        CustomCamera.SetCamera((Node?)null, TiltUp, 40, 5, 0, forced: true);
        yield return Pause(3.85f);

        introCamera.IsActive = false;
        SendPlayer(chapter5StandPos);
        yield return Pause(2);
        EndIntro();
    }

    protected override void Resume()
    {
        PlacePlayer(chapter5StandPos);
        ReleaseStage();
        WishForACar(delay: 0.5f);
    }

    protected override void CardsCompleted(object? delay)
    {
        base.CardsCompleted(delay);
        IsStoryCompletedFirstTime = true;
    }

    protected override IEnumerator<Wait> Outro(float delay)
    {
        yield return Pause(delay);
        HoldStage();
        // He walks to the car across their way, and the views that follow him see it from close by.
        SendPassersByOff();
        yield return Pause(0.6f);

        Face(FaceActivity.HappySoft);
        SendPlayer(goIntoCarPosition);
        yield return Pause(0.55f);

        // The car's views look along the walkers' way from its nose: whoever is still hurrying off would pass under the lens.
        InvokeEvent(EventName.OpenCarDriver);
        ClearPassersBy();
        var car = Scene.Find(CarDriverManager.CarName);
        yield return Pause(0.8f);

        PlayerNode.TweenRotate(goIntoCarPosition.Rotation, 0.4f);
        Act(GetIntoCarAnimation);
        yield return Pause(1.05f);

        InvokeEvent(EventName.SetCarAnimatorTrigger, "CarOpenDoor");
        yield return Pause(0.75f);

        InvokeEvent(EventName.CharacterParentSet, car);
        yield return Pause(4.5f);

        yield return FadeToBlack(2);
        Atmosphere.Current?.FogColor = DuskFog;
        IsStoryCompleted = true;
        StoryEnd(loadMetaHouse: false);
    }

    private static void WishForACar(float delay) =>
        Say(TalkingOwner.Player, "playerCar1", "I NEED A WORKING CAR TO PICK HER UP!", seconds: 3, delay);
}
