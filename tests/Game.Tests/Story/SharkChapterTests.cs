/*
 * Plays the shark chapter, level 12, and checks its cards, its cameras and the places of the
 * beggar, the landlady and the shark. Tests start either with the whole intro or already begging,
 * then call Pay, which marks a card used and enters its activity. BegController.IsStoryOngoing
 * tells a card's scene from begging, and a rise of Scene.LoadCount tells that the outro has ended.
 * Most of the checks are made inside run.Until while a scene plays, so counters such as frames
 * show afterwards that the moment in question did occur. The moment a scene began is kept as a
 * LevelTime, and later steps are timed from it.
 */
using SmallChange.Content.Kit.Acting;
using SmallChange.Content.Tuning;
using static SmallChange.StoryCard;

namespace SmallChange.Game.Tests.Story;

public sealed class SharkChapterTests
{
    private const int Level = 12;
    private const float LongestScene = 20;
    /// <summary>
    /// Expected whenever the meat is thrown before the last card, and not when the meat itself ends
    /// the chapter.
    /// </summary>
    private const string Fooled = "IT DIDN'T WORK!";

    /// <summary>
    /// Lines that must come up whatever the order of the cards.
    /// </summary>
    private static readonly string[] AlwaysSaid = ["LOOK OUT! A SHARK!", "DON'T WORRY I'LL SAVE YOU!", "THAT WAS CLOSE!", "THANKS!"];

    /// <summary>
    /// Looked up afresh at each use, so after a resume it gives the present chapter. Code that goes
    /// on past the next load has to keep the nodes it needs in locals, as this finds nothing of the
    /// old scene then.
    /// </summary>
    private static Story_Beach_SharkAttack Chapter => Scene.Find<Story_Beach_SharkAttack>()!;

    private static Node Shark => Chapter._sharkHandler._sharkAnimator.Node;

    private static MeshRenderer Underside => Scene.Find("Underside")!.Require<MeshRenderer>();

    [Theory]
    [InlineData(BeachShark_UseSnorkel, BeachShark_HitTheSharkUsingBat, BeachShark_ThrowMeat, BeachShark_BoxingGloves)]
    [InlineData(BeachShark_BoxingGloves, BeachShark_ThrowMeat, BeachShark_UseSnorkel, BeachShark_HitTheSharkUsingBat)]
    [InlineData(BeachShark_HitTheSharkUsingBat, BeachShark_BoxingGloves, BeachShark_UseSnorkel, BeachShark_ThrowMeat)]
    public void The_shark_circles_again_after_each_card_but_the_last_which_drives_it_off(params StoryCard[] order)
    {
        using var run = StoryRun.Start(Level);
        int loads = Scene.LoadCount;
        HashSet<string> shown = [];
        bool isEnding = false, isFreed = false;
        // Collects the lines on each step before asking whether the wait is over, so those of the
        // last step are included.
        void ListenUntil(Func<bool> isOver, float seconds = LongestScene) => run.Until(() =>
        {
            // The outro takes the stage from the last card's scene and keeps it until the next chapter loads: he begs no more,
            // and his props and mattress stay put away.
            if (isEnding && Scene.LoadCount == loads)
                isFreed |= !BegController.IsStoryOngoing;

            shown.UnionWith(Scene.FindAll<TalkBalloon>().Where(static balloon => balloon.isShown).Select(static balloon => balloon.lineText.Text));
            return isOver();
        }, seconds);

        ListenUntil(static () => StoryBase.LevelTime > 8);
        foreach (var card in order[..^1])
        {
            Pay(card);
            ListenUntil(static () => !BegController.IsStoryOngoing);
            // IsCircling runs the game on for three and a half seconds, so the position below is
            // compared after that time, not at the end of the card's scene.
            Assert.True(IsCircling(run), $"after {card}");
            Assert.Equal(Chapter._pointBeg.Position, Chapter._player.Position);
        }

        Pay(order[^1]);
        // From here the listener also watches for begging to come back, which must not happen
        // before the next chapter loads.
        isEnding = true;
        var begging = Chapter._pointBeg.Position;
        // The shark's flight ends with its scale at zero, and it must vanish 30 units straight
        // ahead of the begging point. The point is read beforehand, while the chapter is surely
        // still loaded.
        ListenUntil(static () => Shark.LocalScale == Vector3.Zero);
        Assert.InRange(Vector3.Distance(Shark.Position, begging + Vector3.Forward * 30), 0, 0.01f);

        ListenUntil(() => Scene.LoadCount > loads);
        Assert.Empty(AlwaysSaid.Except(shown));
        Assert.False(isFreed);
        // True on both sides or false on both: the line must be heard if another card came last,
        // and must be missing if the meat did.
        Assert.Equal(order[^1] != BeachShark_ThrowMeat, shown.Contains(Fooled));
        // The stored snorkel must not outlast the chapter.
        Assert.False(Store.HasKey("Story_IsBeachShark_UseSnorkelBought"));
    }

