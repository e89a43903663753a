using SmallChange.Content.Kit.Effects;
using SmallChange.Content.Kit.Sounds;
using SmallChange.Content.Templates;
using Feed = SmallChange.DriftGameFeedManager.FeedNameType;

namespace SmallChange.Content.Scenes.MiniGames;

/// <summary>The drift game: a borrowed roadster on three country tracks.</summary>
public static class DriftScene
{
    /// <summary>The hand points from above the rules, which lie between it and its prompt, and to the right of the car.</summary>
    private const float HandHeight = 390;

    private const float HandAcross = 360;

    /// <summary>The prompts are as wide as the rules above them, so that the three make one slim column over the road.</summary>
    private const float PromptWidth = 640;

    public static void Build(SceneBuilder scene)
    {
        var hints = MiniGameRig.Place(scene, "driftTitle", EndPanel.RaisedBannerY);
        scene.Add(new SlowRestart());
        AddFeeds(scene);

        var hero = MainCharacter.Place().Dressed();
        var car = Roadster.Place(scene, hero, at: Vector3.Forward * TrackMarkings.StartLine);
        car.Enabled = false;
        hints.AddPrompt("Tap to start", "driftStart", width: PromptWidth).WithHand(above: HandHeight, across: HandAcross)
            .Add(new Tuto_TapToPlay { releaseEvent = () => car.Enabled = true });

        scene.Add(new DriftGameManager { levels = [.. DriftTracks.All.Select(track => track.Place(scene))] });
        scene.Add(new DriftTuto
        {
            tutorials =
            [
                hints.AddPrompt("Hold", "driftHold", Tone.Orange, PromptWidth).WithHand(holdSeconds: 0.9f, above: HandHeight, across: HandAcross).Faded(),
                hints.AddRules(),
                hints.AddPrompt("Let go", "driftLetGo", Tone.Green, PromptWidth).Faded(),
            ],
        });

        var camera = scene.Node("Chase camera", euler: new(ChaseCamera.Pitch, 0, 0));
        camera.Add(new VirtualCamera { Follow = car.Node, Distance = 22, FieldOfView = 54, ScreenY = 0.66f, FollowLag = 0.12f });
        camera.Add(new ChaseCamera { Car = car });
        scene.Add(new DriftCues { Hero = hero, Car = car });
    }

    /// <summary>What the colours on the road mean. It stays up until the first corner is behind.</summary>
    private static UiGroup AddRules(this Node hints)
    {
        // Two slim lines just above the prompt, over the road that the car has left behind.
        var rules = hints.AddElement("Rules", Placement.At(Anchors.Bottom, 0, 392, 640, 140), new UiGroup());
        rules.Node.AddPill("Hold", Placement.At(Anchors.Top, 0, -32, 640, 62), Tone.Orange, key: "driftRuleHold").FontSize = 36;
        rules.Node.AddPill("Let go", Placement.At(Anchors.Bottom, 0, 34, 640, 62), Tone.Green, key: "driftRuleLetGo").FontSize = 36;
        return rules;
    }

    private static void AddFeeds(SceneBuilder scene)
    {
        var feeds = scene.Add(new DriftGameFeedManager());
        feeds.AddFeed(Feed.EnergyHit).AsPickup(3);
        feeds.AddFeed(Feed.ShakeAndHaptic).WithShake(0.5f, 0.3f).WithHaptic(HapticPreset.MediumImpact);
    }
}
