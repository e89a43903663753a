/*
 * Gathers four shared look cards and defines none of its own.
 */
namespace SmallChange.Content.Tuning;

public static class EatInRestaurantCards
{
    public static readonly IReadOnlyList<CardRow> All = [LookCards.BeardCut, LookCards.HairCut, LookCards.OpenShoe, LookCards.CleanDirty];
}