    [Theory]
    [InlineData(BeachShark_UseSnorkel, true)]
    [InlineData(BeachShark_BoxingGloves, false)]
    [InlineData(BeachShark_HitTheSharkUsingBat, false)]
    [InlineData(BeachShark_ThrowMeat, false)]
    public void After_a_relaunch_only_the_snorkel_is_kept_and_he_begs_afloat(StoryCard card, bool hasSnorkel)
    {
        // The relaunch comes three seconds after the payment. The snorkel alone is expected to be
        // there again; the gloves, the bat and the sausage must be put away, and he must be
        // begging with his ring on.
        using var run = StoryRun.StartBegging(Level);
        Pay(card);
        run.Seconds(3);

        run.Resume();
        run.Frames(2);
        // Taken after the resume, so that the props checked are those of the resumed scene.
        var chapter = Chapter;
        Assert.Equal(hasSnorkel, chapter._cardHelperSnorkel._snorkel.IsActive);
        Assert.All([chapter._boxingGlovesL, chapter._boxingGlovesR, chapter._baseballBat, chapter._sausage],
            static prop => Assert.False(prop.IsActive));
        Assert.True(chapter._lifesaverDuck.IsActive && chapter._cameraIdle.IsActive);
        Assert.False(BegController.IsStoryOngoing);

        run.Seconds(1);
        Assert.Equal("animBeach_Char_SwimBack", CharacterBlendAnimationManager.CharacterAnimator!.StateName);
        Assert.Equal(chapter._pointBeg.Position, chapter._player.Position);
        Assert.True(IsCircling(run));
    }

    [Fact]
    public void The_shark_is_watched_fleeing_from_the_view_then_she_is_filmed_thanking_him_and_both_drift_back_to_the_beach()
    {
        using var run = StoryRun.Start(Level);
        int loads = Scene.LoadCount;
        List<CustomCameraFunctions.CustomCameraParameters> shots = [];
        // Records each camera request in the order it is raised. The cards before ask for shots
        // too, which is why only the last two are compared below.
        Events.AddEvent(EventName.SetCardUnlockCamera, payload => shots.Add((CustomCameraFunctions.CustomCameraParameters)payload!));
        run.Until(static () => StoryBase.LevelTime > 8);
        foreach (var card in (StoryCard[])[BeachShark_UseSnorkel, BeachShark_HitTheSharkUsingBat, BeachShark_BoxingGloves])
        {
            Pay(card);
            run.Until(static () => !BegController.IsStoryOngoing, LongestScene);
        }

        Pay(BeachShark_ThrowMeat);
        var begging = Chapter._pointBeg.Position;
        var (player, landlady, shark) = (Chapter._player, Chapter._landlady, Shark);
        Vector3 playerLast = default, landladyLast = default;
        // Keeps where both were on the last step before the next chapter loads. The condition
        // stops before reading them once the count has risen, as the nodes then belong to a scene
        // that is gone.
        run.Until(() =>
        {
            if (Scene.LoadCount > loads)
                return true;
            (playerLast, landladyLast) = (player.Position, landlady.Position);
            return false;
        }, 2 * LongestScene);

        Assert.True(shots.Count >= 2, $"{shots.Count} shots");
        var (flight, thanks) = (shots[^2], shots[^1]);
        // Compared as whole tuples, so target, field of view, both durations, offset and position
        // must all agree. The casts to object give both sides the same element type.
        Assert.Equal(((object)shark, 45f, 2.5f, 0.5f, Vector3.Zero, Vector3.Zero),
            (flight.target, flight.targetFOV, flight.setDuration, flight.unsetDuration, flight.lookOffset, flight.customPosition));
        Assert.Equal(((object)landlady, 45f, 1.5f, 0f, Vector3.Up * 0.25f, Vector3.Zero),
            (thanks.target, thanks.targetFOV, thanks.setDuration, thanks.unsetDuration, thanks.lookOffset, thanks.customPosition));

        // Two of the ten seconds of the drift: he goes straight back, and she makes for 3 to his left of the point 10 behind.
        Assert.Equal(begging.X, playerLast.X, 0.01f);
        Assert.True(playerLast.Z < begging.Z - 0.5f, $"he is at {playerLast}");
        Assert.True(landladyLast.X < begging.X + 1, $"she is at {landladyLast}");
    }

