/*
 * Checks the events that story activities send and the stored key behind a bought card. Each
 * activity is created by type and entered, then has its end state applied at once, while a
 * recorder collects every event as text for comparison with the table.
 */
using SmallChange.Game.Tests.Loop;

namespace SmallChange.Game.Tests.Story;

public sealed class ActivityTests
{
    /// <summary>
    /// Holds the cues expected on entering, in order, then those expected when the effect is
    /// restored; an empty text means that nothing is sent.
    /// </summary>
    public static TheoryData<Type, string, string> Cues => new()
    {
        { typeof(CleanDirtyStoryActivity), "CharacterAnimationStart MugClear, ClearDirt False", "ClearDirt True" },
        { typeof(SuitUpStoryActivity), "SuitUp False, CharacterAnimationStart LookWearing", "SuitUp True" },
        { typeof(MakeHairRedStoryActivity), "HairRed", "HairRed" },
        { typeof(ClearWoodsStoryActivity), "HouseProgressUpdate ClearWood", "ClearWoodNoAnim" },
        { typeof(CarWheelFixStoryActivity), "CarProgressBegin FixWheels", "CarProgressBegin FixWheels" },
        { typeof(SeduceRingStoryActivity), "SeduceRingMechanic", "" },
        { typeof(FightActivity), "CustomAnimatorState ThrowChicken", "CustomAnimatorStateImmediate ThrowChicken" },
        { typeof(HangoverStoryActivity), "StoryCardBought Undefined", "" },
    };

    [Theory]
    [MemberData(nameof(Cues))]
    public void An_activity_gives_its_cues_before_the_end_check_and_restores_without_one(Type type, string step, string restore)
    {
        using var run = new TestRun();
        var activity = (StoryActivityBase)Activator.CreateInstance(type)!;
        var heard = LoopRun.Record(Enum.GetValues<EventName>());
        // Trimmed because a cue without an argument would end in a space.
        string Heard() => string.Join(", ", heard.Select(static cue => $"{cue.Item1} {cue.Item2}".Trim()));

        activity.OnEnter(isRequired: true, delay: 2);
        Assert.Equal($"{step}, StoryActivityBegin 2", Heard());

        // Cleared so that the restored cues are compared alone.
        heard.Clear();
        activity.ImmediateEffect();
        Assert.Equal(restore, Heard());
    }

    [Fact]
    public void A_beach_card_is_bought_only_while_its_named_key_holds_one()
    {
        using var run = new TestRun();
        var chair = new CardHelper { _cardEnum = StoryCard.BeachNight_BuyChair, IsBought = true };
        // Spells the key out, because a renamed card would lose what players have saved.
        Assert.Equal(1, Store.GetInt("Story_IsBeachNight_BuyChairBought"));

        // Any value but 1 has to read as not bought, so a test for non-zero would fail here.
        Store.SetInt(chair.IsBoughtString, 2);
        Assert.False(chair.IsBought);
    }
}
