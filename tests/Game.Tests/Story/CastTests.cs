/*
 * Stages a landlady and a club girl beside the main character and checks how they speak, change
 * figure, react and walk. xUnit builds a new instance for each test, so the constructor starts a
 * fresh run and Dispose ends it. A test raises an event or calls Say, lets game time pass through
 * _run, then reads the figures, or the shown balloons through Lines.
 */
using SmallChange.Content.Kit.People;
using SmallChange.Content.Rigs;
using SmallChange.Content.Templates;
using SmallChange.Game.Tests.Loop;
using static SmallChange.Staging;

namespace SmallChange.Game.Tests.Story;

public sealed class CastTests : IDisposable
{
    private static readonly Vector3 Entrance = new(3, 0, 0);
    private static readonly Vector3 DanceFloor = new(1, 0, 2);

    private readonly TestRun _run;
    private Landlady _landlady = null!;
    private Actor _girl = null!;

    public CastTests() => _run = LoopRun.Start(scene =>
    {
        MainCharacter.Place();
        _landlady = Landlady.Place(scene, new(0.5f, 1, 9), Heading.ToCamera);
        _girl = ClubGirl.Place(scene, default, Heading.ToCamera, scene.Mark(Entrance), scene.Mark(DanceFloor));
    });

    private static string[] Lines => [.. Scene.FindAll<TalkBalloon>().Where(static b => b.isShown).Select(static b => b.lineText.Text)];

    public void Dispose() => _run.Dispose();

    [Fact]
    public void A_line_for_a_balloon_that_is_up_is_dropped_and_one_for_a_shrinking_balloon_shows()
    {
        Say(TalkingOwner.LandladyGirl, "landLadyYes", "untranslated", seconds: 1);
        // The first line is up from 0 to 1 s, so this one, due at 0.5 s, finds the balloon taken;
        // had it been queued, its 5 seconds would still show at the later checks. The third comes
        // at 1.15 s, as the balloon shrinks, and its unknown key falls back to the text given.
        Say(TalkingOwner.LandladyGirl, null, "dropped", seconds: 5, delay: 0.5f);
        Say(TalkingOwner.LandladyGirl, "noSuchKey", "third", seconds: 1, delay: 1.15f);
        _run.Seconds(0.8f);
        Assert.Equal(["YESS!"], Lines);

        _run.Seconds(1);
        Assert.Equal(["third"], Lines);
        Assert.Single(Scene.FindAll<Label>(), static label => label is { Text: "third", IsVisible: true });

        _run.Seconds(1);
        Assert.Empty(Lines);
    }

    /// <summary>Low in the frame there is room to stack them; high up, under the HUD, there is not, and they stand side by side.</summary>
    [Theory]
    [InlineData(-2)]
    [InlineData(1.6f)]
    public void Balloons_of_neighbours_stay_on_the_screen_and_apart_tails_and_all(float height)
    {
        _landlady.Actor.Node.Position = new(19.6f, height, 9);
        _girl.Node.Position = new(20.4f, height, 9);
        Say(TalkingOwner.LandladyGirl, null, "CAN YOU PICK ME UP TOMORROW, AND THE DAY AFTER?", seconds: 2);
        // The delay brings this balloon up while the neighbour's is already there, and at 1 s both
        // are still showing.
        Say(TalkingOwner.ClubGirl, null, "HI", seconds: 2, delay: 0.3f);
        _run.Seconds(1);

        var balloons = Scene.FindAll<TalkBalloon>();
        Rect[] plates = [.. balloons.Select(static balloon => balloon.lineText.Node.Parent!.Rect.ScreenBounds!.Value)];
        Rect[] tails = [.. balloons.Select(static balloon => balloon.Node.FindDescendant("Tail")!.Rect.ScreenBounds!.Value)];
        Assert.All(plates, static plate => Assert.True(plate.Min.X >= 0 && plate.Max.X <= Screen.Width && plate.Max.Y <= Screen.Height));
        for (int i = 0; i < plates.Length; i++)
        {
            for (int j = 0; j < plates.Length; j++)
            {
                Assert.False(i != j && Meet(plates[i], plates[j]), $"Plates {plates[i]} and {plates[j]} meet");
                Assert.False(i != j && Meet(tails[i], plates[j]), $"The tail at {tails[i]} meets the plate at {plates[j]}");
            }
        }

        // The added pixel makes a gap of less than one pixel count as meeting: with a.Max.X at
        // 100, a plate from 100.5 meets it (100.5 < 101) and one from 101 does not.
        static bool Meet(Rect a, Rect b) => Vector2.LessThanAll(Vector2.Max(a.Min, b.Min), Vector2.Min(a.Max, b.Max) + Vector2.One);
    }

    [Fact]
    public void The_landlady_becomes_a_landlord_when_the_player_is_a_woman()
    {
        Events.InvokeEvent(EventName.CharacterChanged, CharacterType.MainFemale);

        Assert.Same(Cast.LandladyMale.Figure, _landlady.Actor.Figure.Mesh);
        Assert.Same(Cast.LandladyMale.Face, _landlady.Actor.Person.Face.Mesh);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_landlady_cheers_a_repair_unless_it_came_during_a_staged_scene(bool isStaged)
    {
        BegController.IsStoryOngoing = isStaged;
        Events.InvokeEvent(EventName.HouseIndoorProgressMechanicEvent, HouseIndoorProgressMechanic.FixChair);
        // Released only after the event, so a cheer that was merely put off has the next 2.8
        // seconds to turn up and fail the staged case.
        ReleaseStage();
        _run.Seconds(2.8f);

        // She may answer with a line or with the gesture, so either counts as a cheer.
        Assert.Equal(!isStaged, Lines.Length > 0 || _landlady.Actor.Animator.StateName == "FistBump");
    }

    [Fact]
    public void A_new_walk_of_the_club_girl_starts_from_where_the_last_one_had_got_to()
    {
        Events.InvokeEvent(EventName.GirlMovementMechanic, GirlMovementSituations.OnClubEntrence);
        _run.Seconds(1);
        Events.InvokeEvent(EventName.GirlMovementMechanic, GirlMovementSituations.InClub);
        _run.Seconds(1);

        // At one unit a second she gets from the origin to (1, 0, 0) on the way to the entrance,
        // then turns for (1, 0, 2) and is halfway there. A walk begun at the entrance itself would
        // leave her near (2.3, 0, 0.7).
        Assert.InRange(Vector3.Distance(_girl.Node.Position, new(1, 0, 1)), 0, 0.05f);
    }
}
