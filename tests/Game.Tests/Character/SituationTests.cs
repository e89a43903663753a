/*
 * Checks that the hero acts out what events ask of him: body situations, fight moves, faces and
 * turns. The scene callback places him, a test raises an event and lets time run, and the result
 * is read from the animator's state, the face's blend weights or the direction he faces. Fight
 * moves report back through the Referee, a listener added to his root. The waits are tuned to the
 * length of the clips and blends, so changing those may require changing the seconds here.
 */
using SmallChange.Content.Kit.Acting;
using SmallChange.Content.Templates;
using static SmallChange.CharacterAnimationSituation;

namespace SmallChange.Game.Tests.Acting;

public sealed class SituationTests : IDisposable
{
    private readonly TestRun _run;
    private Hero _hero = null!;

    public SituationTests()
    {
        _run = new TestRun(_ => _hero = MainCharacter.Place());
        _run.Frames();
    }

    public void Dispose() => _run.Dispose();

    [Fact]
    public void Every_situation_that_is_acted_has_a_clip_of_its_own()
    {
        // These are left out of the check below because they have no clip of their own to show.
        CharacterAnimationSituation[] withoutAClip =
        [
            SadWalk, HappyWalk, SadIdle, HappyIdle, Turn90, LookCamera, LookRight, LookLeft, LookBehind,
            LetsWalkImmadiateHappy, LetsWalkImmadiateSad, BeachShark_SwimIdleInstant,
        ];

        // Starting with the walking motion makes a situation that leaves him in plain locomotion
        // fail as a duplicate.
        var seen = new HashSet<Motion> { HeroGraph.Graph.Find(Locomotion.State)!.Motion };
        foreach (var situation in Enum.GetValues<CharacterAnimationSituation>().Except(withoutAClip))
        {
            // Puts him back to a known state, so that the clip of the previous situation cannot
            // pass for this one. Waking up with a hangover has to start from the sleeping state
            // instead.
            _hero.Animator.Play(situation == HangoverWakeUp ? "animHang_charSleep" : Locomotion.State);
            Events.InvokeEvent(EventName.CharacterAnimationStart, situation);
            _run.Frames();
            Assert.True(seen.Add(HeroGraph.Graph.Find(_hero.Animator.StateName)!.Motion), $"{situation} plays {_hero.Animator.StateName}.");
            _run.Seconds(1);
        }
    }

    [Theory]
    [InlineData(CustomAnimationState.ThrowChicken, "release")]
    [InlineData(CustomAnimationState.ThrowCone, "release")]
    [InlineData(CustomAnimationState.ThrowBoomerang, "release")]
    [InlineData(CustomAnimationState.ThrowTrash, "release")]
    [InlineData(CustomAnimationState.HurricaneKick, "234")]
    [InlineData(CustomAnimationState.FlyingKick, "1")]
    [InlineData(CustomAnimationState.HydrantKick, "")]
    [InlineData(CustomAnimationState.Defeat, "")]
    [InlineData(CustomAnimationState.GetHit, "")]
    public void A_fight_move_reports_its_blows_once_and_is_over_before_he_walks_back(CustomAnimationState move, string blows)
    {
        // Sits on the hero's root, where the reports of the moves reach it. It must be there
        // before the move starts.
        var referee = _hero.Root.Add(new Referee());
        Events.InvokeEvent(EventName.CustomAnimatorState, move);
        _run.Seconds(2);
        Assert.Equal(move.ToString(), _hero.Animator.StateName);

        _run.Seconds(1.4f);
        // After 3.4 s he is back in locomotion. The text holds the reports in order: "234" means
        // hits 2, 3 and 4, once each.
        Assert.Equal((Locomotion.State, blows), (_hero.Animator.StateName, referee.Heard));
    }

    [Fact]
    public void A_face_that_is_interrupted_leaves_only_the_last_one_trembling()
    {
        Events.InvokeEvent(EventName.FaceEmoteChange, FaceActivity.HappyHard);
        _run.Seconds(1);
        Events.InvokeEvent(EventName.FaceEmoteChange, FaceActivity.ConfusedHard);
        _run.Seconds(0.2f);
        // Comes only 0.2 s after the previous face, while that one is still blending in.
        Events.InvokeEvent(EventName.FaceEmoteChange, FaceActivity.SadHard);
        _run.Seconds(0.67f);

        var shown = Enum.GetValues<FaceActivity>().Where(face => _hero.Person.Face.BlendWeights[(int)face] > 0);
        Assert.Equal([FaceActivity.SadHard], shown);
        // The upper limit lies just below 100, so a face that rests at full strength fails; it has
        // to be caught trembling.
        Assert.InRange(_hero.Person.Face.BlendWeights[(int)FaceActivity.SadHard], 90, 99.9f);
    }

    [Fact]
    public void A_held_face_shows_over_what_is_asked_meanwhile_and_then_gives_way_to_it()
    {
        FaceActivity[] Shown() => [.. Enum.GetValues<FaceActivity>().Where(face => _hero.Person.Face.BlendWeights[(int)face] > 0)];

        CharacterBlendAnimationManager.HoldFace(FaceActivity.HappySoft, 2);
        Events.InvokeEvent(EventName.FaceEmoteChange, FaceActivity.SadHard);
        _run.Seconds(1);
        // The request is recorded at once although the held face still covers it. That record is
        // what the face returns to after the hold.
        Assert.Equal(FaceActivity.SadHard, CharacterBlendAnimationManager.CurrentFaceActivity);
        Assert.Equal([FaceActivity.HappySoft], Shown());

        // At 2.7 s the hold of 2 s is over and the blend has had 0.7 s to finish.
        _run.Seconds(1.7f);
        Assert.Equal([FaceActivity.SadHard], Shown());
    }

    [Fact]
    public void A_new_turn_replaces_the_one_under_way()
    {
        Events.InvokeEvent(EventName.CharacterAnimationStart, LookRight);
        // Three frames are enough to start the first turn but not to finish it.
        _run.Frames(3);
        Events.InvokeEvent(EventName.CharacterAnimationStart, LookLeft);
        _run.Seconds(0.5f);
        // LookLeft ends with him facing the world's right axis. Any remainder of the first turn
        // would pull him off it.
        Approx.Equal(Vector3.Right, _hero.Root.Forward);
    }

    private sealed class Referee : Component, IFightMoveListener
    {
        public string Heard { get; private set; } = "";

        /// <summary>
        /// Appending instead of setting a flag makes a doubled, missing or misplaced report change
        /// the text.
        /// </summary>
        public void ReleaseThrow() => Heard += "release";

        public void Hit(int hitIndex) => Heard += hitIndex;
    }
}
