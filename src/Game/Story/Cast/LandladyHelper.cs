/*
 * Plays the landlady through one Animator: the pose methods cross-fade to a state by its name, and
 * some add a spoken line. Besides these direct calls she reacts by herself, as a repair event
 * leads to CheerAtRandom, which pauses and hands a drawn type to LandladyCheer. UpdateModel
 * chooses her figure when the script is enabled and again at each CharacterChanged.
 */
using static SmallChange.Staging;

namespace SmallChange;

/// <summary>
/// Keep the numbers running from 0 without a gap, since CheerAtRandom draws a number and casts it.
/// A value without a member would get a fist bump and no line from LandladyCheer.
/// </summary>
public enum LandladyCheerType { Yess = 0, Thanks = 1, JustFistBump = 2 }

/// <summary>The landlady's poses and lines. When the player is a woman, a landlord takes the part.</summary>
public sealed class LandladyHelper : ScriptBase
{
    private const float Cut = 0;
    private const float QuickFade = 0.05f;
    private const float SoftFade = 0.1f;
    private const float CheerDelay = 2;

    public required Mesh _meshLandlady;
    public required Mesh _meshLandlord;

    /// <summary>The face that goes with each figure; the bones are the same for both.</summary>
    public required Mesh _avatarLandlady, _avatarLandlord;

    public required MeshRenderer _figure;
    public required MeshRenderer _face;
    public required Animator _animLandladyGirl;
    public required NavAgent _agentLandlady;

    private readonly int _numOfCheerType = Enum.GetValues<LandladyCheerType>().Length;
    private StoryBase? _fixExterior;

    /// <summary>
    /// Sets body and face in one go so that they always belong to the same figure. Any type other
    /// than MainMale gets the landlord.
    /// </summary>
    public void UpdateModel() => (_figure.Mesh, _face.Mesh) = CharacterCardMechanics.ActiveCharacterType == CharacterType.MainMale
        ? (_meshLandlady, _avatarLandlady)
        : (_meshLandlord, _avatarLandlord);

    public void SetAnimatorSpeed(float speed) => _animLandladyGirl.Speed = speed;
    public void SetHappiness(float happiness, float duration) => _animLandladyGirl.TweenAnimatorFloat("Happiness", happiness, duration);
    public void SetDestination(Vector3 target) => _agentLandlady.SetDestination(target);
    public void ResetAnimator() => _animLandladyGirl.SetTrigger("Reset");

    public void Wave() => Pose("Wave", SoftFade);
    public void Dance() => Pose("animFemale_Dance01");
    public void LayDownOnSea() => Pose("LayingDownOnSeabed", Cut);
    public void LayDownOnBeach() => Pose("LayingDownIdle", Cut);
    public void LayDownOnBeach_LookToPlayer(bool isInstant) => Pose("LayingDownLookPlayer", isInstant ? Cut : QuickFade);
    public void LayDownOnBeach_Sunscreen() => Pose("LayingDownSunscreen");
    public void LoungeSit() => Pose("animBeachNight_Girl_Sitting", SoftFade);
    public void BeachNight_Warming() => Pose("animBeachNight_Girl_Warming", fade: 0.25f);
    public void BeachNight_SkyLantern() => Pose("animBeachNight_Girl_SkyLantern");
    public void BeachNight_KissPlayer() => Pose("animBeachNight_Char_UfoCatch_KissPlayer", from: 0.05f);
    public void BeachNight_UfoCatch() => Pose("animBeachNight_Char_UfoCatch");

    public void ThankYouSoMuch()
    {
        Pose("Please", SoftFade);
        Say(TalkingOwner.LandladyGirl, "landLadyThanks", "THANK YOU SOO MUCH!", seconds: 2, delay: 1);
    }

    public void PleaseHelpMe(string text, string key)
    {
        Pose("Please", SoftFade);
        Say(TalkingOwner.LandladyGirl, key, text, seconds: 2);
    }

    /// <summary>
    /// Yess gives both the fist bump and a line, Thanks only the line, and JustFistBump only the
    /// bump.
    /// </summary>
    public void LandladyCheer(LandladyCheerType type)
    {
        if (type != LandladyCheerType.Thanks)
            Pose("FistBump");

        if (type == LandladyCheerType.Yess)
            Say(TalkingOwner.LandladyGirl, "landLadyYes", "YESS!", seconds: 1.5f, delay: 0.5f);
        else if (type == LandladyCheerType.Thanks)
            Say(TalkingOwner.LandladyGirl, "landLadyThanksShort", "THANKS!", seconds: 1.5f, delay: 0.5f);
    }

    protected override void OnEnable()
    {
        // Looked up once here and kept, so that CheerOutdoors can ask at each repair whether the
        // chapter's cards are completed.
        _fixExterior = Scene.Find<StoryBase>();
        _animLandladyGirl.SetFloat("Happiness", 1);
        AddEvent(EventName.HouseProgressUpdate, CheerOutdoors);
        AddEvent(EventName.HouseIndoorProgressMechanicEvent, _ => StartRoutine(CheerAtRandom()));
        AddEvent(EventName.CharacterChanged, _ => UpdateModel());
        // CharacterChanged tells only of later changes, so the figure for the present character
        // has to be set here.
        UpdateModel();
    }

    /// <summary>
    /// The fade defaults to 0.05; Cut, which is 0, changes the pose without a blend. A from above 0
    /// starts the state part of the way in.
    /// </summary>
    private void Pose(string state, float fade = QuickFade, float from = 0) => _animLandladyGirl.CrossFade(state, fade, from);

    /// <summary>
    /// The pattern also matches when no story was found, so without a chapter she cheers after each
    /// outdoor repair. Indoor repairs skip this test.
    /// </summary>
    private void CheerOutdoors(object? _)
    {
        // After the last repair she has her part in the outro.
        if (_fixExterior is not { IsCardsCompleted: true })
            StartRoutine(CheerAtRandom());
    }

    private IEnumerator<Wait> CheerAtRandom()
    {
        // Tested once, before the pause. A repair that arrives while a story is ongoing gets no
        // cheer, not even a late one.
        if (BegController.IsStoryOngoing)
            yield break;

        yield return Pause(CheerDelay);
        LandladyCheer((LandladyCheerType)Rng.Game.Range(0, _numOfCheerType));
    }
}