    /// <summary>
    /// Lying back on her float she looks along it towards him, while he looks out to sea: the view of her thanks finds her face
    /// rather than the top of her head, and his face in the picture beside her.
    /// </summary>
    [Fact]
    public void She_thanks_him_with_her_face_to_the_view_and_his_in_the_picture()
    {
        using var run = StoryRun.Start(Level);
        run.Until(static () => StoryBase.LevelTime > 8, LongestScene);
        // The meat is kept for last, so its scene leads into the outro in which she thanks him.
        foreach (var card in (StoryCard[])[BeachShark_UseSnorkel, BeachShark_HitTheSharkUsingBat, BeachShark_BoxingGloves])
        {
            Pay(card);
            run.Until(static () => !BegController.IsStoryOngoing, LongestScene);
        }

        Pay(BeachShark_ThrowMeat);
        run.Until(static () => Scene.FindAll<TalkBalloon>().Exists(static balloon => balloon.isShown && balloon.owner == TalkingOwner.LandladyGirl), 2 * LongestScene);
        // The shot has turned to her by the end of its zoom.
        run.Seconds(1);

        var camera = SceneCamera.main!;
        var her = Chapter._landlady.GetInChildren<Animator>()!;
        var head = her.Bone(HumanBone.Head)!;
        // The dot product of two unit vectors: 1 is straight into the lens, 0 is side-on. Above
        // 0.2 means her face is turned less than about 78 degrees away.
        float facing = Vector3.Dot(Vector3.Normalize(head.Forward), Vector3.Normalize(camera.Node.Position - head.Position));
        Assert.True(facing > 0.2f, $"she faces {facing:0.00} towards the lens");
        foreach (var (who, face) in (ReadOnlySpan<(string, Rect)>)[("his", StoryRun.FaceOnScreen(camera, CharacterBlendAnimationManager.CharacterAnimator!)), ("her", StoryRun.FaceOnScreen(camera, her))])
            Assert.True(face.Min.X >= 0 && face.Max.X <= Screen.Width && face.Min.Y >= 0 && face.Max.Y <= Screen.Height, $"{who} face at {face}");
    }

    [Fact]
    public void The_shark_comes_in_he_begs_and_then_they_call_out_to_each_other()
    {
        using var run = StoryRun.Start(Level);
        run.Until(static () => !BegController.IsStoryOngoing, 10);
        // He starts to beg when the shark has come in, a little over three seconds into the level.
        Assert.InRange(StoryBase.LevelTime, 3.1f, 3.15f);

        Dictionary<string, float> saidAt = [];
        run.Until(() =>
        {
            // TryAdd keeps the first time a line is seen and ignores the later steps on which the
            // balloon is still up.
            foreach (var balloon in Scene.FindAll<TalkBalloon>().Where(static balloon => balloon.isShown))
                saidAt.TryAdd(balloon.lineText.Text, StoryBase.LevelTime);
            return StoryBase.LevelTime > 7;
        });

        // Her call comes at the moment he starts to beg and his answer a second and a half later,
        // while he goes on begging.
        Assert.InRange(saidAt["LOOK OUT! A SHARK!"], 3.1f, 3.15f);
        Assert.InRange(saidAt["DON'T WORRY I'LL SAVE YOU!"], 4.6f, 4.65f);
        Assert.False(BegController.IsStoryOngoing);
    }

    [Fact]
    public void Under_water_each_of_the_sea_objects_fades_in_to_a_faint_tint()
    {
        using var run = StoryRun.StartBegging(Level);
        Pay(BeachShark_UseSnorkel);
        var sea = Chapter._seaHandler;
        // The first sea object coming on marks the start of the fade; 0.8 s later all of them must
        // be on and at an alpha of 0.09.
        run.Until(() => sea._seaObjects[0].IsActive, 5);
        run.Seconds(0.8f);

        Assert.All(sea._seaObjects, static murk => Assert.True(murk.IsActive));
        Assert.All(sea._renderersOfSea, static murk => Assert.Equal(0.09f, murk.Material.Color.A, 0.001f));
    }

