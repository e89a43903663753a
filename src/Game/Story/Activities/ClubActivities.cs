/*
 * Gives each club card an event of its own, raised without a payload when the activity is entered.
 * AttemptActivity leaves Restore null, so ImmediateEffect raises nothing for them.
 */
namespace SmallChange;

public sealed class GiveMoneyClubStoryActivity() : AttemptActivity(EventName.GiveMoneyClub);

public sealed class GoDanceClubStoryActivity() : AttemptActivity(EventName.GoDanceClub);

public sealed class ComeWithLimousineStoryActivity() : AttemptActivity(EventName.ComeWithLimousine);

public sealed class SeduceDanceStoryActivity() : AttemptActivity(EventName.SeduceDanceMechanic);

public sealed class SeduceFlowersStoryActivity() : AttemptActivity(EventName.SeduceFlowersMechanic);

public sealed class SeduceRingStoryActivity() : AttemptActivity(EventName.SeduceRingMechanic);
