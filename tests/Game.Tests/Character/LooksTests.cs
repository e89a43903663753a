/*
 * Checks what the hero wears after story cards, a change of body, a relaunch or a developer
 * shortcut. The scene callback places the hero and stores him in a field; events then change his
 * look, and Worn turns the result into a sorted list of part names that is compared with a full
 * expected outfit. Comparing whole lists also catches parts left over from the other body or from
 * an earlier style.
 */
using SmallChange.Content.Kit.People;
using SmallChange.Content.Rigs;
using SmallChange.Content.Templates;

namespace SmallChange.Game.Tests.Looks;

public sealed class LooksTests : IDisposable
{
    /// <summary>
    /// Must stay in sorted order, since Worn is sorted and the lists are compared item by item. The
    /// beard has to come first, because a test below drops it by position.
    /// </summary>
    private static readonly string[] ManInRags =
        ["MainMale beard 0", "MainMale clothes 0", "MainMale dirt", "MainMale hair 0", "MainMale shoes 0"];

    private static readonly string[] WomanInRags = ["MainFemale clothes 0", "MainFemale dirt", "MainFemale hair 0", "MainFemale shoes 0"];

    private readonly TestRun _run;
    private Hero _hero = null!;

    public LooksTests()
    {
        // The hero is assigned inside the callback, so placing the scene again through it also
        // replaces the reference held here.
        _run = new TestRun(_ => _hero = MainCharacter.Place());
        _run.Frames();
    }

    private string[] Worn =>
        [.. _hero.Person.Node.SelfAndDescendants().Select(static node => node.Name).Where(static name => name.StartsWith("Main", StringComparison.Ordinal)).Order()];

    public void Dispose() => _run.Dispose();

    [Fact]
    public void Changing_body_shows_exactly_one_fully_dressed_and_is_remembered()
    {
        Assert.Equal(ManInRags, Worn);
        // Dresses the man up first, so that coming back to him later proves that a change of body
        // starts again from rags.
        Replay(EventName.SuitUp, EventName.HairChange1, EventName.BeardCut, EventName.TakeAccesory);

        Events.InvokeEvent(EventName.CharacterChanged, CharacterType.MainFemale);
        Assert.Equal(WomanInRags, Worn);

        _run.Relaunch();
        _run.Frames();
        Assert.Equal(WomanInRags, Worn);

        Events.InvokeEvent(EventName.CharacterChanged, CharacterType.MainMale);
        Assert.Equal(ManInRags, Worn);
    }

    [Fact]
    public void A_stored_body_that_does_not_exist_reads_as_the_man()
    {
        // No body has this number. The card replayed after the relaunch shows that the man not
        // only appears but also reacts to events.
        Store.SetInt("ActiveCharacterType", 7);
        _run.Relaunch();
        Replay(EventName.ClearDirt);
        Assert.Equal(ManInRags.Except(["MainMale dirt"]), Worn);
    }

    [Fact]
    public void Cards_replayed_in_any_order_keep_the_style_and_the_suit_shoes()
    {
        // The shoe card comes after the suit and would give plain shoes, and the suit's shoes must
        // win: "shoes 2" is expected.
        Replay(EventName.SuitUp, EventName.TakeShoe1, EventName.HairChange1, EventName.HairCut, EventName.BeardCut, EventName.ClearDirt);
        Assert.Equal(["MainMale beard 1", "MainMale clothes 2", "MainMale hair 2", "MainMale shoes 2"], Worn);

        Events.InvokeEvent(EventName.WearSwimsuit);
        // The swimsuit changes clothes and shoes only; hair and beard keep their style.
        Assert.Equal(["MainMale beard 1", "MainMale clothes 3", "MainMale hair 2", "MainMale shoes 0"], Worn);
    }

