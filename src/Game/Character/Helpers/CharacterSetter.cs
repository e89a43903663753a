/*
 * Switches between the characters by index and points the cameras at the one chosen. OnStart makes
 * the first choice, and each later SetCharacter hands over from CurrentChar, which is static and
 * so can be reached without the instance.
 */
namespace SmallChange;

/// <summary>Shows one of several characters on a selection screen. Each takes over the place and the pose of the last.</summary>
public sealed class CharacterSetter : ScriptBase
{
    private const int FalseSelectionFrames = 3;

    public static bool CharacterOptionClicked;

    public required Node[] characters;
    public int beginWith;
    public required VirtualCamera vcam;
    public required VirtualCamera vcamSelection;
    public VirtualCamera? vcamSkate;
    public required VirtualCamera vcamEnd;

    public static CharacterSetter? Instance { get => field.OrNull(); private set; }
    public static Node? CurrentChar { get => field.OrNull(); private set; }

    public Node GetCharacter(int index) => characters[index];

    public void SetCharacter(int index)
    {
        // An index out of range changes nothing, not even CharacterOptionClicked.
        if (index < 0 || index >= characters.Length)
            return;

        CharacterOptionClicked = true;
        var chosen = characters[index];
        chosen.IsActive = true;
        // Choosing the character already shown must skip the handover, which would end by hiding
        // it.
        if (CurrentChar is { } shown && shown != chosen)
            HandOver(shown, chosen);

        CurrentChar = chosen;
        // Without an animator on the chosen node, the cameras keep following whatever they
        // followed before.
        if (chosen.Get<Animator>() is null)
            return;

        vcam.Follow = vcamSelection.Follow = vcamEnd.Follow = chosen;
        vcamSkate?.Follow = chosen;
    }

    public IEnumerator<Wait> FalseSelection() => Enumerable.Repeat(Wait.NextFrame, FalseSelectionFrames).GetEnumerator();

    protected override void OnWake()
    {
        Instance?.Destroy();
        Instance = this;
    }

    protected override void OnStart()
    {
        if (CharSelector.BeginCharacter is { } first)
            characters[0] = first;

        // Cleared so that the first choice has nobody to take over from, such as a character left
        // from an earlier scene.
        CurrentChar = null;
        SetCharacter(beginWith);
    }

    private static void HandOver(Node shown, Node chosen)
    {
        if (shown.Get<Animator>() is { } from && chosen.Get<Animator>() is { } to)
        {
            to.Play(from.StateName, from.NormalizedTime);
            chosen.AlignWith(shown);
        }

        shown.IsActive = false;
    }
}
