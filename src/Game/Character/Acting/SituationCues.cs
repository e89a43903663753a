/*
 * Two lookup tables that turn a situation into a cue for the animator.
 * CharacterBlendAnimationManager.Cue asks TriggerOf first and CrossFadeOf only if that gives null.
 * It gets here just for situations without a case of their own in PlayCharacterAnim, so an entry
 * added here for one of those has no effect.
 */
using static SmallChange.CharacterAnimationSituation;

namespace SmallChange;

/// <summary>The situations that take just one trigger, or one cross-fade, of the main character's animator.</summary>
public static class SituationCues
{
    /// <summary>
    /// Null means that the situation has no trigger, and sends Cue on to the cross-fades.
    /// </summary>
    public static string? TriggerOf(CharacterAnimationSituation situation) => situation switch
    {
        MugClear => "MugClear",
        LookWearing => "LookWearing",
        GetIntoCarAnimation => "GetIntoCar",
        GetOutCarAnimation => "GetOutCar",
        GiveMoney => "GiveMoney",
        Dance => "Dance",
        GiveFlowers => "GiveFlower",
        Propose => "Propose",
        HangoverWakeUp => "HangoverWakeUp",
        _ => null,
    };

    /// <summary>
    /// The state names are looked up in the animator as they are spelled, so
    /// "aniBeachNighht_Char_PlayingGuitar" can't be corrected here alone. Nor do they follow from
    /// the situation's name: Eat plays "Cut", and BeachShark_Snorkel plays
    /// "animShark_Char_WatchingEscape". A fade of 0 cuts straight to the state: BeachShark_SwimIdle
    /// and BeachShark_SwimIdleInstant share one state, but the first blends in over 0.1 and the
    /// second cuts. Null means there is no cross-fade either.
    /// </summary>
    public static (string State, float Fade)? CrossFadeOf(CharacterAnimationSituation situation) => situation switch
    {
        StandUp => ("SitToStand", 0.02f),
        HandUpWhileSitting => ("HandUpWhileSitting", 0.2f),
        ClapWhileSitting => ("ClapWhileSitting", 0.2f),
        TakeMenu => ("TakeMenu", 0.2f),
        WatchChef => ("WatchChef", 0.2f),
        Eat => ("Cut", 0.1f),
        EatAbnormally => ("Eat2", 0.1f),
        Full => ("Full", 0.1f),
        Scared => ("Scared", 0.1f),
        HangoverSleep => ("animHang_charSleep", 0),
        RingTheBell => ("HangoverRingTheBell", 0.05f),
        FootBurn => ("BeachFootBurn", 0),
        BeachStandToSit => ("Beach StandToSit", 0.05f),
        BeachSitToStand => ("Beach SitToStand", 0.1f),
        BeachPutOnSunscreenToLandlady => ("StandToKneel", 0.05f),
        WipeBrow => ("WipeBrow", 0.05f),
        BeachRunToTheSea => ("RunToSea", 0.15f),
        BeachShark_BatAttack => ("animShark_Char_BatAtack", 0.1f),
        BeachShark_BatIdle => ("animShark_Char_BatIdle", 0.1f),
        BeachShark_BoxIdle => ("animShark_Char_BoxIdle", 0.1f),
        BeachShark_PunchShark => ("animShark_Char_PunchShark", 0.1f),
        BeachShark_ShowBat => ("animShark_Char_ShowBat", 0.1f),
        BeachShark_SwimUp => ("animShark_Char_SwimUp", 0.1f),
        BeachShark_ThrowMeat => ("animShark_Char_ThrowMeat", 0.1f),
        BeachShark_Snorkel => ("animShark_Char_WatchingEscape", 0.1f),
        BeachShark_WinPose1 => ("animShark_Char_WinPose1", 0.1f),
        BeachShark_WinPose2 => ("animShark_Char_WinPose2", 0.1f),
        BeachShark_SwimIdle => ("animBeach_Char_SwimBack", 0.1f),
        BeachShark_SwimIdleInstant => ("animBeach_Char_SwimBack", 0),
        BeachShark_Wave => ("animBeach_Char_Wave", 0.1f),
        BeachNight_PlayGuitar => ("aniBeachNighht_Char_PlayingGuitar", 0.05f),
        BeachNight_StandUp => ("animBeachNight_Char_Standup", 0.05f),
        BeachNight_LightSkyLantern => ("animBeachNight_Char_SkyLantern", 0.05f),
        BeachNight_Warming => ("animBeachNight_Char_Warming", 0.05f),
        BeachNight_UfoCatch => ("animBeachNight_Char_UfoCatch", 0.05f),
        BeachNight_LoungeSit => ("animBeachNight_Char_MaleSitting", 0.05f),
        _ => null,
    };
}
