/*
 * Plays the ladder-building mini-game and checks where a ladder of a chosen length leads: a badge,
 * a walk or a fall. Build holds the pointer until the ladder has nearly the wanted length, lets go
 * and returns once the player walks. The tests then wait for the state or result they are about,
 * since a fall comes only after the walk has begun.
 */
using static SmallChange.Game.Tests.MiniGames.MiniGameRun;

namespace SmallChange.Game.Tests.MiniGames;

public sealed class PlankTests : IDisposable
{
    private readonly MiniGameRun _run = new(MiniGameScenes.Plank);

    /// <summary>
    /// Looked up in the current scene on each read, not kept.
    /// </summary>
    private static PlankPlayer Player => Find<PlankPlayer>();

    private static MachineState? State => Find<PlankPlayerFSM>().State;

    [Fact]
    public void A_mere_tap_takes_the_ladder_back_and_leaves_the_hint_up()
    {
        _run.Hand.Tap(Middle);
        _run.Game.Frames();

        Assert.False(Player.CurrLadder.Exists());
        Assert.NotNull(Scene.Find<Tuto_HoldToPlay>());

        Build(miss: 0);
        Assert.Null(Scene.Find<Tuto_HoldToPlay>());
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(-0.3f, 1)]
    [InlineData(0.58f, 2)]
    public void A_landing_earns_a_badge_by_its_distance_from_the_middle(float miss, int badge)
    {
        Build(miss);

        // FindIndex gives the first active badge, or -1 if none is shown, which fails for each
        // case here.
        Assert.Equal(badge, Array.FindIndex(Player.plankGameCanvasData.successArray, static node => node.IsActive));
        _run.Game.Until(static () => State is LadderControlState);
        Assert.Equal((5, 3), (Player.EarnedEnergy, Player.towerManager.plankTowerList.Count));
    }

    /// <summary>
    /// Too short by 0.9 he falls with the ladder; too long by 1 he falls without it, although 0.58
    /// too long still lands.
    /// </summary>
    [Theory]
    [InlineData(-0.9f, typeof(DieWithLadderState))]
    [InlineData(1, typeof(DieState))]
    [InlineData(9, typeof(DieState))]
    public void A_miss_ends_in_the_water(float miss, Type fall)
    {
        Build(miss);
        _run.Game.Until(static () => Player.Node.Position.Y < -2);

        Assert.IsType(fall, State);
        Assert.Single(_run.Results);

        // The view stopped following at the fall, and stays put through the splash.
        var view = CameraDirector.Current!.Active!.Node;
        var (place, aim) = (view.Position, view.Forward);
        _run.Game.Seconds(3);
        Assert.True(Vector3.Distance(place, view.Position) < 1e-3f && Vector3.Distance(aim, view.Forward) < 1e-3f, "The view moved after the fall.");
    }

    [Fact]
    public void While_a_ladder_is_raised_the_face_turns_from_the_gap_to_the_view_and_back_for_the_walk()
    {
        var hero = Find<PlankPlayerInitializer>().mainCharacter;
        var head = hero.GetInChildren<Animator>()!.Bone(HumanBone.Head)!;
        // The cosine of the level angle between a node's facing and the camera: 1 looks straight
        // at it, -1 straight away.
        float Turn(Node node) => Vector3.Dot(node.Forward.Flat.Normalized, (SceneCamera.main!.Node.Position - node.Position).Flat.Normalized);
        _run.Game.Seconds(1);
        Assert.True(Turn(head) > Turn(hero) + 0.2f, $"The face turns {Turn(head)} to the view, the body {Turn(hero)}.");

        Build(miss: 0);
        _run.Game.Until(static () => State is WalkState);
        // Gives the head time to turn back after the walk begins.
        _run.Game.Seconds(0.6f);
        Assert.True(Turn(head) < Turn(hero) + 0.1f, "The face still turns to the view on the walk.");
    }

    [Fact]
    public void A_release_over_the_interface_still_drops_the_ladder()
    {
        _run.Game.Press(Middle);
        // Held long enough not to count as a mere tap, which would take the ladder back.
        _run.Game.Seconds(0.5f);
        _run.ReleaseOverTheInterface();

        Assert.True(State is LadderControlState { pressedUp: true });
    }

    [Fact]
    public void Slipping_off_on_the_way_ends_the_run()
    {
        Build(miss: 0);
        // Puts him beside and below the ladder in mid-walk, where nothing carries him.
        Player.Node.Position += new Vector3(3, -0.5f, 0);

        _run.Game.Until(() => _run.Results.Count == 1);
    }

    public void Dispose() => _run.Dispose();

    /// <summary>Builds a ladder that ends so far beyond the middle of the next tower, and waits for it to land.</summary>
    private void Build(float miss)
    {
        // The tower's Z is taken as it stands, without the player's own, so this suits the first
        // ladder of a run. With a tower at 6, a space of 1 and a miss of -0.3, the ladder would be
        // 4.7 long.
        float length = Player.towerManager.LastTower!.Node.Position.Z - Player.idleStateData.spaceBetweenPlayerAndLadder + miss;
        _run.Game.Press(Middle);
        // Lets go 0.05 early, as the ladder grows on between frames. The second condition ends the
        // wait if the ladder is let go before it reaches the length.
        _run.Game.Until(() => Player.CurrLadder!.LocalScale.Z > length - 0.05f || State is LadderControlState { pressedUp: true });
        _run.Game.Release();
        _run.Game.Until(static () => State is WalkState);
    }
}