    [Fact]
    public void Under_water_the_view_keeps_him_whole_as_it_turns_after_the_shark_which_comes_by_and_its_light_and_the_floats_shade_go_with_it()
    {
        using var run = StoryRun.Start(Level);
        run.Until(static () => StoryBase.LevelTime > 8);
        var below = Chapter._cameraUndersea;
        var lamp = below.FindDescendant("Key light")!.Require<Light>();
        var shade = Underside;
        bool wasShaded = false;
        var body = CharacterBlendAnimationManager.CharacterAnimator!;
        int frames = 0;
        bool sawShark = false;
        Pay(BeachShark_UseSnorkel);
        run.Until(() =>
        {
            // The light must be live exactly while the undersea view is, neither longer nor
            // shorter.
            Assert.Equal(below.IsActive, lamp.IsLive);
            bool isShaded = shade.IsLive && shade.Enabled;
            // This rule goes one way: a shaded step must be under water, but an underwater step
            // may be without the shade. That the shade comes at all is checked by wasShaded.
            Assert.True(!isShaded || below.IsActive, "the shade stands up through the surface, out of sight only from under it");
            wasShaded |= isShaded;
            // Measured only when the undersea camera is the active one and no blend is running,
            // since during a blend the picture lies between two views.
            if (below.IsActive && CameraDirector.Current is { IsBlending: false } director && director.Active == below.Get<VirtualCamera>())
            {
                var camera = SceneCamera.main!;
                // His head and his own node must stay between 3 and 97 percent of the picture's
                // width. His height in it is not checked here.
                foreach (var part in (Node[])[body.Bone(HumanBone.Head)!, Chapter._player])
                    Assert.InRange(camera.WorldToViewport(part.Position).X, 0.03f, 0.97f);
                // The shark has to be in front of the lens and clear of the edges by 5 percent on
                // one step at least, not on all of them.
                var shark = camera.WorldToViewport(Shark.Position);
                sawShark |= shark is { Z: > 0, X: > 0.05f and < 0.95f, Y: > 0.05f and < 0.95f };
                frames++;
            }

            return !BegController.IsStoryOngoing;
        }, LongestScene);

        // Without these the test could pass with no underwater step measured, no shark seen or no
        // shade shown.
        Assert.True(frames > 0 && sawShark && wasShaded);
    }

    [Fact]
    public void From_under_the_water_her_float_shows_as_its_underside_wholly_below_the_swell_and_she_shows_again_once_he_is_up()
    {
        using var run = StoryRun.StartBegging(Level);
        Node[] below = [Chapter._cameraUndersea, Chapter._cameraUnderseaSideLook];
        var underside = Underside;
        // What must vanish from below is both her float and herself, with the parts under them.
        MeshRenderer[] above = [.. Chapter._landladySeabed.GetAllInChildren<MeshRenderer>(), .. Chapter._landlady.GetAllInChildren<MeshRenderer>()];
        // Only parts that were on before the dive are expected back; others may have been off all
        // along.
        var shown = above.Where(static part => part.Enabled).ToArray();

        // The swell rises and falls between the surface's two shapes: the float that stands through it is what broke up.
        var waves = Chapter._seaHandler._seaWaves;
        var vertices = waves.Mesh.Vertices.ToArray();
        // The lowest the surface gets in either of its two shapes: a vertex at 0.1 whose offset is
        // -0.3 counts as -0.2, and the height of the waves' node is added.
        float trough = waves.Node.Position.Y + vertices.Select(static vertex => vertex.Position.Y)
            .Concat(vertices.Select((vertex, i) => vertex.Position.Y + waves.Mesh.BlendShapes[0].PositionOffsets[i].Y)).Min();

        int frames = 0;
        Pay(BeachShark_HitTheSharkUsingBat);
        run.Until(() =>
        {
            // Two cameras film under water, and either of them being active counts as below.
            bool isBelow = Array.Exists(below, static camera => camera.IsActive);
            Assert.Equal(isBelow, underside.IsLive && underside.Enabled);
            if (isBelow)
            {
                frames++;
                // The top of the underside must lie at or under the trough, so that no wave cuts
                // through it.
                Assert.InRange(underside.WorldBounds.Max.Y, float.MinValue, trough);
                Assert.DoesNotContain(above, static part => part.IsLive && part.Enabled);
            }

            return !BegController.IsStoryOngoing;
        }, LongestScene);

        Assert.True(frames > 0);
        // Once he begs again, the parts noted before the dive must be on again.
        Assert.All(shown, static part => Assert.True(part.Enabled));
    }

    [Theory]
    [InlineData(BeachShark_UseSnorkel)]
    [InlineData(BeachShark_HitTheSharkUsingBat)]
    [InlineData(BeachShark_BoxingGloves)]
    public void The_foam_its_fin_cuts_is_never_seen_from_under_the_water_and_comes_back_as_it_circles_again(StoryCard card)
    {
        using var run = StoryRun.StartBegging(Level);
        Node[] below = [Chapter._cameraUndersea, Chapter._cameraUnderseaSideLook];
        var foam = Chapter._sharkHandler._sharkParticles;
        int frames = 0;
        Pay(card);
        run.Until(() =>
        {
            if (Array.Exists(below, static camera => camera.IsActive))
            {
                frames++;
                // The number of living particles must be zero. Foam that has only stopped emitting
                // would still have some in view.
                Assert.Equal(0, foam.Count);
            }

            return !BegController.IsStoryOngoing;
        }, LongestScene);

        Assert.True(frames > 0);
        // Comes before the two foam checks for a reason: it runs three and a half seconds, in
        // which the emitter can fill up again.
        Assert.True(IsCircling(run));
        Assert.True(foam.IsEmitting);
        Assert.True(foam.Count > 0);
    }

