using SmallChange.Content.Scenes.Home;
using SmallChange.Playtest.Playing;
using SmallChange.Playtest.Running;

namespace SmallChange.Playtest.Home;

/// <summary>The things to do at home, each of which fails the run unless it comes out as a player would expect.</summary>
public sealed class HomeTour(PlaytestRun run)
{
    private const int LevelAfterDinner = 9;
    private const float Patience = 60;

    /// <summary>How long he stays at each piece that he uses.</summary>
    private const float UseSeconds = 5.8f;

    private readonly HomePlayer _player = new(run.Hand);
    private readonly ServicePlayer _services = new(run.Hand);
    private readonly HudPlayer _hud = new(run.Hand, takesOffers: false);

    public static IReadOnlyList<ItemType> Usable => [ItemType.Bed, ItemType.Couch, ItemType.Wardrobe, ItemType.TV, ItemType.Heater, ItemType.Shower];

    private static string Pose => CharacterBlendAnimationManager.CharacterAnimator!.StateName;

    /// <summary>Launches a game that was quit on coming home for the first time.</summary>
    /// <param name="besides">More values for the save.</param>
    public void Arrive(int coins, params (string Key, int Value)[] besides)
    {
        run.Quit();
        PreparedSave.Write(run, LevelAfterDinner,
        [
            ("CurrentCoin", coins), ("WasInMetaHouse", 1), ("EnableGender", 1),
            ("IsStoryCompleted:FixCar", 1), ("IsStoryCompleted:InTheClub", 1), ("NoAdsPurchased", 1), .. besides,
        ]);
        run.Launch();
        AwaitJoystick();
        run.Hand.Wait(2);
    }

    public void BuyEverythingUpTo(int level)
    {
        while (HomePlayer.Upgradable.FirstOrDefault(item => item.ActiveItemIndex < level) is { } item)
        {
            AwaitJoystick();
            int change = GameLoop.Coin - item._items[item.ActiveItemIndex].Price;
            Expect(_player.Buy(item), $"The {item.ItemType} could not be bought.");
            Expect(GameLoop.Coin == change, $"The {item.ItemType} left {GameLoop.Coin} coins, not {change}.");
        }
    }

    public void LookRound(string caption)
    {
        foreach (var place in new Vector3[] { new(1.8f, 0, -1), new(-3.6f, 0, -1), new(0.6f, 0, 4.4f) })
        {
            _player.WalkTo(place);
            run.Hand.Wait(0.8f);
            run.Shot(caption);
        }
    }

    /// <summary>Walks up to the piece, taps it, stays a while, and gets up with a tap beside it.</summary>
    public void Use(ItemType type)
    {
        var item = HomePlayer.Item(type);
        var furniture = item.Node.GetInChildren<ClickableObjects>()!;
        _player.WalkTo(StandingPlace(furniture));
        run.Hand.Wait(1);
        run.Hand.Tap(Eyes.OnScreen(furniture._colliderRaycast.Bounds.Center));
        Expect(furniture.IsUsingByPlayer, $"The {type} took no tap.");
        AwaitJoystick();

        // The picture is taken a little later into each use, so that the timer shows how it counts on.
        float untilShot = 1.8f + 0.35f * Array.IndexOf([.. Usable], type);
        run.Hand.Wait(untilShot);
        run.Shot($"{type} at level {item.ActiveItemIndex}");
        run.Hand.Wait(UseSeconds - untilShot);
        Expect(furniture.IsUsingByPlayer && (type == ItemType.TV || Pose != HomeStates.Walking), $"He did not stay at the {type}.");

        // Low on the left; but where a piece stands there, the tap goes to it, so he taps on the right as well.
        run.Hand.Tap(new(120, 680));
        run.Hand.Wait(1.5f);
        if (ClickableObjectController.IsAnyClickableObjectUsingByPlayer)
        {
            run.Hand.Tap(new(420, 680));
            run.Hand.Wait(1.5f);
        }

        Expect(!ClickableObjectController.IsAnyClickableObjectUsingByPlayer && Pose == HomeStates.Walking, $"He did not leave the {type}.");
    }

    public void LookInTheMirror()
    {
        var body = CharacterCardMechanics.ActiveCharacterType;
        _player.StepInto(HomePlayer.Item(ItemType.Mirror).CanvasPos);
        Await(() => CharacterCardMechanics.ActiveCharacterType != body, "The mirror changed nothing.");
        AwaitJoystick();
        run.Hand.Wait(1);
        run.Shot("out of the mirror");
    }

    public void QuitAndComeBack()
    {
        var before = Levels();
        run.Launch();
        Await(static () => MetaSceneController.IsInMetaHouse, "The game did not open at home.");
        // Still in bed (he lies in for a second and a half), and the quest panel has grown to its size.
        run.Hand.Wait(0.9f);
        run.Shot("waking up");
        AwaitJoystick();
        Expect(Levels().SequenceEqual(before), "What was bought is gone.");

        static int[] Levels() => [.. Scene.FindAll<MetaItem>().Select(static item => item.ActiveItemIndex)];
    }

    public void LeaveByTheDoor()
    {
        _player.WalkOutOfTheDoor();
        run.Shot("leaving");
        AwaitStory();
    }

    public void LeaveByTheCircle()
    {
        _player.StepInto(FloorPlan.ExitCircle);
        AwaitStory();
    }

    /// <summary>
    /// Before it; but the heater, which its user warms himself at from whichever side he comes, from the room beyond its
    /// circle, as a player comes to it.
    /// </summary>
    private static Vector3 StandingPlace(ClickableObjects furniture)
    {
        if (furniture.ClickableObjectType != ClickableObjects.ClickableObjectTypes.Heater)
            return furniture.Node.Position + furniture.Node.Forward * 0.7f;

        var circle = FloorPlan.SpotOf(ItemType.Heater).Circle;
        return circle + (circle - furniture.Node.Position.Flat).Normalized * 0.75f;
    }

    private void AwaitStory() => Await(static () => Scene.BuildIndex == GameLoop.GetSceneIndex(LevelAfterDinner - 1), "The story did not go on.");

    private void AwaitJoystick() => Await(static () => MetaSceneController.IsInMetaHouse && HomePlayer.CanWalk, "The joystick did not come.");

    private void Await(Func<bool> condition, string otherwise)
    {
        for (double limit = run.Report.GameSeconds + Patience; !condition();)
        {
            Expect(run.Report.GameSeconds < limit, otherwise);
            if (!_services.TryMove() && !_hud.TryMove())
                run.Hand.WaitFrame();
        }
    }

    private void Expect(bool holds, string otherwise)
    {
        if (!holds)
            throw run.Failure($"{otherwise} He is at {Scene.FindByTag("Player")?.Position}.");
    }
}
