using SmallChange.Content.Kit.Effects;
using SmallChange.Content.Kit.Sounds;
using SmallChange.Content.Templates;
using Feed = SmallChange.HopRoadFeedManager.FeedNameType;

namespace SmallChange.Content.Scenes.MiniGames;

/// <summary>The lane-hop game: across the town's ring roads, from the park to the high street.</summary>
public static class LaneHopScene
{
    private const float HopSeconds = 0.26f;

    /// <summary>The camera is far enough off to show the traffic coming, so people are larger than life.</summary>
    private const float PeopleScale = 1.5f;

    /// <summary>The hero is drawn larger still, so that his face reads, but is hit as one of the townsfolk.</summary>
    private const float HeroScale = 1.8f;

    private static readonly Vector3 Start = new(0, HopPlayer.GroundHeight, -Lanes.Width);

    public static void Build(SceneBuilder scene)
    {
        var hints = MiniGameRig.Place(scene, "hopTitle");
        (Sky.Noon with { Clouds = null, FogStart = 35, FogEnd = 140, SunHeight = 58 }).Place(scene);
        hints.AddPrompt("Tap to hop", "hopHint").WithHand().Add(new HopTutoTapToPlay());
        scene.Add(new SlowRestart());
        var runOver = AddFeeds(scene);

        HopEnds.Park.Place(scene, Start);
        var course = scene.Node("Course");
        course.Add(new HopMapGenerator
        {
            hopMapDatas = [new(Lanes.Road, 0.5f), new(Lanes.Lawn, 0.3f), new(Lanes.Pavement, 0.2f)],
            carTemplates = HopCars.All,
            space = Vector3.Forward * Lanes.Width,
            offset = Vector3.Up * HopPlayer.GroundHeight,
            finish = AddFinish(scene),
        });
        course.Add(new HopEnergyGenerator());

        var hero = MainCharacter.Place(Start, yaw: 0).Dressed();
        DrawLarger(hero.Root);
        var template = scene.Add(new HopPlayer
        {
            animator = hero.Animator,
            duration = HopSeconds,
            forwardAmount = Lanes.Width,
            forwardEase = Ease.Linear,
            heightEase = Ease.OutQuad,
        });
        template.Node.IsActive = false;
        scene.Add(new HopPlayerInitializer { mainCharacter = hero.Root, hopPlayer = template });

        var cues = scene.Add(new HopCues { Hero = hero, Dust = Bursts.Dust.Place(parent: null) });
        runOver.WithMovement(HopCues.KnockSeconds, _ => cues.KnockDown());
        // Turned only a little off the way ahead, so that the lanes at the top of the picture run up between the title and the
        // counter rather than under the counter, where a bolt on the road read as a second one beside it.
        scene.Node("Follow camera", euler: new(48, -6, 0))
            .Add(new VirtualCamera { Follow = cues.Node, Distance = 18, FieldOfView = 46, ScreenY = 0.62f, FollowLag = 0.25f });
    }

    /// <summary>Scales the hero up, and his colliders back down to the size of the townsfolk.</summary>
    private static void DrawLarger(Node hero)
    {
        const float Shrink = PeopleScale / HeroScale;
        hero.LocalScale = new(HeroScale);
        var body = hero.Require<CapsuleCollider>();
        (body.Radius, body.Height, body.Center) = (body.Radius * Shrink, body.Height * Shrink, body.Center * Shrink);
        var feet = hero.Require<MovementManager>().lv1Collider!.Node;
        (feet.LocalPosition, feet.LocalScale) = (feet.LocalPosition * Shrink, new(Shrink));
    }

    /// <returns>The feedback of being run over.</returns>
    private static FeedbackPlayer AddFeeds(SceneBuilder scene)
    {
        var feeds = scene.Add(new HopRoadFeedManager());

        // Only twinkles: a burst of stars would hide him just when the traffic needs watching.
        feeds.AddFeed(Feed.EnergyHit).WithSound(MiniGameSounds.Pickup).WithBurst(Bursts.Sparkle, 1.8f);
        feeds.AddFeed(Feed.ShakeAndHaptic).WithShake(1.2f, 0.4f).WithHaptic(HapticPreset.HeavyImpact);
        return feeds.AddFeed(Feed.PlayerDeath).WithSound(MiniGameSounds.Crash).WithSound(MiniGameSounds.Lose, delay: 0.3f)
            .WithBurst(Bursts.Puff, 2.2f).WithBurst(Bursts.Stun, 3).WithBurst(Bursts.Coins, 2);
    }

    private static Node AddFinish(SceneBuilder scene)
    {
        var finish = scene.Node("Finish");
        HopEnds.HighStreet.Place(finish);
        // Near enough to the middle and to the line that, as the street comes into view, their heads stay between the title and the counter.
        finish.PlaceFan(0, new(-1.45f, 0, 0.5f), yaw: 150, PeopleScale);
        finish.PlaceFan(3, new(1.5f, 0, 1.1f), yaw: 200, PeopleScale);
        finish.Add(new BoxCollider { IsTrigger = true, Size = new(4, 4, 1), Center = Vector3.Up });

        // The confetti goes up behind the fans, so that it rains round them rather than across their faces.
        finish.Add(new HopFinish { feedbackPlayer = finish.AddFeed("Triumph").AsFlankingTriumph(new(3, 2.4f, 3.2f), size: 2.2f, lean: 15) });
        return finish;
    }
}
