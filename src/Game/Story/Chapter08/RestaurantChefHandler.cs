namespace SmallChange;

/// <summary>What the chef serves with and shows off with. All of it starts hidden.</summary>
public sealed class RestaurantChefHandler : Component
{
    public required Node _plateTop, _sword, _servicePlate, _dummyMeat, _meat, _meatReverse, _menu;
    public required ParticleEmitter _particleSalt;

    /// <summary>The cover, in his hand once he has lifted it off the plate.</summary>
    public Node TopPlate => _plateTop;

    public Node Sword => _sword;

    /// <summary>The covered plate that he carries to the table.</summary>
    public Node ServicePlate => _servicePlate;

    /// <summary>A second steak, under the plate on the table, that glides home from his hands.</summary>
    public Node DummyMeat => _dummyMeat;

    public Node Meat => _meat;

    /// <summary>The steak held the other way up, for the first slaps.</summary>
    public Node MeatReverse => _meatReverse;

    public Node Menu => _menu;

    public ParticleEmitter ParticleSalt => _particleSalt;
}
