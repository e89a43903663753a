/*
 * Covers the loop that carries a player through levels: launch, level change, level end, energy,
 * remote settings and the save. Most tests change static GameLoop or Store state in a LoopRun
 * build and then restart it, so that what they assert has been through storage. The run has to
 * start first, since it sets up the store the tests write to. LoopRun's three levels are named
 * One, Two and Three.
 */
using static KovGameBase.EventName;

namespace SmallChange.Game.Tests.Loop;

public sealed class GameLoopTests
{
    /// <summary>
    /// The chapter counts from zero, so level 2 is chapter 1. Level 4 lies past the three scenes
    /// and wraps round to One, and a saved 0 also lands there.
    /// </summary>
    [Theory]
    [InlineData(2, "Two", 1)]
    [InlineData(3, "Three", 2)]
    [InlineData(4, "One", 0)]
    [InlineData(0, "One", 0)]
    public void A_launch_goes_to_the_saved_levels_scene(int saved, string scene, int chapter)
    {
        using var run = LoopRun.Start();
        Store.SetInt("CurrentLevel", saved);

        run.Restart();

        Assert.Equal((scene, chapter), (Scene.Name, GameLoop.GetBaseLevelForStory()));
    }

    [Fact]
    public void The_wrong_level_gives_way_and_there_is_none_before_the_first()
    {
        using var run = LoopRun.Start();

        // The saved level is 1, so stepping back has to leave it at 1.
        GameLoop.PreviousLevel();
        run.Frames(2);
        // Three is not the scene of saved level 1, so the loop should be back in One within the
        // three frames.
        GameLoop.LoadCustomScene("Three");
        run.Frames(3);

        Assert.Equal(("One", 1), (Scene.Name, Store.GetInt("CurrentLevel")));
    }

    [Fact]
    public void A_level_ends_once_and_its_listeners_see_the_level_that_was_played()
    {
        using var run = LoopRun.Start();
        List<int> seen = [];
        // The listener reads Level while the event is being raised. Seeing 1 there and 2
        // afterwards shows that the level moves on only after the listeners have run.
        Events.AddEvent(LevelEnd, _ => seen.Add(GameLoop.Level));
        CardObject.UnlockedWithRewardedList.Add("Shave");

        GameLoop.LevelEnd();
        // The second call comes in the same frame and must neither raise the event nor advance the
        // level again.
        GameLoop.LevelEnd();

        Assert.Equal([1], seen);
        Assert.Equal(2, GameLoop.Level);
        Assert.Empty(CardObject.UnlockedWithRewardedList);
    }

    [Fact]
    public void A_launch_resumes_the_home_the_settings_and_the_play_time()
    {
        using var run = LoopRun.Start();
        GameLoop.SoundEnabled = false;
        EnterMetaScene.EnterHouse();
        run.Seconds(2);
        // Play time must stand still at scale zero. The total is read here, and the two seconds
        // that follow may not show up in it after the restart.
        Time.Scale = 0;
        float played = GameLoop.TotalGameTime;
        run.Seconds(2);

        run.Restart();

        Assert.True(MetaSceneController.IsInMetaHouse);
        Assert.Equal((0, true), (Sound.Volume, Haptics.Enabled));
        // The new launch has already played for GameTime while passing the splash, so that is
        // added to the stored total.
        Assert.Equal(played + GameLoop.GameTime, GameLoop.TotalGameTime, 0.001f);
    }

    /// <summary>
    /// Versions are compared as decimal numbers. 1.3 is above 1.2, so level 20 drops to 12; 1.10
    /// reads as 1.1, below 1.9, and changes nothing; 1.1.0 is no decimal number, so it changes
    /// nothing either.
    /// </summary>
    [Theory]
    [InlineData("1.2", "1.3", 12)]
    [InlineData("1.9", "1.10", 20)]
    [InlineData("1.0.0", "1.1.0", 20)]
    public void Only_a_higher_decimal_version_caps_the_level(string last, string current, int level)
    {
        using var run = LoopRun.Start(configure: options => options with { Device = new() { AppVersion = current } });
        Store.SetString("LastInstallVersion", last);
        GameLoop.Level = 20;

        run.Restart();

        Assert.Equal(level, GameLoop.Level);
    }

    [Fact]
    public void Energy_runs_out_at_every_empty_spend_and_a_refill_fills_the_icon()
    {
        using var run = LoopRun.Start();
        Assert.Equal(10.99f, GameLoop.Energy);
        var heard = LoopRun.Record(EnergySpent, OutOfEnergy, EnergyEarned);

        // 20 is more than the 10.99 held, so energy stops at 0 and that is the payload.
        GameLoop.SpendEnergy(20, invokeEvent: true);
        // With invokeEvent false there is no EnergySpent, yet OutOfEnergy is still raised because
        // nothing was left to spend.
        GameLoop.SpendEnergy(0.01f, invokeEvent: false);
        // Adding 5 to an empty store gives 5.99, not 5: the refill also brings back the fraction
        // that the starting 10.99 has.
        GameLoop.AddEnergy(5, invokeEvent: true);

        Assert.Equal([(EnergySpent, 0f), (OutOfEnergy, null), (OutOfEnergy, null), (EnergyEarned, 5.99f)], heard);
    }

