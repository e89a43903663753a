/*
 * Names and numbers the cards that the activities send with their events. CardHelper builds its
 * store key from the StoryCard name, so renaming a member loses sight of a saved purchase:
 * Beach_BuyKingsRing is kept under Story_IsBeach_BuyKingsRingBought.
 */
namespace SmallChange;

/// <summary>The cards of the three beach chapters. Their names are part of stored keys.</summary>
public enum StoryCard
{
    Undefined = 0,
    Beach_PutOnSunscreenToLandlady = 1,
    Beach_BuySearing = 2,
    Beach_BuySunbedAndUmbrella = 3,
    Beach_BuyKingsRing = 4,
    BeachShark_BoxingGloves = 5,
    BeachShark_UseSnorkel = 6,
    BeachShark_HitTheSharkUsingBat = 7,
    BeachShark_ThrowMeat = 8,
    BeachNight_PlayGuitar = 9,
    BeachNight_ActivateBonfire = 10,
    BeachNight_BuyChair = 11,
    BeachNight_LightSkyLantern = 12,
}

public enum HangoverCard { Undefined = -1, HouseKeeping = 0, WakePeopleUp = 1, HideTheGiraffe = 2, FireTheCannon = 3 }

public enum RestaurantCard
{
    Undefined = -1,
    OrderMeat = 0,
    AskForSalt = 1,
    OrderSmallPortion = 2,
    AskForPresentation = 3,
    AskForSliceTheMeat = 4,
}
