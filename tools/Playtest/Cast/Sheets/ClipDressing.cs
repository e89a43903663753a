/*
 * Chooses what goes with an animator state purely from the state's name. Dress sets the face,
 * switches on what Props hands back, and then either places one set of furniture or lifts the
 * hero. Face and furniture go by parts of the name, while Props needs the whole name, so a renamed
 * state can keep its face and yet lose its props. ClipsSheet calls Dress while it builds a cell,
 * once the hero has been placed.
 */
using SmallChange.Content.Kit.Acting;
using SmallChange.Content.Kit;
using SmallChange.Content.Kit.People;
using SmallChange.Content.Kit.Props;
using SmallChange.Content.Kit.Shapes;
using SmallChange.Content.Templates;
using SmallChange.Engine.Animation;
using static SmallChange.FaceActivity;

namespace SmallChange.Playtest.Cast.Sheets;

/// <summary>Gives the hero the face, the props and the furniture with which a state is played in the game.</summary>
internal static class ClipDressing
{
    /// <summary>
    /// These are parts of names too: any state that contains one of them gets the chair and table.
    /// </summary>
    private static readonly string[] AtDinner =
        ["Sitting Idle", "StandToSit", "SitToStand", "WhileSitting", "TakeMenu", "WatchChef", "Cut", "Eat2", "Scared"];

    public static void Dress(SceneBuilder scene, Hero hero, string state)
    {
        // One matching part is enough, and upper and lower case must agree.
        bool Is(params string[] parts) => parts.Any(state.Contains);

        // The first matching line wins, so the order ranks the faces. "animShark_Char_BoxIdle"
        // misses the first list and gets AngryMiddle through "Box"; "Propose" matches none and
        // ends at HappySoft.
        hero.Person.Showing(
            Is("Fear", "Scared", "FootBurn", "GetHit", "Hydrant", "Ufo") ? ConfusedHard
            : Is("Throw", "Kick", "Bat", "Box", "Punch", "Bell", "Eat2") ? AngryMiddle
            : Is("Locomation", "WakeUp", "Defeat", "WipeBrow", "Sleep") ? SadSoft
            : HappySoft);

        foreach (var prop in Props(hero, state))
            prop.IsActive = true;

        // At most one branch runs. "animBeach_Char_Wave" has none of the lounger's parts, which
        // are spelled with a space or other words, and so reaches the last branch, which raises
        // the hero instead of placing furniture.
        if (Is(AtDinner))
            scene.Place(Furnishings.Chair(Palette.Red).Turn(y: 180) + Furnishings.Table(0.8f, 0.5f).At(0, 0, DinnerStates.TableEdge + 0.25f));
        else if (Is("MaleSitting", "Standup"))
            scene.Place(Seat(NightStates.DeckchairSeat.Y, 0.45f, recline: 20), NightStates.DeckchairSeat);
        else if (Is("Beach Stand", "Beach Sit", "Lounging", "OntoFloat"))
            scene.Place(Seat(BeachStates.LoungerHeight, 0.8f, recline: 45), Vector3.Up * BeachStates.LoungerHeight);
        else if (Is("animShark", "animBeach_"))
            hero.Root.Position = Vector3.Up * (SwimStates.Draught + 0.1f);
    }

    /// <summary>
    /// The origin lies at the seat's surface, not on the ground, so callers place the shape at the
    /// same height that they pass in. The legs hang from there by that height and 0.02 more. Along
    /// z the seat runs from -0.2 to length - 0.2, which is -0.2 to 0.6 for a length of 0.8, with
    /// the backrest at its near end.
    /// </summary>
    private static Shape Seat(float height, float length, float recline) =>
        (Shape.Box(0.5f, 0.05f, length, 0.02f).At(0, -0.025f, length / 2 - 0.2f)
        + Shape.Block(0.5f, 0.6f, 0.05f, 0.02f).Turn(x: -recline).At(0, -0.02f, -0.19f)).Paint(Palette.Teal)
        + Shape.Block(0.04f, height, 0.04f).Row(2, x: 0.42f).Row(2, z: length - 0.1f).At(0, -height - 0.02f, length / 2 - 0.2f).Paint(Palette.White);

    /// <summary>
    /// A state that isn't listed gets an empty array, so Dress has nothing to switch on.
    /// </summary>
    private static Node[] Props(Hero hero, string state)
    {
        Node Held(Shape prop, Side side = Side.Right) => hero.InHand("Prop", prop, side);
        // Calls Held twice, once for each hand, as one call fills only one hand.
        Node[] Pair(Shape prop) => [Held(prop), Held(prop, Side.Left)];

        return state switch
        {
            "MugClear" => [Held(HeroProps.Sponge)],
            "GiveMoney" => [Held(HeroProps.Banknote)],
            "GiveFlower" => [Held(HeroProps.Flowers)],
            "Propose" => [Held(HeroProps.OpenRingBox)],
            "TakeMenu" => [hero.OnBone("Menu", ClipProps.Menu, HumanBone.Chest)],
            "Cut" => [Held(ClipProps.Knife), Held(ClipProps.Fork, Side.Left)],
            "ThrowChicken" => [Held(ClipProps.RubberChicken)],
            "ThrowCone" => [Held(StreetFurniture.TrafficCone.Scale(0.7f).Up(-0.1f).Lying())],
            "ThrowBoomerang" => [Held(ClipProps.Boomerang)],
            "ThrowTrash" => [Held(Clutter.RubbishBag.Scale(0.7f).Lying())],
            "StandToKneel" or "RubInSunscreen" => [Held(ClipProps.Sunscreen)],
            "animBeach_Char_Wave" or "animShark_Char_ThrowMeat" => [Held(ClipProps.Sausage)],
            "animShark_Char_BoxIdle" or "animShark_Char_PunchShark" or "animShark_Char_WinPose1" => Pair(ClipProps.BoxingGlove),
            "animShark_Char_ShowBat" or "animShark_Char_BatIdle" or "animShark_Char_BatAtack" => [Held(ClipProps.Bat)],
            "animShark_Char_WatchingEscape" => [hero.OnHead("Snorkel", ClipProps.Snorkel)],
            "aniBeachNighht_Char_PlayingGuitar" => [hero.OnBone("Guitar", ClipProps.Guitar, HumanBone.Chest)],
            "HangoverRingTheBell" => Pair(ClipProps.Bell),
            _ => [],
        };
    }
}