    [Fact]
    public void Remote_texts_are_converted_kept_and_applied()
    {
        // A device with this little memory starts at 30 frames a second, which lets the remote
        // text below visibly change the rate to 60.
        using var run = LoopRun.Start(configure: static options => options with { Device = new() { MemoryMegabytes = 2000 } });
        Assert.Equal(30, Device.TargetFrameRate);
        string file = Path.Combine(run.DataFolder, LocalRemoteConfig.FileName);
        File.WriteAllText(file, """
            {"EnableGridAds":"tRuE","EnableAutoTap":"1","EnableLowFPS":"true ","EnableLetter":"",
             "RateUsReqCard":" 42 ","DefaultEnergy":"4.5","IAPPopUpInterval":"-3"}
            """);
        run.Restart();
        Assert.Equal(60, Device.TargetFrameRate);

        // With the texts gone, this launch has to work from what the last one kept. Case does not
        // matter in "tRuE", "1" is not taken as true, an empty text leaves EnableLetter on, the
        // spaces round 42 are dropped, and -3 leaves the interval at 300.
        File.WriteAllText(file, "{}");
        run.Restart();
        GameLoop.SpendEnergy(500, invokeEvent: true);

        Assert.Equal((true, false, true), (KovRemoteConfig.EnableGridAds, KovRemoteConfig.EnableAutoTap, KovRemoteConfig.EnableLetter));
        Assert.Equal((42, 300, 100f), (Store.GetInt("RequestReviewLevel"), KovRemoteConfig.IAPPopUpInterval, GameLoop.Energy));
    }

    /// <summary>
    /// The cases run from documents without the needed sections, through numbers that are not
    /// finite, to values below their range: negative energy, coins or stat points, and a level or
    /// day of 0.
    /// </summary>
    [Theory]
    [InlineData("{}")]
    [InlineData("""{"version":1}""")]
    [InlineData("""{"version":1,"ints":{"CurrentLevel":3},"floats":{"CardPaidAmountShave":"NaN"},"strings":{}}""")]
    [InlineData("""{"version":1,"ints":{"CurrentLevel":3},"floats":{"Energy":"Infinity"},"strings":{}}""")]
    [InlineData("""{"version":1,"ints":{"CurrentLevel":3},"floats":{"Energy":-2},"strings":{}}""")]
    [InlineData("""{"version":1,"ints":{"CurrentLevel":3,"CurrentCoin":-2147483644},"floats":{},"strings":{}}""")]
    [InlineData("""{"version":1,"ints":{"CurrentLevel":0},"floats":{},"strings":{}}""")]
    [InlineData("""{"version":1,"ints":{"CurrentLevel":3,"Day":0},"floats":{},"strings":{}}""")]
    [InlineData("""{"version":1,"ints":{"CurrentLevel":3,"CurrentStatPoint":-1},"floats":{},"strings":{}}""")]
    public void A_save_the_game_cannot_play_on_from_is_set_aside_and_the_progress_kept(string damaged)
    {
        using var run = LoopRun.Start(configure: static options => options with { SaveRule = GameLoop.FaultOf });
        GameLoop.LoadSpecificLevel(3);
        GameLoop.AddDiamond(4321, invokeEvent: false);
        run.Restart();
        run.Restart();
        // No notices after two ordinary restarts shows that the rule accepts a healthy save, so
        // what follows is due to the damage alone.
        Assert.Empty(Store.TakeNotices());
        // The runtime is shut down before the file is overwritten, so that nothing it still writes
        // can replace the damaged text.
        run.Runtime.Dispose();
        File.WriteAllText(Path.Combine(run.DataFolder, "save.json"), damaged);

        run.Restart();
        // The second restart checks that the recovered save is itself playable. Otherwise it too
        // would be set aside, as save.damaged-2.json.
        run.Restart();

        Assert.Equal((3, 4321), (GameLoop.Level, GameLoop.Coin));
        Assert.True(File.Exists(Path.Combine(run.DataFolder, "save.damaged-1.json")));
        Assert.False(File.Exists(Path.Combine(run.DataFolder, "save.damaged-2.json")));
    }

    [Fact]
    public void Coins_stat_points_and_energy_stop_at_the_top_of_their_range()
    {
        using var run = LoopRun.Start(configure: static options => options with { SaveRule = GameLoop.FaultOf });

        GameLoop.AddDiamond(int.MaxValue, invokeEvent: false);
        // Plain int addition would wrap to a negative number here, and so would the negative spend
        // below, which acts as a gain.
        GameLoop.AddDiamond(5, invokeEvent: false);
        GameLoop.SpendDiamond(-5, invokeEvent: false);
        GameLoop.AddStatPoint(int.MaxValue, invokeEvent: false);
        GameLoop.AddStatPoint(1, invokeEvent: false);
        GameLoop.AddEnergy(float.MaxValue, invokeEvent: false);
        // Two of these add up to infinity in float arithmetic, which the save rule refuses. The
        // restart below shows that the capped values pass it.
        GameLoop.AddEnergy(float.MaxValue, invokeEvent: false);

        run.Restart();

        Assert.Equal((int.MaxValue, int.MaxValue, float.MaxValue), (GameLoop.Coin, GameLoop.StatPoint, GameLoop.Energy));
        Assert.Empty(Store.TakeNotices());
    }
}
