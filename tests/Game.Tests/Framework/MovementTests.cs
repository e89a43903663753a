/*
 * Checks how the player and other characters walk, by way of events, the joystick or a routine
 * that waits. Build lays out a flat square with a player and a joystick, and the same layout
 * serves as street and as home. Tests order a walk, let game time pass, and look at positions, at
 * the animator's Speed and at the arrivals, which are noted by callbacks and routines.
 */
namespace SmallChange.Game.Tests.Framework;

public sealed class MovementTests : IDisposable
{
    private readonly List<string> _arrivals = [];
    /// <summary>
    /// Build is also registered under the home scene's name, so that a test can load it and find
    /// the same player and ground there.
    /// </summary>
    private readonly TestRun _run = new(Build, options => options with
    {
        Scenes = [new SceneRecipe("Street", Build), new SceneRecipe(MetaSceneController.SceneName, Build)],
    });

    /// <summary>
    /// Looked up on each use, so it finds the new player after a scene has been loaded.
    /// </summary>
    private static Node Player => Scene.Find("Player")!;
    private static NavAgent Agent => Player.Require<NavAgent>();
    private static float Speed => Player.Require<Animator>().GetFloat("Speed");

    public void Dispose() => _run.Dispose();

    [Fact]
    public void A_new_walk_replaces_the_old_and_ends_with_the_agent_off_and_the_legs_at_rest()
    {
        Walk(new(5, 0, 0), "first");
        _run.Seconds(1);
        Assert.InRange(Speed, 0.9f, 1);

        Walk(new(0, 0, 2), "second");
        _run.Seconds(5);
        // The replaced walk never reports an arrival, so a caller must not count on its callback.
        Assert.Equal(["second"], _arrivals);
        Assert.InRange(Vector3.Distance(new(0, 0, 2), MovementManager.CurrentPos), 0, 0.05f);
        Assert.False(Agent.Enabled);
        Assert.InRange(Speed, 0, 0.01f);
    }

    [Fact]
    public void A_walk_that_takes_too_long_is_given_up_after_ten_seconds_of_game_time()
    {
        // An agent without speed cannot arrive, so only the time limit can end the walk. 9.9 + 0.3
        // seconds of game time pass the limit of ten; the second spent at scale 0 does not count,
        // or the callback would have come during it. Giving up still runs the callback.
        Agent.Speed = 0;
        Walk(new(5, 0, 0), "late");
        _run.Seconds(9.9f);
        Time.Scale = 0;
        _run.Seconds(1);
        Assert.Empty(_arrivals);

        Time.Scale = 1;
        _run.Seconds(0.3f);
        Assert.Equal(["late"], _arrivals);
        Assert.Equal(0, Speed);
    }

    [Fact]
    public void Placing_or_carrying_him_ends_a_walk_and_never_drives_the_legs_past_full_speed()
    {
        var car = new Node("Car") { Position = new(20, 1, 0), Euler = new(0, 90, 0) };
        // The order matters: the last event makes him a child of the car, which the drive below
        // relies on.
        foreach (var name in new[] { EventName.SetCharacterPositionAndRotation, EventName.MakeChildAndAlignCharacter })
        {
            Events.InvokeEvent(EventName.CharacterMovement, new CharacterMovementArgs(new(-5, 0, 0)));
            _run.Frames(10);
            Events.InvokeEvent(name, car);
            _run.Frames(10);
            Assert.Equal(car.Position, Player.Position);
            Assert.Equal(90, Player.Euler.Y, 0.01f);
        }

        // The car covers 180 units in 2 seconds, far above walking pace, yet Speed must stay
        // within 1.
        Tween.Float(20, 200, 2, x => car.Position = new(x, 1, 0));
        _run.Seconds(1.5f);
        Assert.InRange(Speed, 0.9f, 1);
    }

