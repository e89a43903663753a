/*
 * Checks how the hero looks when a mini-game scene opens, by reading the active character's hair,
 * beard, dirt, clothes and shoes. Hair, beard and dirt are expected to be the same in all four
 * scenes, while the outfit depends on the stored suit purchase.
 */
namespace SmallChange.Game.Tests.MiniGames;

public sealed class HeroLookTests
{
    [Theory]
    [InlineData(MiniGameScenes.Cups, false)]
    [InlineData(MiniGameScenes.Plank, true)]
    [InlineData(MiniGameScenes.Hop, false)]
    [InlineData(MiniGameScenes.Drift, true)]
    public void The_hero_comes_cleaned_up_from_the_first_chapter_and_in_what_his_cards_have_bought_since(string scene, bool hasTheSuit)
    {
        // The purchase is stored through prepare so that the character is dressed from it on
        // arrival.
        using var run = new MiniGameRun(scene, prepare: () => Store.SetInt("SuitUp", hasTheSuit ? 1 : 0));
        var body = MiniGameRun.Find<CharacterCardMechanics>().ActiveCharacter;

        Assert.Equal(
            (CharacterHairType.Messy, CharacterBeardType.CloseShaved, false),
            (body.CurrentHairType, body.CurrentBeardType, body._dirtBody.IsActiveInHierarchy));
        // Clothes and shoes change as a pair: one SuitUp value decides both.
        Assert.Equal(
            hasTheSuit ? (CharacterClothType.Suit, CharacterShoeType.SuitShoes) : (CharacterClothType.RaggedClothes, CharacterShoeType.CasualShoes),
            (body.CurrentClothType, body.CurrentShoeType));
    }
}