    [Fact]
    public void A_fresh_start_shows_no_snorkel_that_an_earlier_run_left_stored()
    {
        using var run = StoryRun.Start(Level);
        // Plants the stored flag after the start and then resumes. The level must ignore it,
        // showing no snorkel, and must also remove it.
        Store.SetInt("Story_IsBeachShark_UseSnorkelBought", 1);
        run.Resume();
        run.Frames(2);
        Assert.False(Chapter._cardHelperSnorkel._snorkel.IsActive);
        Assert.False(Store.HasKey("Story_IsBeachShark_UseSnorkelBought"));
    }

    [Fact]
    public void His_mattress_is_there_exactly_while_he_begs()
    {
        using var run = StoryRun.StartBegging(Level);
        var body = CharacterBlendAnimationManager.CharacterAnimator!;
        // The values on both sides of the limit pin it down: at -0.16 the mattress is there and at
        // -0.15 it is gone. The last case also shows that it comes back after having been hidden.
        foreach (var (happiness, isShown) in new[] { (-0.5f, true), (-0.15f, false), (0.4f, false), (-0.16f, true) })
        {
            // With the beggar's input off, the test sets Happiness itself and gives the game one
            // frame to follow.
            Scene.Find<BegController>()!.inputActive = false;
            body.SetFloat("Happiness", happiness);
            run.Frames(1);
            Assert.Equal(isShown, Chapter._playerSeabed.IsActive);
        }
    }

    [Fact]
    public void From_the_frame_his_props_come_out_he_sits_with_them_in_the_dinghy()
    {
        using var run = StoryRun.StartBegging(Level);
        var beggar = Scene.Find<BegController>()!;
        beggar.inputActive = false;
        // A happiness of 0 alone keeps the dinghy away, so what brings it out below is the board.
        CharacterBlendAnimationManager.CharacterAnimator!.SetFloat("Happiness", 0);
        run.Frames(1);

        beggar.SetBoard(true);
        // A single frame, because he must be seated at once and not be seen standing in between.
        run.Frames(1);
        var figure = Chapter._player.FindDescendant("mesh")!;
        Assert.True(Chapter._playerSeabed.IsActive);
        AssertSitsInTheDinghy(figure, Chapter._pointBeg.Position.Y);
    }

    /// <summary>
    /// His hips on its floor, give or take the swell, and his knees drawn up in it: the begging poses stand, and the dinghy's
    /// floor lies at the water, so legs left as they are would hang below it and show through the clear water.
    /// </summary>
    private static void AssertSitsInTheDinghy(Node figure, float water)
    {
        // Heights are taken from the water's, which is that of the begging point. The joints are
        // found under the names of the HumanBone values.
        Assert.InRange(figure.FindDescendant(nameof(HumanBone.Hips))!.Position.Y - water, 0, 0.25f);
        foreach (var joint in (HumanBone[])[HumanBone.LeftShin, HumanBone.RightShin, HumanBone.LeftFoot, HumanBone.RightFoot])
            Assert.InRange(figure.FindDescendant(joint.ToString())!.Position.Y - water, -0.05f, 0.4f);
    }

    [Fact]
    public void He_begs_sitting_in_the_floating_dinghy_without_his_ring_and_the_givers_pass_on_the_surface()
    {
        using var run = StoryRun.StartBegging(Level);
        var body = CharacterBlendAnimationManager.CharacterAnimator!;
        var figure = Chapter._player.FindDescendant("mesh")!;
        float water = Chapter._pointBeg.Position.Y;
        var ring = Chapter._lifesaverDuck.Require<MeshRenderer>();
        // One case of begging and two of not begging. The first must seat him in the dinghy
        // without the ring; the others must put his figure at the water's height with the ring on.
        foreach (var (happiness, isBegging) in new[] { (-0.5f, true), (-0.1f, false), (0.4f, false) })
        {
            Scene.Find<BegController>()!.inputActive = false;
            body.SetFloat("Happiness", happiness);
            run.Frames(1);
            if (isBegging)
            {
                AssertSitsInTheDinghy(figure, water);
                var dinghy = Chapter._playerSeabed.Require<MeshRenderer>().WorldBounds;
                // The dinghy floats if the water's height lies between its bottom and its top.
                Assert.InRange(water, dinghy.Min.Y, dinghy.Max.Y);
            }
            else
            {
                Assert.Equal(water, figure.Position.Y, 0.001f);
            }

            // He takes off his swim ring to beg, since it would run through his props.
            Assert.Equal(!isBegging, ring.Enabled && Chapter._lifesaverDuck.IsActive);
        }

        // The passing girls and the rich man must all stand at the water's height, like the
        // beggar's own point.
        var givers = Scene.Find<BegHelperGirlController>()!;
        Assert.All([.. givers.availableGirls, givers.richMan], giver => Assert.Equal(water, giver.Node.Position.Y, 0.001f));
    }

