/*
 * Plays the club entrance chapter and checks who gets in, who is turned away and which lines are
 * spoken. Each test starts the level, waits until BegController.IsStoryOngoing falls, which ends
 * the intro, and then enters a card's activity by hand. Whether the required cards are done by
 * then decides between the welcome and the refusal. Listen gathers the balloon texts while the
 * game runs, and the tests compare them with Welcome and Refusal.
 */
using static SmallChange.Staging;

namespace SmallChange.Game.Tests.Story;

public sealed class ClubEntranceChapterTests
{
    private const int Level = 6;
    /// <summary>
    /// Limit in seconds for each wait, so a scene that hangs fails the test.
    /// </summary>
    private const float LongestScene = 30;
    private const string Welcome = "HAVE FUN INSIDE!";
    private static readonly string[] Refusal = ["YOU'RE NOT SUITABLE!", "GET LOST!"];

    [Fact]
    public void Coming_straight_from_the_car_he_picks_her_up_and_drops_her_at_the_door_before_his_own_try()
    {
        // Chapter 5 sets it as it loads this level.
        using var run = StoryRun.Start(Level);
        // Set before the first frame, because the chapter looks at it as it begins; a frame later
        // it is already cleared, so the ride is not played again.
        Story5_FixCar.IsStoryCompleted = true;
        run.Frames(1);

        var chapter = Scene.Find<Story6_GetIntoClub>()!;
        var (girl, car) = (chapter._landlady, chapter._carAnimator.Node);
        Assert.False(Story5_FixCar.IsStoryCompleted);
        Assert.Same(car, PlayerNode.Parent);

        // Stops in the middle of the ride, while she is still in the car.
        var shown = Listen(run, () => StoryBase.LevelTime > 12);
        Assert.Same(car, girl.Parent);
        Assert.True(Vector3.Distance(girl.Position, car.Position) < 3, "she rides along");

        // The lines of both halves count together. Except asks only that none of the expected ones
        // is missing; others may be spoken too.
        shown.UnionWith(Listen(run, static () => StoryBase.IsCinematicEntryPassed));
        Assert.Empty(((string[])["HI", "THANKS!", Welcome, .. Refusal]).Except(shown));
        Assert.False(girl.IsActive || car.IsActive);
        // He has to be off the car before it is put away, or he would vanish along with it.
        Assert.Null(PlayerNode.Parent);
        Assert.False(BegController.IsStoryOngoing);
    }

    [Fact]
    public void Without_the_car_the_intro_is_only_his_try_and_it_is_not_played_twice()
    {
        using var run = StoryRun.Start(Level);
        run.Frames(1);
        var chapter = Scene.Find<Story6_GetIntoClub>()!;
        Assert.False(chapter._landlady.IsActive || chapter._carAnimator.Node.IsActive);

        var shown = Listen(run, static () => StoryBase.IsCinematicEntryPassed);
        // SetEquals is stricter than the check on the ride: a line from the car scene would fail
        // it.
        Assert.True(shown.SetEquals(Refusal), string.Join(", ", shown));

        GameLoop.LoadLevel();
        run.UntilNextScene();
        run.Frames(2);
        Assert.False(BegController.IsStoryOngoing);
    }

    [Theory]
    [InlineData(typeof(GiveMoneyClubStoryActivity))]
    [InlineData(typeof(GoDanceClubStoryActivity))]
    [InlineData(typeof(ComeWithLimousineStoryActivity))]
    public void The_card_that_completes_the_chapter_is_let_in_and_only_once(Type last)
    {
        using var run = StoryRun.Start(Level);
        run.Until(static () => !BegController.IsStoryOngoing, LongestScene);
        var (levelEnds, welcomes) = (0, 0);
        // Both counters are hooked up after the intro, so they count just what the card brings
        // about.
        Events.AddEvent(EventName.LevelEnd, _ => levelEnds++);
        Events.AddEvent(EventName.BodyGuardAnimTrigger, reaction => welcomes += reaction is BodyGuardAnimations.LetTrought ? 1 : 0);

        var card = StoryRun.OpenCards.Single(card => card.CurrentCard.storyActivity.GetType() == last);
        // The goal has to be reached before OnEnter, since that is what turns this try into the
        // one that succeeds. The card is picked out beforehand, and Single throws unless exactly
        // one open card has the activity.
        StoryRun.MarkRequiredCardsDone();
        Events.InvokeEvent(EventName.CardGoalAchieved);
        card.CurrentCard.storyActivity.OnEnter(isRequired: true, card.WaitingTime);
        // Noted before listening, so that the load of the next scene marks the end.
        int loads = Scene.LoadCount;
        var shown = Listen(run, () => Scene.LoadCount > loads);

        Assert.Contains(Welcome, shown);
        Assert.Empty(shown.Intersect(Refusal));
        Assert.Equal((1, 1), (levelEnds, welcomes));
    }

