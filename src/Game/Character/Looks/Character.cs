namespace SmallChange;

/// <summary>One of the main character's bodies: what it can wear and hold, and what it wears now.</summary>
public sealed class Character
{
    public required CharacterType _characterType;
    public required Node _defaultHair;

    /// <summary>All that a body shows when it is switched to. Those that a slot replaces must be items of that slot too.</summary>
    public required Node[] _defaultWearables;

    public required CharacterItem<CharacterHairType>[] _hairs;
    public required CharacterItem<CharacterShoeType>[] _shoes;
    public required CharacterItem<CharacterBeardType>[] _beards;
    public required CharacterItem<CharacterClothType>[] _clothes;

    /// <summary>The first blend shape of its mesh washes it off.</summary>
    public required Node _dirtBody;

    public required Node _sunGlasses;
    public required Node _goldenWatch;
    public required Node _sponge;
    public required Node _flowers;
    public required Node _ringBoxOpen;
    public required Node _moneyBanknote;
    public required Node _ringBoxClosed;
    public required Node _particleDust;
    public required ParticleEmitter _particleHair;
    public required ParticleEmitter _particleStunLoop;
    public required ParticleEmitter _particleSurrounding;
    public required ParticleEmitter _particleStunExplosion;

    public CharacterShoeType CurrentShoeType { get; private set; }
    public CharacterHairType CurrentHairType { get; private set; }
    public CharacterClothType CurrentClothType { get; private set; }
    public CharacterBeardType CurrentBeardType { get; private set; }

    public void WearDefaults(bool wear)
    {
        foreach (var wearable in _defaultWearables)
            wearable.IsActive = wear;

        _defaultHair.IsActive = wear;
    }

    public void WearHair(CharacterHairType type) => CurrentHairType = Wear(_hairs, type);

    public void WearClothes(CharacterClothType type) => CurrentClothType = Wear(_clothes, type);

    public void WearShoes(CharacterShoeType type) => CurrentShoeType = Wear(_shoes, type);

    public void WearBeard(CharacterBeardType type) => CurrentBeardType = Wear(_beards, type);

    /// <summary>Hides the body. The sunglasses and the things in its hands stay, for the other body to take over.</summary>
    public void Strip()
    {
        _goldenWatch.IsActive = false;
        WearDefaults(false);
        WearHair(CharacterHairType.Undefined);
        WearShoes(CharacterShoeType.Undefined);
        WearBeard(CharacterBeardType.Undefined);
        WearClothes(CharacterClothType.Undefined);
    }

    /// <summary>Lets clippings fly, so far from the head in the world. Only the man has them.</summary>
    public void PlayParticleHair(Vector3 offset)
    {
        if (_characterType != CharacterType.MainMale || CharacterBlendAnimationManager.CharacterAnimator?.Bone(HumanBone.Head) is not { } head)
            return;

        _particleHair.Node.Position = head.Position + offset;
        _particleHair.Play();
    }

    public Node GetCasualShoes() => (Array.Find(_shoes, static item => item.Type == CharacterShoeType.CasualShoes) ?? _shoes[0]).Obj;

    private static T Wear<T>(CharacterItem<T>[] slot, T type) where T : struct, Enum
    {
        foreach (var item in slot)
            item.SetActiveAccordingTo(type);

        return type;
    }

    /// <summary>The node that shows one value of a slot.</summary>
    public sealed record CharacterItem<T>(Node Obj, T Type) where T : struct, Enum
    {
        public void SetActiveAccordingTo(T target) => Obj.IsActive = EqualityComparer<T>.Default.Equals(Type, target);
    }
}