    // The look at the shark as it flees is taken from where the view stands: it has to hold him and the shark, however the last
    // card ends, and the view crosses to the sea side for her thanks only under that look, never in a jump on the screen.
    [Theory]
    [InlineData(BeachShark_ThrowMeat, BeachShark_UseSnorkel, BeachShark_BoxingGloves, BeachShark_HitTheSharkUsingBat)]
    [InlineData(BeachShark_UseSnorkel, BeachShark_HitTheSharkUsingBat, BeachShark_BoxingGloves, BeachShark_ThrowMeat)]
    [InlineData(BeachShark_ThrowMeat, BeachShark_HitTheSharkUsingBat, BeachShark_UseSnorkel, BeachShark_BoxingGloves)]
    public void The_shark_is_seen_fleeing_with_him_in_the_picture_and_the_view_crosses_to_the_sea_side_unseen(params StoryCard[] order)
    {
        using var run = StoryRun.Start(Level);
        run.Until(static () => StoryBase.LevelTime > 8, LongestScene);
        foreach (var card in order[..^1])
        {
            Pay(card);
            run.Until(static () => !BegController.IsStoryOngoing, LongestScene);
        }

        // The idle view is the one that crosses over. The shot is the separate camera that looks
        // at the shark meanwhile, and its look hides the move.
        var view = Chapter._cameraIdle;
        var lens = view.Require<VirtualCamera>();
        var shot = Scene.Find<CustomCameraFunctions>()!.Node.Require<VirtualCamera>();
        // The start is kept for the whole move, while last follows step by step to find a sudden
        // one.
        var (before, last) = (view.Position, view.Position);
        float watched = 0;
        List<string> faults = [];
        Pay(order[^1]);
        run.Until(() =>
        {
            // A jump is a move of more than one unit within one step, and it matters only while
            // this lens is the active one.
            if (CameraDirector.Current!.Active == lens && Vector3.Distance(view.Position, last) > 1)
                faults.Add($"jumped on screen at {StoryBase.LevelTime:0.0}");
            last = view.Position;

            // Its first second and a half, while the shark is still of a size to be seen.
            if (shot.Priority > 0 && shot.LookAt == Shark && !CameraDirector.Current.IsBlending && (watched += TestRun.FrameTime) < 1.5f)
            {
                // Both must be in the picture: his face with its whole rectangle, the shark with
                // its position, which must also lie in front of the lens.
                var camera = SceneCamera.main!;
                var face = StoryRun.FaceOnScreen(camera, CharacterBlendAnimationManager.CharacterAnimator!);
                var shark = camera.WorldToScreen(Shark.Position);
                if (face.Min.X < 0 || face.Max.X > Screen.Width || face.Min.Y < 0 || face.Max.Y > Screen.Height)
                    faults.Add($"his face at {face.Min.X:0},{face.Min.Y:0}");
                if (shark.Z <= 0 || shark.X < 0 || shark.X > Screen.Width || shark.Y < 0 || shark.Y > Screen.Height)
                    faults.Add($"the shark at {shark}");
            }

            return Scene.FindAll<TalkBalloon>().Exists(static balloon => balloon.isShown && balloon.owner == TalkingOwner.LandladyGirl);
        }, 2 * LongestScene);

        // The time grows only while the shot looks at the shark and no blend is running, so
        // passing 1.5 s proves that the whole stretch was checked.
        Assert.True(watched > 1.5f, $"watched for {watched} s");
        Assert.Empty(faults.Distinct());
        // The view must really have crossed, ending 3 units or more from where it began; otherwise
        // no jump would prove nothing.
        Assert.InRange(Vector3.Distance(view.Position, before), 3, float.MaxValue);
    }

    [Fact]
    public void The_punch_meets_the_shark_in_front_of_him_and_knocks_it_back()
    {
        using var run = StoryRun.StartBegging(Level);
        Pay(BeachShark_BoxingGloves);

        // Down, and the shark comes round to wait 5 ahead of him, a little to his left, at the depth where he was when it set off.
        var shark = Chapter._sharkHandler._sharkAnimator;
        // The shark's Punched state marks the moment it has come round, and his own position is
        // read then, since he has dived by now.
        run.Until(() => shark.StateName == Story_Beach_SharkAttack.SharkHandler.Punched, 8);
        var player = Chapter._player.Position;
        // The last argument is a number of decimal places, so he must be 2 below the begging point
        // to the hundredth.
        Assert.Equal(Chapter._pointBeg.Position.Y - 2, player.Y, 2);
        // Only the ground distance is held to 0.2 here; the height has its own, wider range below.
        Assert.InRange(Vector3.Distance(Shark.Position.Flat, (player + new Vector3(-0.1f, 0, 5)).Flat), 0, 0.2f);
        Assert.InRange(Shark.Position.Y, player.Y + 0.2f, Chapter._pointBeg.Position.Y);

        // It lunges in side-on to meet the glove, and is knocked back.
        run.Until(static () => Chapter._particlePunch.IsPlaying, 3);
        // The particles mark the hit. At that moment the shark is 0.7 to 0.8 in front of him, and
        // 1.1 s later it has been knocked back to 1.25 and half a unit above him.
        Assert.InRange(Shark.Position.Z - player.Z, 0.7f, 0.8f);
        // With no decimal places the angle is rounded to whole degrees before it is compared.
        Assert.Equal(135, Shark.Euler.Y, 0);
        run.Seconds(1.1f);
        Assert.InRange(Vector3.Distance(Shark.Position, player + new Vector3(0, 0.5f, 1.25f)), 0, 0.01f);
    }

