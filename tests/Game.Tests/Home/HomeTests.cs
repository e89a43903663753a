using SmallChange.Game.Tests.Loop;
using SmallChange.Playtest.Home;
using SmallChange.Playtest.Playing;
using SmallChange.Playtest.Running;

namespace SmallChange.Game.Tests.Home;

public sealed class HomeTests : IDisposable
{
    private readonly PlaytestRun _run = new(seed: 1);

    private HomeTour Tour => field ??= new(_run);
    private HomePlayer Walker => field ??= new(_run.Hand);

    public void Dispose()
    {
        _run.Dispose();
        Assert.Equal(0, _run.Report.Errors);
    }

    [Fact]
    public void CoinsThatComeInDuringTheBlinkBuyNoSecondLevel()
    {
        Tour.Arrive(coins: 100);
        var bed = HomePlayer.Item(ItemType.Bed);
        Walker.StepInto(bed.CanvasPos);
        Assert.True(_run.Hand.WaitUntil(() => bed._filledBar.FillAmount == 1, withinSeconds: 3));

        _run.Seconds(0.2f);
        GameLoop.AddDiamond(5, invokeEvent: true);
        _run.Seconds(4);

        Assert.Equal((1, 5), (bed.ActiveItemIndex, GameLoop.Coin));
        Assert.False(Walker.Buy(bed));
    }

    [Fact]
    public void EachRewardOfTheMirrorSwitchesTheBodyOnce()
    {
        Tour.Arrive(coins: 0, ("MetaItemIndex_Rooms", 1), ("ActiveCharacterType", (int)CharacterType.MainMale));
        var switches = LoopRun.Record(EventName.CharacterChanged);

        Tour.LookInTheMirror();
        Tour.LookInTheMirror();

        Assert.Equal<object?>([CharacterType.MainFemale, CharacterType.MainMale], switches.Select(static heard => heard.Item2));
    }

    [Fact]
    public void AStoredLevelOutOfRangeReadsAsTheNearest()
    {
        Tour.Arrive(coins: 0, ("MetaItemIndex_Bed", 7), ("MetaItemIndex_TV", -3));

        Assert.True(HomePlayer.Item(ItemType.Bed).IsMaxed);
        Assert.Equal(0, HomePlayer.Item(ItemType.TV).ActiveItemIndex);
    }

    [Fact]
    public void TheDoorGreetsANewDayOnceAndTheCircleLeadsOn()
    {
        Tour.Arrive(coins: 0, ("Day", 2));
        Assert.Equal("Start a new day", Scene.Find<ExitMetaSceneByWalk>()!._continueStoryText.Text);

        Tour.QuitAndComeBack();
        Assert.Equal("Continue the story", Scene.Find<ExitMetaSceneByWalk>()!._continueStoryText.Text);

        Tour.LeaveByTheCircle();
        Assert.False(MetaSceneController.WasInMetaHouse);
    }

    [Fact]
    public void SittingCountsWholeSecondsUntilHeGetsUp()
    {
        Tour.Arrive(coins: 0, ("MetaItemIndex_Couch", 1));
        var steps = LoopRun.Record(EventName.MiniGameTimerStepped);

        Tour.Use(ItemType.Couch);
        _run.Seconds(3);

        Assert.Equal(5, steps.Count);
    }

    [Fact]
    public void GettingUpWithATapLeavesHimBesideTheBed()
    {
        Tour.Arrive(coins: 0, ("MetaItemIndex_Bed", 1));

        Tour.Use(ItemType.Bed);

        var frame = HomePlayer.Item(ItemType.Bed).Node.Require<BoxCollider>();
        Assert.True(frame.Enabled);
        Assert.False(frame.Bounds.Intersects(HomePlayer.Hero.Require<Collider>().Bounds));
    }

    [Fact]
    public void ThePlayerSpendsWhatItHasAndLeaves()
    {
        Tour.Arrive(coins: 300);
        while (_run.Report.GameSeconds < 120 && Walker.TryMove())
            _run.Frame();

        Assert.False(MetaSceneController.IsInMetaHouse);
        Assert.Equal(1, Store.GetInt("MetaItemIndex_Bed"));
        Assert.InRange(GameLoop.Coin, 0, 59);
    }

    [Fact]
    public void AMiniGamePlayedFromHomePaysAndGoesOnToTheStory()
    {
        Tour.Arrive(coins: 0);
        float energy = GameLoop.Energy;

        Assert.True(_run.Hand.TryTap("Arcade"));
        Assert.True(_run.Hand.WaitUntil(static () => MiniGamePlayer.IsInMiniGame, withinSeconds: 3));
        var player = new MiniGamePlayer(_run.Hand, new RandomSource(1));
        Assert.True(_run.Hand.WaitUntil(() => !MiniGamePlayer.IsInMiniGame || (player.TryMove() && !MiniGamePlayer.IsInMiniGame), withinSeconds: 240));

        Assert.Equal(GameLoop.GetSceneIndex(GameLoop.Level - 1), Scene.BuildIndex);
        Assert.False(MetaSceneController.WasInMetaHouse);
        Assert.True(GameLoop.Energy > energy);
    }
}
