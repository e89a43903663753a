/*
 * Plays the hero's animator graph without a story around it and checks that its states end where
 * they should. The constructor gives one node a skeleton and the graph, then runs it once so that
 * each test starts from a running animator. Tests set triggers, bools and floats, let frames or
 * seconds pass, and compare the state name, mostly with "Locomation", the state to which the hero
 * returns. The two tables at the top say which states cannot be expected to end by themselves, so
 * a new state that holds must be entered in one of them.
 */
using SmallChange.Content.Kit.Acting;
using SmallChange.Content.Kit.People;

namespace SmallChange.Game.Tests.Kit;

public sealed class HeroGraphTests : IDisposable
{
    // The states that stay until the story moves on, and the trigger by which it does. All others must end by themselves.
    private static readonly Dictionary<string, string> HeldUntil = new()
    {
        ["animEnteringCar"] = "GetOutCar",
        ["Dance"] = "GoIdle",
        ["StandToKneel"] = "StartToEscape",
        ["RubInSunscreen"] = "StartToEscape",
        ["aniBeachNighht_Char_PlayingGuitar"] = "GoIdle",
        ["animBeachNight_Char_Warming"] = "GoIdle",
        ["animBeachNight_Char_MaleSitting"] = "GoIdle",
        ["animHang_charSleep"] = "HangoverWakeUp",
    };

    // Those that only a cross-fade or "Reset" ends: at table, lounging, at sea, in the beam.
    private static readonly string[] HeldUntilReset =
    [
        "Sitting Idle", "WatchChef", "Cut", "Scared", "BeachFootBurn", "Beach Lounging", "SplashAbout", "HangoverRingTheBell",
        SwimStates.Afloat, "animBeach_Char_Wave", "animShark_Char_BoxIdle", "animShark_Char_BatIdle", "animShark_Char_WatchingEscape",
        "animShark_Char_SwimUp", "animShark_Char_WinPose1", "animShark_Char_WinPose2", "animBeachNight_Char_UfoCatch",
        HomeStates.Lying, HomeStates.Sitting, HomeStates.Warming, HomeStates.Folding, HomeStates.Showering,
        MiniGameStates.Watching, MiniGameStates.Dancing, MiniGameStates.Despairing, MiniGameStates.Balancing, MiniGameStates.Falling,
        MiniGameStates.Steadying, MiniGameStates.Driving, MiniGameStates.CheeringAtTheWheel,
    ];

    private readonly TestRun _run = new();
    private readonly Animator _hero;

    public HeroGraphTests()
    {
        var node = new Node("Hero");
        // Made only for what it does to the node, before the animator is added.
        _ = new Skeleton(node);
        _hero = node.Add(new Animator(HeroGraph.Graph));
        _run.Frames();
    }

    /// <summary>
    /// Takes the names from the graph itself, so a state added there is tested without a change
    /// here. The first state is left out.
    /// </summary>
    public static TheoryData<string> States => [.. HeroGraph.Graph.States.Skip(1).Select(static state => state.Name)];

    public void Dispose() => _run.Dispose();

    [Theory]
    [MemberData(nameof(States))]
    public void Every_state_finds_its_way_back_and_Reset_leads_there_at_once(string state)
    {
        _hero.Play(state);
        if (HeldUntil.TryGetValue(state, out string? trigger))
            _hero.SetTrigger(trigger);

        // Arriving in a state that only a reset ends counts as well, so a state may lead into one
        // of those instead of going straight back.
        _run.Until(() => _hero.StateName == "Locomation" || HeldUntilReset.Contains(_hero.StateName), withinSeconds: 20);

        // Played afresh, since the wait above may have left the state already, and Reset must work
        // from within it.
        _hero.Play(state);
        _hero.SetTrigger("Reset");
        _run.Frames();
        Assert.Equal("Locomation", _hero.StateName);
    }

    [Theory]
    [InlineData("MugClear", 4.4f, 4.7f)]
    [InlineData("Fear03", 8, 9)]
    [InlineData("GetOutLimousine", 2.5f, 4)]
    [InlineData("GiveFlower", 2.5f, 4)]
    public void Left_over_triggers_do_not_cut_a_clip_which_ends_in_time(string trigger, float playsAt, float doneBy)
    {
        // These are raised before the clip's own trigger, so any that is still pending could end
        // the clip early.
        Array.ForEach(["LetsWalk", "LetsWalkImmadiate", "GoIdle", "IdleFinish", "Reset"], _hero.SetTrigger);
        _run.Frames();

        _hero.SetTrigger(trigger);
        _run.Seconds(playsAt);
        Assert.Equal(trigger, _hero.StateName);

        // Only the remainder is run: MugClear must still play after 4.4 seconds and be over 0.3
        // seconds later.
        _run.Seconds(doneBy - playsAt);
        Assert.Equal("Locomation", _hero.StateName);
    }

    [Fact]
    public void He_wakes_up_only_once()
    {
        _hero.SetBool("WakeUp", true);
        _run.Frames();
        Assert.Equal("WakeUp", _hero.StateName);

        // The bool is still true here, so a graph that entered the state again for it would not be
        // resting in "Locomation".
        _run.Seconds(2.6f);
        Assert.Equal("Locomation", _hero.StateName);
    }

    [Fact]
    public void A_dance_survives_the_arrival_before_it_but_ends_when_he_walks_off()
    {
        _hero.SetFloat("Speed", 1);
        _hero.SetTrigger("Dance");
        _run.Seconds(0.4f);
        // Speed falls to zero while the dance is already asked for, as on arriving somewhere. Only
        // the later rise from zero may end the dance.
        _hero.SetFloat("Speed", 0);
        _run.Seconds(5);
        Assert.Equal("Dance", _hero.StateName);

        _hero.SetFloat("Speed", 1);
        _run.Frames();
        Assert.Equal("Locomation", _hero.StateName);
    }
}
