using SmallChange.Content.Kit.Effects;
using SmallChange.Content.Kit.People;

namespace SmallChange.Content.Templates;

/// <summary>Gives the hero both his bodies and shows the man in rags. The bodies share their sunglasses, props and effects.</summary>
internal sealed class HeroWardrobe(Hero hero)
{
    private static readonly Vector3 Middle = Vector3.Up * 0.85f;

    /// <summary>
    /// The sparkle of a new look, kept thin from front to back so that it twinkles round his outline rather than across his front,
    /// where it would cover the sign he holds out.
    /// </summary>
    private static readonly Effect Freshened = new(nameof(Freshened),
        ParticleLayers.Twinkles with { Burst = 10, Rate = 22, Seconds = 0.6f, Radii = new(0.75f, 0.95f, 0.15f) });

    /// <summary>
    /// The dust beaten out of his rags as he washes, at his hips: it puffs out to his two sides rather than every way, since the
    /// street's views look down on him, and what rose before him would veil him and what rose behind him would show over his face.
    /// It goes off low enough to stay under his chin while he sits.
    /// </summary>
    private static readonly Effect BeatenOut = new(nameof(BeatenOut), [.. Sideways(Vector3.Right), .. Sideways(Vector3.Left)]);

    private static readonly Vector3 Hips = Vector3.Up * 0.55f;

    private readonly Node _sunglasses = hero.OnHead("Sunglasses", HeroProps.Sunglasses).Add(hero.Face.Cover()).Node;
    private readonly Node _sponge = Lathered(hero.InHand("Sponge", HeroProps.Sponge));
    private readonly Node _flowers = hero.InHand("Flowers", HeroProps.Flowers);
    private readonly Node _openRingBox = hero.InHand("Open ring box", HeroProps.OpenRingBox);
    private readonly Node _closedRingBox = hero.InHand("Closed ring box", HeroProps.ClosedRingBox);
    private readonly Node _banknote = hero.InHand("Banknote", HeroProps.Banknote);
    private readonly Node _dust = Hidden(BeatenOut.PlacePlaying(hero.Root, Hips, scale: 0.7f).Node);
    private readonly ParticleEmitter _clippings = Bursts.HairSnips.Place(hero.Root);
    private readonly ParticleEmitter _circlingStars = Streams.Stun.Place(hero.Person.Skeleton.HeadTop, Vector3.Up * 0.12f);
    private readonly ParticleEmitter _knock = Bursts.Stun.Place(hero.Person.Head);
    private readonly ParticleEmitter _sparkle = Freshened.Place(hero.Root, Middle);

    public static void AddTo(Hero hero)
    {
        var wardrobe = new HeroWardrobe(hero);
        var man = wardrobe.Body(CharacterType.MainMale, HeroLook.Man);
        var woman = wardrobe.Body(CharacterType.MainFemale, HeroLook.Woman);
        man.WearDefaults(true);
        hero.Root.Add(new CharacterCardMechanics { _characters = [man, woman] });
        // Round his waist, below his face: the skills window shows him close up behind it.
        hero.Root.Add(PartsOf(man, Bursts.Fanfare.Place(hero.Root, Vector3.Up * 0.6f, scale: 0.8f)));
    }

    private static CharacterData PartsOf(Character body, ParticleEmitter levelUp) => new()
    {
        hair01 = body._hairs[(int)CharacterHairType.Messy].Obj,
        hair02 = body._defaultHair,
        hair04 = body._hairs[(int)CharacterHairType.Stylish].Obj,
        hairRed = body._hairs[(int)CharacterHairType.StylishRed].Obj,
        beard = body._beards[(int)CharacterBeardType.MessyBeard].Obj,
        mudSkinMesh = body._dirtBody.Require<MeshRenderer>(),
        foot01 = body._shoes[(int)CharacterShoeType.BareFoot].Obj,
        shoe01 = body.GetCasualShoes(),
        goldenWatch = body._goldenWatch,
        sunGlasses = body._sunGlasses,
        suit = body._clothes[(int)CharacterClothType.Suit].Obj,
        body01 = body._clothes[(int)CharacterClothType.RaggedClothes].Obj,
        body02 = body._clothes[(int)CharacterClothType.CasualClothes].Obj,
        newBegParticle = levelUp,
    };

    private static Character.CharacterItem<T>[] Slot<T>(Node[] pieces) where T : struct, Enum =>
        [.. pieces.Select(static (piece, value) => new Character.CharacterItem<T>(piece, (T)Enum.ToObject(typeof(T), value)))];

    private static ParticleStyle[] Sideways(Vector3 side) =>
    [
        ParticleLayers.Clouds with { Burst = 6, Colors = ParticleLayers.Sand, Direction = side, Spread = (0, 30), Speed = (2, 3.4f), Size = (0.28f, 0.48f) },
        ParticleLayers.Specks with { Burst = 5, Colors = ParticleLayers.Sand, Direction = side, Spread = (0, 40), Speed = (2, 3) },
    ];

    private static Node Lathered(Node sponge)
    {
        Streams.Lather.PlacePlaying(sponge);
        return sponge;
    }

    private static Node Hidden(Node node)
    {
        node.IsActive = false;
        return node;
    }

    private Character Body(CharacterType type, HeroLook look)
    {
        var pieces = new HeroBody(hero.Person, hero.Face, look, type.ToString());
        return new()
        {
            _characterType = type,
            _defaultHair = pieces.Hairs[0],
            _defaultWearables = pieces.Rags,
            _hairs = Slot<CharacterHairType>(pieces.Hairs),
            _shoes = Slot<CharacterShoeType>(pieces.Shoes),
            _beards = Slot<CharacterBeardType>(pieces.Beards),
            _clothes = Slot<CharacterClothType>(pieces.Clothes),
            _dirtBody = pieces.Dirt,
            _sunGlasses = _sunglasses,
            _goldenWatch = hero.OnBone($"{type} watch", HeroProps.Watch, HumanBone.LeftHand),
            _sponge = _sponge,
            _flowers = _flowers,
            _ringBoxOpen = _openRingBox,
            _moneyBanknote = _banknote,
            _ringBoxClosed = _closedRingBox,
            _particleDust = _dust,
            _particleHair = _clippings,
            _particleStunLoop = _circlingStars,
            _particleSurrounding = _sparkle,
            _particleStunExplosion = _knock,
        };
    }
}