    [Fact]
    public void At_home_he_hears_no_story_walks_and_follows_the_joystick_while_it_is_on()
    {
        Scene.Load(MetaSceneController.SceneName);
        _run.Frames(2);
        // Must be ignored at home: he ends up along Z by the joystick, not along X, and no arrival
        // is noted.
        Walk(new(5, 0, 0), "story");
        Events.InvokeEvent(EventName.EnableJoystick);
        _run.Runtime.Input.KeyDown(Key.W);
        _run.Seconds(1);
        Assert.InRange(Vector3.Distance(new(0, 0, 2.4f), Player.Position), 0, 0.15f);
        Assert.Equal(1, Speed);

        Events.InvokeEvent(EventName.DisableJoystick);
        var place = Player.Position;
        _run.Seconds(1);
        // He stops dead when the joystick goes off, while the legs may take a moment to come to
        // rest.
        Assert.Equal(place, Player.Position);
        Assert.InRange(Speed, 0, 0.05f);
        Assert.Empty(_arrivals);
    }

    [Fact]
    public void Waiting_for_someone_to_reach_an_unreachable_place_ends_at_the_nearest_point()
    {
        var chef = new Node("Chef").Add(new NavMeshUtility());
        chef.Node.Add(new NavAgent { Enabled = false });
        IEnumerator<Wait> Chapter()
        {
            // The walkable square ends at Z = 6, so a target at 50 is out of reach. The wait must
            // still end, near that edge, or the chapter would hang.
            yield return Wait.For(chef.MoveToAndWait(new(0, 0, 50)));
            _arrivals.Add("chef");
        }

        chef.StartRoutine(Chapter());
        _run.Until(() => _arrivals.Count > 0);
        Assert.InRange(chef.Node.Position.Z, 5.85f, 6);
    }

    [Fact]
    public void A_wait_on_a_walk_that_a_later_walk_replaces_ends_there_and_the_later_wait_at_its_arrival()
    {
        var chef = new Node("Chef").Add(new NavMeshUtility());
        chef.Node.Add(new NavAgent { Enabled = false });
        IEnumerator<Wait> WalkTo(string place, Vector3 target)
        {
            yield return Wait.For(chef.MoveToAndWait(target));
            _arrivals.Add($"{place} at {chef.Node.Position.X:0}");
        }

        chef.StartRoutine(WalkTo("door", new(5, 0, 0)));
        _run.Seconds(0.4f);
        chef.StartRoutine(WalkTo("car", new(-5, 0, 0)));
        _run.Frames(2);
        // Two frames after the second order the first wait is over, about one unit along the way,
        // since X is rounded. The second ends only at its own target, so each routine resumes just
        // once.
        Assert.Equal(["door at 1"], _arrivals);

        _run.Until(() => _arrivals.Count > 1);
        Assert.Equal(["door at 1", "car at -5"], _arrivals);
    }

    private static void Build(SceneBuilder scene)
    {
        scene.Add(WalkableArea.Rectangle(x: (-6, 6), z: (-6, 6)));
        // The box is one unit high and centred at -0.5, which puts the ground at height 0.
        scene.Add(new BoxCollider { Center = new(0, -0.5f, 0), Size = new(12, 1, 12) });
        var hud = Canvas.Overlay("Hud").Node;
        hud.Add(new Joystick { Pad = hud.AddChild("Pad").Rect, Knob = hud.AddChild("Knob").Rect });

        var player = scene.Node("Player");
        // The animator is held in a static member, so each build has to point it at the new
        // player. The graph needs no more than Speed, the value the tests read.
        CharacterBlendAnimationManager.CharacterAnimator = player.Add(new Animator(new AnimatorGraph(graph =>
        {
            graph.Float("Speed");
            graph.State("idle", Clip.Looping(1));
        })));
        player.Add(new CapsuleCollider { Radius = 0.2f, Height = 1, Center = new(0, 0.5f, 0), Enabled = false });
        player.Add(new RigidBody { IsKinematic = true });
        player.Add(new Walker());
        player.Add(new WalkerInput { Enabled = false });
        // The agent is added while the initializer runs, so it is on the player before the manager
        // that uses it.
        player.Add(new MovementManager { _navmesh = player.Add(new NavAgent()) });
    }

    /// <summary>
    /// The name is noted when the walk's callback runs, on arrival or on giving up.
    /// </summary>
    private void Walk(Vector3 target, string name) =>
        Events.InvokeEvent(EventName.CharacterMovement, new CharacterMovementArgs(target, () => _arrivals.Add(name)));
}
