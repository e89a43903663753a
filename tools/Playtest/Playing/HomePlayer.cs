using SmallChange.Content.Scenes.Home;

namespace SmallChange.Playtest.Playing;

/// <summary>Walks about the home by the joystick: buys what it can afford, the bed first, and leaves by the door.</summary>
public sealed class HomePlayer(Hand hand)
{
    private const float NearEnough = 0.15f;
    private const float LongestWalk = 10;
    private const float PurchaseSeconds = 4;
    private const float BesideDoorway = 0.8f;

    /// <summary>Seen from the camera, from the wardrobe's place: how far to each side and behind it he would be hidden by it.</summary>
    private const float HiddenFrom = -0.27f, HiddenTo = 0.87f, HiddenBehind = 2.7f;

    private const float RoundAside = 0.33f, RoundBehind = 2.9f;

    private enum Area { LivingRoom, Bathroom, Garden }

    public static Node Hero => Scene.FindByTag("Player")!;

    /// <summary>He is on his feet and no panel is in the way.</summary>
    public static bool CanWalk => Stick?.PressPoint is not null;

    /// <summary>What can be walked to and upgraded. The mirror sells nothing that lasts.</summary>
    public static IEnumerable<MetaItem> Upgradable => Scene.FindAll<MetaItem>()
        .Where(static item => item is { IsMaxed: false, _isAlwaysPurchaseable: false })
        .Where(static item => AreaOf(item.CanvasPos) != Area.Bathroom || Item(ItemType.Rooms).IsUpgradedAtLeastOnce)
        .OrderBy(static item => (item.ActiveItemIndex, item.ItemType != ItemType.Bed, Vector3.Distance(item.CanvasPos, Hero.Position)));

    private static Joystick? Stick => Scene.Find<Joystick>();

    public static MetaItem Item(ItemType type) => Scene.FindAll<MetaItem>().First(item => item.ItemType == type);

    /// <returns>Whether the player is at home.</returns>
    public bool TryMove()
    {
        if (!MetaSceneController.IsInMetaHouse)
            return false;

        if (!CanWalk)
            hand.WaitFrame();
        else if (Upgradable.FirstOrDefault(static item => item.IsAffordable) is { } item)
            Buy(item);
        else
            WalkOutOfTheDoor();

        return true;
    }

    /// <returns>Whether the item went up a level.</returns>
    public bool Buy(MetaItem item)
    {
        int level = item.ActiveItemIndex;
        StepInto(item.CanvasPos);
        bool isBought = hand.WaitUntil(() => item.ActiveItemIndex > level, PurchaseSeconds);
        hand.Wait(0.2f);
        return isBought;
    }

    /// <summary>Enters a circle afresh: one that he has just used does not fill again until he has left it.</summary>
    public void StepInto(Vector3 circle)
    {
        if (Vector3.Distance(Hero.Position, circle) < 1)
            WalkTo(circle + (AreaOf(circle) == Area.LivingRoom && circle.X > 0 ? Vector3.Left : Vector3.Back) * 0.8f);

        WalkTo(circle);
    }

    public void WalkOutOfTheDoor()
    {
        WalkTo(FloorPlan.FrontDoor + Vector3.Back * 1.5f);
        WalkTo(FloorPlan.FrontDoor);
    }

    /// <summary>Gives up when the joystick is taken away, as by the door or an advert.</summary>
    public void WalkTo(Vector3 goal)
    {
        hand.Rest();
        if (Stick is not { PressPoint: { } centre } stick)
            return;

        var (hero, here, there) = (Hero, AreaOf(Hero.Position), AreaOf(goal));
        Vector3[] route = here == there ? [.. RoundTheWardrobe(hero.Position, goal), goal] : [.. WayInto(here).Reverse(), .. WayInto(there), goal];
        hand.Press(centre);
        foreach (var point in route)
        {
            hand.WaitUntil(
                () =>
                {
                    var way = (point - hero.Position).Flat;
                    if (!stick.IsHeld || way.Length() < NearEnough)
                        return true;

                    var push = Rotations.Yaw(-FloorPlan.ViewYaw).Rotate(way.Normalized).XZ;
                    Runtime.Current.Input.PointerMove(centre + push * stick.Radius);
                    return false;
                },
                LongestWalk);
        }

        hand.Release();
    }

    /// <summary>
    /// The wardrobe stands lengthwise along the camera's line of sight, and one who walks a little behind it, as seen from
    /// the camera, is hidden by it to the waist. A way that would pass there goes round, far enough back that he shows
    /// above it all the way.
    /// </summary>
    private static Vector3[] RoundTheWardrobe(Vector3 from, Vector3 to)
    {
        if (Item(ItemType.Wardrobe).ActiveItemIndex == 0)
            return [];

        var wardrobe = FloorPlan.SpotOf(ItemType.Wardrobe).At;
        var view = Rotations.Yaw(FloorPlan.ViewYaw);
        var (across, away) = (view.Rotate(Vector3.Right), view.Rotate(Vector3.Forward));
        (float Across, float Away) Seen(Vector3 place) => (Vector3.Dot((place - wardrobe).Flat, across), Vector3.Dot((place - wardrobe).Flat, away));

        bool isHidden = Enumerable.Range(0, 21).Select(i => Seen(Vector3.Lerp(from, to, i / 20f)))
            .Any(static seen => seen.Across is > HiddenFrom and < HiddenTo && seen.Away is > 0 and < HiddenBehind);
        if (!isHidden)
            return [];

        Vector3 Behind(Vector3 side) => wardrobe + across * (Seen(side).Across > (HiddenFrom + HiddenTo) / 2 ? HiddenTo + RoundAside : HiddenFrom - RoundAside) + away * RoundBehind;
        return [Behind(from), Behind(to)];
    }

    private static Area AreaOf(Vector3 place) => place switch
    {
        { X: < -FloorPlan.HalfWidth, Z: > FloorPlan.BathroomFront } => Area.Bathroom,
        { X: < -FloorPlan.HalfWidth } or { Z: < 0 } => Area.Garden,
        _ => Area.LivingRoom,
    };

    /// <summary>From the living room.</summary>
    private static IEnumerable<Vector3> WayInto(Area area) => area switch
    {
        Area.Bathroom => [FloorPlan.BathroomDoor + Vector3.Right * BesideDoorway, FloorPlan.BathroomDoor + Vector3.Left * BesideDoorway],
        Area.Garden => [Vector3.Forward * BesideDoorway, Vector3.Back * 1.3f],
        _ => [],
    };
}