    [Fact]
    public void The_wash_takes_the_dirt_off_before_the_sponge_goes()
    {
        var body = _hero.Root.Require<CharacterCardMechanics>().ActiveCharacter;
        (bool, bool) DirtAndSpongeAfter(float seconds)
        {
            // Time adds up over the calls, so the three checks below look at 2.3 s, 4.3 s and 4.7
            // s after the event.
            _run.Seconds(seconds);
            return (body._dirtBody.IsActive, body._sponge.IsActive);
        }

        // With false the wash is acted out over seconds. With true, as in Replay, the dirt is gone
        // within two frames.
        Events.InvokeEvent(EventName.ClearDirt, false);
        Assert.Equal((true, true), DirtAndSpongeAfter(2.3f));
        Assert.Equal((false, true), DirtAndSpongeAfter(2));
        Assert.Equal((false, false), DirtAndSpongeAfter(0.4f));
    }

    [Fact]
    public void The_popup_starts_the_story_only_after_a_pick_and_with_the_last_one()
    {
        var popup = BodyChoiceRig.Place();
        void Tap(string choice) => _run.Tap(popup._panel.Find(choice)!.Position.XY);

        popup.AskForBodyTypeSelection();
        _run.Seconds(0.5f);
        // Start does nothing before a body has been picked.
        Tap("Start");
        Assert.False(CharacterCardMechanics.IsBodyTypeSelected);

        // Woman is tapped after Man, so hers is the pick that has to count.
        Array.ForEach(["Man", "Woman", "Start"], Tap);
        _run.Seconds(0.5f);
        Assert.True(CharacterCardMechanics.IsBodyTypeSelected);
        Assert.Equal(WomanInRags, Worn);
        Assert.False(popup._container.IsActive);
    }

    [Fact]
    public void Shortcuts_work_with_W_and_only_where_a_developer_has_put_them()
    {
        void PressWithW(Key digit)
        {
            _run.Runtime.Input.KeyDown(Key.W);
            _run.TapKey(digit);
            _run.Runtime.Input.KeyUp(Key.W);
            _run.Frames();
        }

        // Nothing listens yet, so W with 3 must have no effect. The component is added next, and 3
        // is tapped without W; the assertion after that covers both.
        PressWithW(Key.Digit3);
        _hero.Root.Add(new CharacterShortCuts());
        _run.TapKey(Key.Digit3);
        Assert.Equal(ManInRags, Worn);

        PressWithW(Key.Digit3);
        // W with 3 takes off the beard, the first entry of the list.
        Assert.Equal(ManInRags[1..], Worn);
    }

    [Fact]
    public void Behind_sunglasses_the_crying_face_sheds_no_tears_in_either_body()
    {
        // The longest run of a tear in the crying face that is on him now.
        float TearsRun()
        {
            var face = _hero.Person.Face.Mesh;
            var crying = face.BlendShapes[(int)FaceActivity.SadHard].PositionOffsets;
            // Stays at -1 if the mesh has no tear vertices at all. A result of 0 therefore means
            // that the tears are there but do not move.
            float longest = -1;
            for (int i = 0; i < face.Vertices.Length; i++)
            {
                if (face.Vertices[i].Color == FaceModel.TearColor)
                    longest = MathF.Max(longest, crying[i].Length());
            }

            return longest;
        }

        var glasses = _hero.Person.Head.Find("Sunglasses")!;
        Assert.True(TearsRun() > 0.05f);

        // This card puts the sunglasses on, which swaps the face for one whose tears stay still.
        Replay(EventName.TakeAccesory);
        Assert.Equal(0, TearsRun());

        Events.InvokeEvent(EventName.CharacterChanged, CharacterType.MainFemale);
        _run.Frames();
        Assert.Same(HeroLook.Woman.TearlessFace, _hero.Person.Face.Mesh);

        // No frame runs after this, so the face must follow the glasses at once.
        glasses.IsActive = false;
        Assert.Same(HeroLook.Woman.Face, _hero.Person.Face.Mesh);
        Assert.True(TearsRun() > 0.05f);
    }

    private void Replay(params EventName[] cards)
    {
        // The argument true asks for the end result without the acting that leads to it.
        Array.ForEach(cards, static card => Events.InvokeEvent(card, true));
        _run.Frames(2);
    }
}
