namespace SmallChange;

/// <summary>One card of a beach chapter: whether it is bought, and in a subclass its props and its step.</summary>
public class CardHelper
{
    public required StoryCard _cardEnum;

    public string IsBoughtString => $"Story_Is{_cardEnum}Bought";

    public bool IsBought
    {
        get => Store.GetInt(IsBoughtString) == 1;
        set => Store.SetInt(IsBoughtString, value ? 1 : 0);
    }

    /// <summary>Prepares the props when the scene starts.</summary>
    public virtual void Initialize() { }

    public virtual IEnumerator<Wait> OnBought()
    {
        yield break;
    }

    public void ClearStoredFlag() => Store.Delete(IsBoughtString);
}
