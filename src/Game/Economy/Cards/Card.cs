namespace SmallChange;

/// <summary>What a card costs, asks for and gives.</summary>
/// <param name="diamond">The coins that it pays out.</param>
/// <param name="cardLevel">The character level that unlocks it.</param>
/// <param name="_boundedCards">Its alternatives: together with them it counts as one required card.</param>
public readonly record struct Card(
    int diamond, int cardLevel, float CardGoal, StoryActivityBase storyActivity, IReadOnlyList<Template<CardObject>> _boundedCards)
{
    public List<string> GetBoundedCardTaskNames() => [.. _boundedCards.Select(static card => card.Prototype.TaskName).Distinct()];
}
