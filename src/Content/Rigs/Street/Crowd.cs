using SmallChange.Content.Kit.People;

namespace SmallChange.Content.Rigs.Street;

/// <summary>The kind of people who pass by a place.</summary>
public sealed class Crowd
{
    private readonly Func<IReadOnlyList<Look>> _looks;

    private Crowd(string resourceName, Func<IReadOnlyList<Look>> looks, bool afloat = false) =>
        (ResourceName, _looks, Afloat) = (resourceName, looks, afloat);

    public static Crowd Town { get; } = new(ResourceInstantiater.PassersByResource, static () => Crowds.PassersBy);
    public static Crowd Beach { get; } = new("Beach Helper Girls", static () => Crowds.BeachGoers);
    public static Crowd Party { get; } = new("Party Helper Girls", static () => Crowds.PartyGuests);

    /// <summary>The beach's people out on the water, in swim rings, and the rich man in a launch. They pass on the surface.</summary>
    public static Crowd Sea { get; } = new("Sea Helper Girls", static () => Crowds.BeachGoers, afloat: true);

    internal static IEnumerable<Crowd> All => [Town, Beach, Party, Sea];

    internal string ResourceName { get; }

    /// <summary>They paddle by on the water rather than walk.</summary>
    internal bool Afloat { get; }

    internal IReadOnlyList<Look> Looks => _looks();
}
