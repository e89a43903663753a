using SmallChange.Content.Kit.People;

namespace SmallChange.Content.Rigs.Street;

/// <summary>The kind of people who pass by a place.</summary>
public sealed class Crowd
{
    private readonly Func<IReadOnlyList<Look>> _looks;

    private Crowd(string resourceName, Func<IReadOnlyList<Look>> looks) => (ResourceName, _looks) = (resourceName, looks);

    public static Crowd Town { get; } = new(ResourceInstantiater.PassersByResource, static () => Crowds.PassersBy);
    public static Crowd Beach { get; } = new("Beach Helper Girls", static () => Crowds.BeachGoers);
    public static Crowd Party { get; } = new("Party Helper Girls", static () => Crowds.PartyGuests);

    internal static IEnumerable<Crowd> All => [Town, Beach, Party];

    internal string ResourceName { get; }

    internal IReadOnlyList<Look> Looks => _looks();
}