    [Fact]
    public void A_refused_card_sends_him_back_to_beg_also_after_a_relaunch()
    {
        using var run = StoryRun.Start(Level);
        run.Until(static () => !BegController.IsStoryOngoing, LongestScene);
        var chapter = Scene.Find<Story6_GetIntoClub>()!;

        var card = StoryRun.OpenCards.Single(static card => card.CurrentCard.storyActivity is ComeWithLimousineStoryActivity);
        // Just this one card is used, so the chapter's goal is still open and the bodyguard
        // refuses him.
        card.isUsed = true;
        card.CurrentCard.storyActivity.OnEnter(isRequired: true, card.WaitingTime);
        var shown = Listen(run, static () => !BegController.IsStoryOngoing);

        Assert.True(shown.SetEquals(Refusal), string.Join(", ", shown));
        Assert.True(Vector3.Distance(PlayerNode.Position, chapter.characterStandPosChapter6.Position) < 0.3f);
        Assert.True(chapter.limousineObject.IsActive && chapter.chapter6b.IsActive, "the limousine waits at the kerb");

        run.Resume();
        run.Frames(2);
        // The relaunch built the scene anew, so the chapter found earlier is no longer the one in
        // play.
        chapter = Scene.Find<Story6_GetIntoClub>()!;
        Assert.False(BegController.IsStoryOngoing);
        Assert.False(chapter._landlady.IsActive || chapter._carAnimator.Node.IsActive);
    }

    /// <summary>Each try crosses the passers-by's way, or the long lens sees them behind him: they are gone by then.</summary>
    [Theory]
    [InlineData(typeof(GiveMoneyClubStoryActivity))]
    [InlineData(typeof(GoDanceClubStoryActivity))]
    [InlineData(typeof(ComeWithLimousineStoryActivity))]
    public void The_passers_by_are_sent_off_as_a_try_begins(Type tried)
    {
        using var run = StoryRun.Start(Level);
        run.Until(static () => !BegController.IsStoryOngoing, LongestScene);
        var chapter = Scene.Find<Story6_GetIntoClub>()!;
        // Sends a passer-by out at once instead of waiting for one to come along.
        Events.InvokeEvent(EventName.SendBegHelperGirl, chapter.characterStandPosChapter6.Position);
        run.Frames(2);
        var walker = Scene.Find<BegHelperGirl>()!;
        Assert.True(walker.Node.IsActive);

        var card = StoryRun.OpenCards.Single(card => card.CurrentCard.storyActivity.GetType() == tried);
        card.isUsed = true;
        card.CurrentCard.storyActivity.OnEnter(isRequired: true, card.WaitingTime);
        // Hurried off, the walk would still have a second and more to go.
        run.Seconds(1.3f);
        Assert.False(walker.Node.IsActive);
        // Back among the available girls, she can be sent out again.
        Assert.Contains(walker, Scene.Find<BegHelperGirlController>()!.availableGirls);
    }

    // Nothing was playing when the last card was done, so no attempt is left to let him in.
    [Fact]
    public void Relaunched_with_every_card_done_he_still_goes_in()
    {
        using var run = StoryRun.Start(Level);
        // Required cards are marked and the game relaunched without entering an activity, so the
        // chapter has to see for itself, as it loads, that its goal is reached.
        StoryRun.MarkRequiredCardsDone();
        run.Resume();

        int loads = Scene.LoadCount;
        var shown = Listen(run, () => Scene.LoadCount > loads);
        Assert.Contains(Welcome, shown);
        Assert.Equal(Level + 1, Store.GetInt("CurrentLevel"));
    }

    /// <summary>
    /// Collects every text seen in a shown balloon until isOver holds. It looks at each step of the
    /// run, because a balloon may come and go between two checks of a test; the set keeps neither
    /// order nor repeats.
    /// </summary>
    private static HashSet<string> Listen(TestRun run, Func<bool> isOver)
    {
        HashSet<string> shown = [];
        run.Until(() =>
        {
            // Read before isOver is asked, so the texts of the last step are included.
            shown.UnionWith(Scene.FindAll<TalkBalloon>().Where(static balloon => balloon.isShown).Select(static balloon => balloon.lineText.Text));
            return isOver();
        }, LongestScene);
        return shown;
    }
}