    [Fact]
    public void Coming_for_the_sausage_the_shark_stops_just_in_front_of_him_before_he_throws()
    {
        using var run = StoryRun.StartBegging(Level);
        Pay(BeachShark_ThrowMeat);
        // Waits for the card's scene to begin, so that the times below are counted from its first
        // step and not from the call to Pay.
        run.Until(static () => BegController.IsStoryOngoing, 1);

        // It has come up by the time he starts his throw, 3.5 s into the scene, and then waits 1.5 s for the sausage to fly.
        float paid = StoryBase.LevelTime;
        // The parts add up to 6.5 s. The shark has stopped at 5.5 s and the sausage leaves at 7 s,
        // so this falls within its wait.
        run.Until(() => StoryBase.LevelTime > paid + 1 + 0.5f + 2 + 2 + 1, LongestScene);

        var expected = Chapter._player.Position + Vector3.Forward * 1.2f + Vector3.Left * 0.1f;
        Assert.InRange(Vector3.Distance(Shark.Position, expected), 0, 0.01f);
    }

    [Fact]
    public void Coming_up_for_the_sausage_and_turning_after_it_the_shark_keeps_clear_of_his_ring()
    {
        using var run = StoryRun.StartBegging(Level);
        // The ring is measured before the payment, while he still floats at the begging point.
        var ring = Chapter._lifesaverDuck.Require<MeshRenderer>().WorldBounds;
        // Half the wider side of the ring's box serves as its radius: a box of 1.2 by 1.0 gives
        // 0.6.
        float clear = MathF.Max(ring.Max.X - ring.Min.X, ring.Max.Z - ring.Min.Z) / 2;
        var shark = Shark.GetAllInChildren<MeshRenderer>().ToArray();
        Pay(BeachShark_ThrowMeat);
        run.Until(static () => BegController.IsStoryOngoing, 1);

        // From the wave, through the stop in front of him and the throw, to the end of its turn after the sausage.
        float paid = StoryBase.LevelTime, nearest = float.MaxValue;
        run.Until(() =>
        {
            var him = Chapter._player.Position.Flat;
            // Goes through the vertices of each part, placed in the world, because the shark's own
            // position says nothing of how far its snout or tail reaches. Height is dropped, so
            // passing under the ring counts as touching it.
            foreach (var part in shark)
                foreach (var vertex in part.Mesh.Vertices)
                    nearest = MathF.Min(nearest, Vector3.Distance(Vector3.Transform(vertex.Position, part.Node.WorldMatrix).Flat, him));
            // The parts add up to 9.5 s after the start, 2.5 s beyond the moment the sausage
            // leaves.
            return StoryBase.LevelTime > paid + 1 + 0.5f + 2 + 2 + 1.5f + 2.5f;
        }, LongestScene);

        Assert.InRange(nearest, clear, float.MaxValue);
    }

