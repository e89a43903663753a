/*
 * Builds the ladder game's scene by wiring nodes and components together; the play itself runs in
 * the components it adds. Build lays the rig and the harbour first, because the prompt, the
 * warning and the badges all hang from the layer that the rig returns. The course with its towers,
 * the camera, the hero and the player follow, and the later ones are handed objects made earlier.
 * The helpers keep no state and work only on what is passed to them.
 */
using SmallChange.Content.Kit.Sounds;
using SmallChange.Content.Templates;
using Feed = SmallChange.FeedManagerPlankGame.FeedNameType;

namespace SmallChange.Content.Scenes.MiniGames;

/// <summary>The ladder game, on old stone piers in the harbour.</summary>
public static class PlankScene
{
    /// <summary>He hurries: this many times his walk in the story.</summary>
    private const float Haste = 1.35f;

    public static void Build(SceneBuilder scene)
    {
        var hints = MiniGameRig.Place(scene, "plankTitle");
        Harbour.Place(scene);
        hints.AddPrompt("Hold to play", "plankHint").WithHand(holdSeconds: 0.9f).Add(new Tuto_HoldToPlay());
        AddFeeds(scene, hints.AddShout("Hold longer", "plankHoldLonger", Tone.Orange));

        var course = scene.Node("Course");
        // Made ahead of the manager because two users need this same tower: the manager as its
        // finish, and AddTriumph below, which hangs the confetti from its node.
        var finish = Piers.Finish(course);
        var towers = course.Add(new TowerManager
        {
            plankTowerTemplate = Piers.Template,
            firstPlankTower = Piers.First(course),
            finishPlankTower = finish,
        });
        course.Add(new TowerAdder());
        AddCamera(scene);

        var hero = MainCharacter.Place(yaw: 0).Dressed();
        // Walk and animation take the same factor; change only one and the feet slide.
        hero.Root.Require<Walker>().Speed *= Haste;
        hero.Animator.Speed = Haste;

        var template = scene.Node("Plank player");
        template.IsActive = false;
        template.Add(new RigidBody { Constraints = BodyConstraints.Rotation });
        // Must share a node with PlankPlayer, since PlankCues looks the player up on the machine's
        // node.
        template.Add(new PlankPlayerFSM());
        var player = template.Add(new PlankPlayer
        {
            plankInput = template.Add(new PlankInput { MoveDirectionT = scene.Node("World axes") }),
            idleStateData = new() { ladderTemplate = Ladder.Template },
            turnToTowerStateData = new(),
            reachedFinishTowerStateData = new() { feedbacks = Piers.AddTriumph(finish) },
            towerManager = towers,
            plankGameCanvasData = scene.Add(new PlankGameCanvasData { successArray = Badges(hints) }),
        });
        scene.Add(new PlankPlayerInitializer { mainCharacter = hero.Root, plankPlayer = player });
        scene.Add(new PlankCues { Hero = hero });
    }

    private static Node[] Badges(Node hints)
    {
        Node Badge(string key, Tone tone)
        {
            // The key doubles as the node's name.
            var badge = hints.AddShout(key, key, tone).Node;
            badge.IsActive = false;
            return badge;
        }

        return [Badge("plankPerfect", Tone.Yellow), Badge("plankGreat", Tone.Green), Badge("plankClose", Tone.White)];
    }

    private static void AddFeeds(SceneBuilder scene, Label holdLonger)
    {
        const float WarningSeconds = 1.4f;
        var warning = holdLonger.Node.Faded();
        var feeds = scene.Add(new FeedManagerPlankGame());
        feeds.AddFeed(Feed.EnergyHit).AsPickup(0.9f);
        feeds.AddFeed(Feed.ShakeAndHaptic).WithShake(0.4f, 0.25f).WithHaptic(HapticPreset.MediumImpact).WithSound(MoneySounds.Land);
        // InCirc holds the words near full strength and drops them late: 0.7 seconds into the 1.4,
        // alpha is still about 0.87.
        feeds.AddFeed(Feed.HoldLonger).WithSound(MoneySounds.PutBack)
            .WithMovement(WarningSeconds, _ => warning.TweenFade(0, WarningSeconds).From(1).Ease(Ease.InCirc));
    }

    // From between the two ways that a gap can run, so that each is seen at the same slant.
    private static void AddCamera(SceneBuilder scene)
    {
        var (far, near) = (scene.Node("Far tower"), scene.Node("Near tower"));
        var gap = scene.Add(new TargetGroup(far, near) { Margin = 0.95f });
        scene.Add(new PlankCameraController { followA = far, followB = near });
        // Piers turns the flag, the pickups and the confetti by this same yaw, so change the angle
        // in that constant, not here.
        scene.Node("Gap camera", euler: new(19, Piers.CameraYaw, 0))
            .Add(new VirtualCamera { Follow = gap.Node, Distance = 9.5f, FieldOfView = 50, ScreenY = 0.56f });
    }
}
