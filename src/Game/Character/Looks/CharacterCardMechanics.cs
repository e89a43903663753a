/*
 * Keeps the chosen body dressed and the others stripped, with the choice held in the store. OnWake
 * indexes the bodies by type, which ActiveCharacter depends on, and OnEnable ties story events to
 * the handlers. ChooseBody records a pick and hands over to ChangeCharacter, which OnWake also
 * uses to bring back a stored choice.
 */
namespace SmallChange;

/// <summary>
/// Shows the chosen body, and changes its look and what it holds as the story asks. The look is never stored: the card board
/// replays the bought cards, so this must be enabled before the board, to have switched bodies by the time of a replay.
/// </summary>
public sealed partial class CharacterCardMechanics : ScriptBase
{
    private const string ActiveTypeKey = "ActiveCharacterType";
    private const string IsSelectedKey = "IsBodyTypeSelected";
    private const float BoardingYaw = 90;
    private const float BoardingTurnSeconds = 1;

    public required Character[] _characters;

    private readonly Dictionary<CharacterType, Character> _dictChars = [];

    /// <summary>A stored value that names no body reads as the man.</summary>
    public static CharacterType ActiveCharacterType
    {
        get => Store.GetInt(ActiveTypeKey) == (int)CharacterType.MainFemale ? CharacterType.MainFemale : CharacterType.MainMale;
        set => Store.SetInt(ActiveTypeKey, (int)value);
    }

    /// <summary>
    /// OnWake can restore a body without touching this; ChooseBody sets it. Any stored number but 1
    /// reads as false.
    /// </summary>
    public static bool IsBodyTypeSelected
    {
        get => Store.GetInt(IsSelectedKey) == 1;
        set => Store.SetInt(IsSelectedKey, value ? 1 : 0);
    }

    /// <summary>
    /// Looked up through the store on each read, so it follows a change at once. It throws if
    /// _characters holds no body of the stored type.
    /// </summary>
    public Character ActiveCharacter => _dictChars[ActiveCharacterType];

    protected override void OnWake()
    {
        foreach (var body in _characters)
        {
            // The first body of a type wins. A second one is reported, and ChangeCharacter strips
            // it, since it compares bodies and not types.
            if (!_dictChars.TryAdd(body._characterType, body))
                ReportDuplicate(body._characterType);
        }

        // He is built as the man.
        if (ActiveCharacterType != CharacterType.MainMale)
            ChangeCharacter(ActiveCharacterType);
    }

    protected override void OnEnable()
    {
        AddEvent(EventName.HairCut, CutHair);
        AddEvent(EventName.BeardCut, CutBeard);
        AddEvent(EventName.HairChange1, ChangeHair);
        AddEvent(EventName.HairRed, ChangeHairRed);
        AddEvent(EventName.TakeShoe1, WearShoes);
        AddEvent(EventName.ClearDirt, CleanDirt);
        AddEvent(EventName.SuitUp, SuitUp);
        AddEvent(EventName.TakeAccesory, TakeAccesory);
        AddEvent(EventName.CharacterParentSet, SetParentObjectCharacter);
        AddEvent(EventName.MoneyObjectSetActive, MoneyObjectSetactive);
        AddEvent(EventName.RingSetActive, RingEngageSetActive);
        AddEvent(EventName.FlowersSetActive, FlowersObjectSetActive);
        AddEvent(EventName.CustomAnimatorState, PlayCustomAnimatorState);
        AddEvent(EventName.CharacterChanged, ChooseBody);
        AddEvent(EventName.WearSwimsuit, WearSwimsuit);
    }

    private static void ReportDuplicate(CharacterType type)
    {
        string message = $"Character dictionary already contains {type}!!";
        Log.Info(message);
        Log.Warning(message);
    }

    private void ChooseBody(object? type)
    {
        IsBodyTypeSelected = true;
        ChangeCharacter((CharacterType)type!);
    }

    private void ChangeCharacter(CharacterType type)
    {
        // Must be stored before the loop, where ActiveCharacter reads it back. Undefined is stored
        // as -1 but reads as MainMale, so the man is dressed.
        ActiveCharacterType = type;
        foreach (var body in _characters)
        {
            if (body == ActiveCharacter)
                body.WearDefaults(true);
            else
                body.Strip();
        }
    }

    private void SetParentObjectCharacter(object? parent)
    {
        Node.Require<NavAgent>().Enabled = false;
        Node.SetParent((Node?)parent);
        // The yaw is local, so he ends up at 90 degrees to his new parent, whichever way that
        // faces.
        Node.TweenLocalRotate(Rotations.Yaw(BoardingYaw), BoardingTurnSeconds);
    }

    /// <summary>
    /// Only builds the routine; the overload that takes seconds also starts it.
    /// </summary>
    private static IEnumerator<Wait> After(Wait wait, Action step)
    {
        yield return wait;
        step();
    }

    private void After(float seconds, Action step) => StartRoutine(After(Wait.Seconds(seconds), step));
}
