namespace SmallChange;

/// <summary>Makes its first child the character that a selection screen begins with.</summary>
public sealed class CharSelector : Component
{
    private const string SelectedKey = "LastSelectedCharacter";

    public static Node? BeginCharacter { get => field.OrNull(); private set; }

    public static void SetSelectedCharacter(int index) => Store.SetInt(SelectedKey, index);

    public static int GetSelectedCharacter() => Store.GetInt(SelectedKey);

    protected override void OnWake() => (BeginCharacter = Node.Children[0]).IsActive = true;
}
