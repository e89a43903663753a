/*
 * Checks small helpers around a character: a hand drawn to a target, a head that follows someone,
 * the choice between characters and a progress bar. Each test builds only the nodes it needs, with
 * Person supplying a bare animated body, and advances the shared run in seconds or frames.
 * Movements are sampled both underway and after their end, so a helper that jumps straight to its
 * goal fails as well as one that never arrives.
 */
using SmallChange.Content.Kit.Acting;
using SmallChange.Content.Kit.People;

namespace SmallChange.Game.Tests.Character;

public sealed class AnimatorHelperTests : IDisposable
{
    private readonly TestRun _run = new();

    public void Dispose() => _run.Dispose();

    [Fact]
    public void Only_a_hand_with_a_target_is_drawn_to_it()
    {
        var animator = Person();
        var target = new Node("Target") { Position = new(0.25f, 0.9f, 0.25f) };
        animator.Node.Add(new HandIKTarget { rightHandTarget = target, startWeight = 1, duration = 0.5f });

        _run.Seconds(0.1f);
        // After 0.1 s of the 0.5 s the hand must still be clearly away from the target; 0.6 s in,
        // it must have reached it.
        Assert.True(Vector3.Distance(target.Position, animator.Bone(HumanBone.RightHand)!.Position) > 0.1f);

        _run.Seconds(0.5f);
        Assert.InRange(Vector3.Distance(target.Position, animator.Bone(HumanBone.RightHand)!.Position), 0, 0.02f);
        // The left hand has no target and must not be pulled towards the depth of 0.25 where the
        // right one goes.
        Assert.InRange(animator.Bone(HumanBone.LeftHand)!.Position.Z, -0.15f, 0.15f);
    }

    [Fact]
    public void A_head_turns_gradually_from_one_character_to_the_next()
    {
        var looker = Person();
        var head = looker.Bone(HumanBone.Head)!;
        var look = looker.Node.Add(new HeadLookAt { lookAt = Person(new(2, 0, 3)) });
        _run.Seconds(1.1f);
        Assert.True(head.Forward.X > 0.4f);

        // The two people stand mirrored at x = 2 and x = -2, so halfway through the turn the head
        // should face nearly straight ahead, with X close to 0.
        look.LookAt(Person(new(-2, 0, 3)));
        _run.Seconds(0.5f);
        Assert.InRange(head.Forward.X, -0.15f, 0.15f);

        _run.Seconds(0.6f);
        Assert.True(head.Forward.X < -0.4f);
    }

    [Fact]
    public void A_chosen_character_takes_over_and_choosing_it_again_keeps_it()
    {
        var (first, second) = (Person(new(1, 0, 2)).Node, Person().Node);
        var camera = new Node("Camera").Add(new VirtualCamera());
        var setter = new Node("Setter").Add(new CharacterSetter { characters = [first, second], vcam = camera, vcamSelection = camera, vcamEnd = camera });
        _run.Frames();

        // Choices count from zero, so 1 is the second character. Repeating it must change nothing,
        // and 2, past the end of the list, must leave the second one in charge too.
        foreach (int choice in (int[])[1, 1, 2])
        {
            setter.SetCharacter(choice);
            // The newcomer also takes over the place of the one it replaces, (1, 0, 2) instead of
            // the origin where it was made.
            Assert.Equal((false, true, first.Position, second), (first.IsActive, second.IsActive, second.Position, camera.Follow));
        }
    }

    [Theory]
    [InlineData(true, 4, 0.4f)]
    [InlineData(true, -5, 0)]
    [InlineData(false, 4, 0)]
    public void The_progress_bar_shows_the_way_covered_and_rests_without_a_goal(bool hasGoal, float z, float expected)
    {
        var runner = new Node("Runner");
        var bar = Canvas.Overlay("Canvas").Node.AddElement("Bar", Placement.Fill(), new Image { FillAmount = 0 });
        var marker = bar.Node.AddElement("Marker", Placement.Centered(10, 10)).Rect;
        var goal = hasGoal ? new Node("Goal") { Position = new(0, 0, 10) } : null;
        bar.Node.Add(new UIProgress { playerIndicator = marker, endPos = new(100, 0), fillImage = bar, trackObject = runner, endPoint = goal });
        // Lets the bar run once with the runner at its start, 10 away from the goal, before it
        // moves.
        _run.Frames();

        runner.Position = new(0, 0, z);
        _run.Frames();

        // At z = 4 of 10 the bar is 0.4 full and the marker stands at 0.4 * 100 = 40. Walking
        // backwards gives 0, not a negative share.
        Assert.Equal(expected, bar.FillAmount, 0.001f);
        Assert.Equal(expected * 100, marker.AnchoredPosition.X, 0.1f);
    }

    private static Animator Person(Vector3 at = default)
    {
        var node = new Node("Person") { Position = at };
        // Built for its effect on the node: the bones that the tests look up through the animator
        // come from here.
        _ = new Skeleton(node);
        return node.Add(new Animator(RoleGraphs.Anybody));
    }
}
