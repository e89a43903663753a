/*
 * Sends a card or animation state, in most cases read from a public field, as the payload of a
 * chapter's event. The field must be set before OnEnter, which reads Step and raises it at once.
 * Only FightActivity has a Restore.
 */
namespace SmallChange;

// In these chapters one activity serves every card, and tells the chapter which card it is on.

public sealed class FightActivity : CuedActivity
{
    public CustomAnimationState animationState;

    protected override Cue[] Step => [new(EventName.CustomAnimatorState, animationState)];
    protected override Cue? Restore => new(EventName.CustomAnimatorStateImmediate, animationState);
}

public sealed class InRestaurantStoryActivity : CuedActivity
{
    public RestaurantCard _cardType = RestaurantCard.Undefined;

    protected override Cue[] Step => [new(EventName.StoryInRestaurantCardCompleted, _cardType)];
}

public sealed class OrderMealStoryActivity : CuedActivity
{
    protected override Cue[] Step => [new(EventName.StoryInRestaurantCardCompleted, RestaurantCard.OrderMeat)];
}

public sealed class BeachStoryActivity : CuedActivity
{
    public StoryCard _cardType;

    protected override Cue[] Step => [new(EventName.StoryCardBought, _cardType)];
}

public sealed class HangoverStoryActivity : CuedActivity
{
    /// <summary>
    /// Needs its initial value, because the default of 0 would mean HouseKeeping. In
    /// BeachStoryActivity the default is already StoryCard.Undefined.
    /// </summary>
    public HangoverCard _cardType = HangoverCard.Undefined;

    /// <summary>
    /// The same event as in BeachStoryActivity but with another payload type, so a listener has to
    /// know which chapter it serves.
    /// </summary>
    protected override Cue[] Step => [new(EventName.StoryCardBought, _cardType)];
}
