using SmallChange.Content.Kit.People;

namespace SmallChange.Content.Tuning;

/// <summary>
/// The cards of the hero's looks, which stay done until a new day. The first four are chapter 1's. A later chapter may deal
/// one of the others with its own price, but never as a required card.
/// </summary>
public static class LookCards
{
    public static readonly CardRow BeardCut = new("BeardCut", Icon.Razor, Price: 5, static () => new BeardCutStoryActivity())
    {
        WaitingTime = 2,
        Flies = Toiletries.Razor,
        FliesTo = EndPoints.OnBeardPos,
        ForWoman = new("cardBeardCutWoman", Icon.Comb, Toiletries.Comb),
    };

    public static readonly CardRow HairCut = new("HairCut", Icon.Scissors, Price: 30, static () => new HairCutStoryActivity())
    {
        Flies = Toiletries.Scissors,
        FliesTo = EndPoints.OnHair,
    };

    public static readonly CardRow OpenShoe = new("OpenShoe", Icon.Sneaker, Price: 80, static () => new OpenShoeStoryActivity())
    {
        Flies = Toiletries.Sneaker,
        FliesTo = EndPoints.OnShoe,
    };

    public static readonly CardRow CleanDirty = new("CleanDirty", Icon.Soap, Price: 170, static () => new CleanDirtyStoryActivity())
    {
        Level = 2,
        Coins = 10,
        WaitingTime = 4.5f,
        Flies = Toiletries.Soap,
    };

    public static readonly CardRow HairChange = new("HairChange", Icon.Comb, Price: 150, static () => new HairChangeStoryActivity())
    {
        IsRequired = false,
        Flies = Toiletries.Comb,
        FliesTo = EndPoints.OnHair,
    };

    public static readonly CardRow MakeHairRed = new("MakeHairRed", Icon.HairDye, Price: 400, static () => new MakeHairRedStoryActivity())
    {
        IsRequired = false,
        Flies = Toiletries.HairDye,
        FliesTo = EndPoints.OnHair,
    };

    public static readonly CardRow SuitUp = new("SuitUp", Icon.Suit, Price: 850, static () => new SuitUpStoryActivity())
    {
        IsRequired = false,
        WaitingTime = 2,
    };

    public static readonly CardRow TakeAccesory = new("TakeAccesory", Icon.Sunglasses, Price: 1300, static () => new TakeAccesoryStoryActivity())
    {
        IsRequired = false,
        WaitingTime = 2,
        Flies = HeroProps.Sunglasses.Scale(2),
        FliesTo = EndPoints.OnHair,
    };

    /// <summary>In the order in which their results are put on, so that the finer look wins.</summary>
    public static readonly IReadOnlyList<CardRow> All = [BeardCut, HairCut, OpenShoe, CleanDirty, HairChange, MakeHairRed, SuitUp, TakeAccesory];

    public static bool IsBought(CardRow look) => Store.GetInt(look.Task) == 1;

    /// <summary>Puts on at once the looks that pass, as the card board does when a chapter loads.</summary>
    public static void PutOn(Func<CardRow, bool> which)
    {
        foreach (var look in All.Where(which))
            look.Activity().ImmediateEffect();
    }
}