    [Fact]
    public void In_the_view_of_the_throw_the_shark_comes_up_in_sight_and_beyond_his_ring_rather_than_behind_it()
    {
        using var run = StoryRun.StartBegging(Level);
        var ring = Chapter._lifesaverDuck.Require<MeshRenderer>();
        var head = CharacterBlendAnimationManager.CharacterAnimator!.Bone(HumanBone.Head)!;
        var shark = Shark.GetAllInChildren<MeshRenderer>().ToArray();
        Pay(BeachShark_ThrowMeat);
        run.Until(static () => BegController.IsStoryOngoing, 1);

        // From halfway up to him until the sausage leaves his hand; from its stop on, most of it is in the picture.
        const float HalfwayUp = 1 + 0.5f + 2 + 1, Stopped = HalfwayUp + 1, Thrown = Stopped + 1.5f;
        float paid = StoryBase.LevelTime, leastInSight = 1;
        int frames = 0;
        run.Until(() =>
        {
            float since = StoryBase.LevelTime - paid;
            if (since < HalfwayUp)
                return false;

            var lens = SceneCamera.main!;
            var bounds = ring.WorldBounds;
            // The three lowest bits of i choose the smaller or larger X, Y and Z, so 0 to 7 give
            // the eight corners: 5 takes the larger X, the smaller Y and the larger Z.
            var corners = Enumerable.Range(0, 8).Select(i => lens.WorldToViewport(new(
                (i & 1) == 0 ? bounds.Min.X : bounds.Max.X, (i & 2) == 0 ? bounds.Min.Y : bounds.Max.Y, (i & 4) == 0 ? bounds.Min.Z : bounds.Max.Z))).ToArray();
            // The ring gives the sides and the foot of the area he covers in the picture, and his
            // head gives its top.
            var (left, right, bottom) = (corners.Min(static at => at.X), corners.Max(static at => at.X), corners.Min(static at => at.Y));
            float top = lens.WorldToViewport(head.Position).Y;
            int all = 0, inSight = 0;
            foreach (var part in shark)
            {
                foreach (var vertex in part.Mesh.Vertices)
                {
                    var at = lens.WorldToViewport(Vector3.Transform(vertex.Position, part.Node.WorldMatrix));
                    // No vertex in front of the lens may fall inside that area, for there the
                    // shark would show behind him.
                    Assert.False(at is { Z: > 0 } && at.X > left && at.X < right && at.Y > bottom && at.Y < top, $"the shark shows behind him {since:F2} s in");
                    all++;
                    inSight += at is { Z: > 0, X: > 0 and < 1, Y: > 0 and < 1 } ? 1 : 0;
                }
            }

            if (since > Stopped)
            {
                // Keeps the worst step: with 600 of 1000 vertices in the picture the share is 0.6,
                // just enough. The cast is needed, as whole numbers would divide to 0 or 1.
                leastInSight = MathF.Min(leastInSight, (float)inSight / all);
                frames++;
            }

            return since > Thrown;
        }, LongestScene);

        // Shows that steps after the stop were measured; leastInSight starts at 1 and would pass
        // by itself.
        Assert.True(frames > 0);
        Assert.InRange(leastInSight, 0.6f, 1);
    }

    [Fact]
    public void Sent_back_to_its_circle_it_swims_to_the_first_point_at_a_third_of_a_second_a_unit()
    {
        const float below = 6;
        using var run = StoryRun.StartBegging(Level);
        var start = Chapter._sharkHandler._posIdle[0];
        // Put straight below the first point, so that the way back has a known length of 6.
        Shark.Position = start + Vector3.Down * below;

        Chapter._sharkHandler.PlayAnimation(Story_Beach_SharkAttack.SharkAnimation.Idle, move: true);
        float sent = StoryBase.LevelTime;
        run.Until(() => Vector3.Distance(Shark.Position, start) < 0.05f, 3);
        // At 0.33 s a unit, 6 units take 1.98 s, give or take 0.05.
        Assert.Equal(below * 0.33f, StoryBase.LevelTime - sent, 0.05f);
        run.Seconds(0.5f);
        // Half a second later it must be within 0.8 of one of the circle's points, so it has not
        // strayed from them.
        Assert.InRange(Chapter._sharkHandler._posIdle.Min(point => Vector3.Distance(point, Shark.Position)), 0, 0.8f);
    }

    /// <summary>
    /// Finds the card's row by the type its activity carries, then the open card with the same
    /// task. That card is marked used before the goal event is raised, and its activity is entered
    /// last, with the row's waiting time. First throws if the card is not open, so a card can be
    /// paid only while it is on offer.
    /// </summary>
    private static void Pay(StoryCard card)
    {
        var row = SharkCards.All.First(row => row.Activity() is BeachStoryActivity activity && activity._cardType == card);
        var paid = StoryRun.OpenCards.First(open => open.TaskName == row.Task);
        paid.isUsed = true;
        Events.InvokeEvent(EventName.CardGoalAchieved);
        paid.CurrentCard.storyActivity.OnEnter(isRequired: true, row.WaitingTime);
    }

    /// <summary>Round and round: it keeps moving, and stays on the ring of its points.</summary>
    private static bool IsCircling(TestRun run)
    {
        var circle = Chapter._sharkHandler._posIdle;
        // Near enough to the nearest of the points, since the shark is between two of them most of
        // the time.
        bool OnRing() => circle.Min(point => Vector3.Distance(point, Shark.Position)) < 1.6f;
        // Gives it three seconds to get back to its circle before it is judged. Callers must
        // reckon with the game having moved on by three and a half seconds in all.
        run.Seconds(3);
        var before = Shark.Position;
        bool wasOnRing = OnRing();
        run.Seconds(0.5f);
        // It must be on the ring at both moments and have moved more than one unit in the half
        // second between, so a shark that rests on a point does not count.
        return wasOnRing && OnRing() && Vector3.Distance(before, Shark.Position) > 1;
    }
}
