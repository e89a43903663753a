using SmallChange.Content.Kit.Effects;
using SmallChange.Content.Kit.Sounds;
using SmallChange.Content.Templates;

namespace SmallChange.Content.Scenes.MiniGames;

/// <summary>The shell game, at a showman's stall on the fairground.</summary>
public static class CupGameScene
{
    private const float CupSpacing = 0.52f;
    private const float Lift = 0.42f;
    private const float LiftSeconds = 0.35f;
    private const float PeekSeconds = 1.1f;
    private const float FieldOfView = 54;

    public static void Build(SceneBuilder scene)
    {
        var hints = MiniGameRig.Place(scene, "cupsTitle", EndPanel.RaisedBannerY);
        Fairground.Place(scene);

        var table = scene.Node("Cup game", at: Vector3.Up * CupStall.TableHeight);
        var cups = table.AddChild("Cups");
        AddCup(cups, -CupSpacing);
        AddGift(AddCup(cups, 0));
        AddCup(cups, CupSpacing);

        // On a pill of its own, in the purple of the game's title and the showman's coat: bare letters sink into the felt, and on
        // the slate of the hints below it the name read dull and grey. It sits low, on the table's front edge just above the hint,
        // so that the cups and the felt before them stay in sight while it flashes.
        var round = hints.AddPill("Round", Placement.At(Anchors.Top, 0, -1536, 600, 128), Tone.Purple);
        round.Color = Tone.Yellow.Face;
        table.Add(new CupManager
        {
            cupInitializerStateData = new() { feedbackPlayer = Peek(table) },
            cupMixerStateData = new(),
            cupOpenerStateData = new()
            {
                feedClick = table.AddFeed("Click").WithSound(CommonSounds.ButtonClick).WithHaptic(HapticPreset.LightImpact),
                feedOpen = table.AddFeed("Open").WithSound(MiniGameSounds.Whoosh)
                    .WithMovement(LiftSeconds, static node => node.TweenLocalMoveY(Lift, LiftSeconds).Ease(Ease.OutBack)),
                feedSelectOne = table.AddFeed("Select one").WithSound(CommonSounds.ChatBubble),
            },
            showEarnedGiftStateData = new()
            {
                normalCam = AddCamera(scene, "Overview", new(0, 2.94f, -3.41f), pitch: 23.5f, priority: 10),
                // It follows the picked cup a whole cup aside. Set back this far, and a little towards the player, it keeps
                // both faces inside the frame over the outer cups as well; it turns to the middle of the table, so that over an
                // outer cup the table is not cut by the edge with bare paving on the other side.
                zoomCam = AddCamera(scene, "Close-up", table.Position + new Vector3(0.12f, 2.05f, -3.8f), pitch: 14, priority: 0,
                    aim: table.AddChild("Close-up aim", Vector3.Up * 1.1f)),
            },
            cupGameCanvasData = scene.Add(new CupGameCanvasData { roundNameText = round, roundNameCanvasGroup = round.Node.Parent!.Faded() }),
        });
        table.Add(new CupFSM());

        scene.Add(new CupGameCues
        {
            Hero = MainCharacter.Place(new(0.8f, 0, 2.3f), yaw: 205).Dressed(),
            Host = Showman.Place(scene, new(-0.2f, 0.16f, 1.15f)),
            WatchHint = hints.AddPrompt("Watch", "cupsWatch").Faded(),
            PickHint = hints.AddPrompt("Pick", "cupsPick", Tone.Green).WithHand().Faded(),
            Found = table.AddFeed("Found").AsPickup(0.55f),
            Empty = table.AddFeed("Empty").WithSound(MiniGameSounds.Lose).WithBurst(Bursts.Dust, 0.4f).WithHaptic(HapticPreset.Failure),
            Won = table.AddFeed("Won").AsFlankingTriumph(new(0.9f, 0.05f, -0.6f), size: 0.7f),
        });
    }

    private static Node AddCup(Node cups, float x)
    {
        var cup = cups.AddChild("Cup", new(x, 0, 0));
        cup.Add(new BoxCollider { Size = new(CupSpacing, CupStall.CupHeight, 0.4f), Center = Vector3.Up * CupStall.CupHeight / 2 });
        var model = cup.Place(CupStall.Cup, name: "Model");
        model.Require<MeshRenderer>().Material.Gloss = 0.5f;
        return cup.Add(new Cup { visual = model }).Node;
    }

    // It fits inside a cup, and has no twinkles that would give it away.
    private static void AddGift(Node cup)
    {
        var gift = cup.AddChild("Gift");
        gift.Place(CupStall.Token);
        gift.Place(EnergyBolt.Model, at: new(0, 0.22f, 0), scale: 0.21f).Add(new Sway(new(0, 30, 0), seconds: 1.5f));
        var tag = Canvas.InWorld("Amount", gift, new(200, 130), unitsPerPixel: 0.0011f, at: new(0, 0.068f, -0.125f)).Node;
        gift.Add(new EnergyGift { amountText = tag.AddText("Text", Placement.Fill(), TextStyle.Title with { Size = 104, Wraps = false }) });
    }

    /// <summary>Lifts all the cups for the player's one look at the gift.</summary>
    private static FeedbackPlayer Peek(Node table) => table.AddFeed("Peek")
        .WithSound(MiniGameSounds.Whoosh)
        .WithSound(MoneySounds.Land, delay: 2 * LiftSeconds + PeekSeconds)
        .WithMovement(3 * LiftSeconds + PeekSeconds, static node => Tween.Sequence().For(node)
            .Then(node.TweenLocalMoveY(Lift, LiftSeconds).Ease(Ease.OutBack))
            .ThenWait(PeekSeconds)
            .Then(node.TweenLocalMoveY(0, LiftSeconds).Ease(Ease.InQuad))
            .ThenWait(LiftSeconds));

    private static VirtualCamera AddCamera(SceneBuilder scene, string name, Vector3 at, float pitch, int priority, Node? aim = null) =>
        scene.Node(name, at, new(pitch, 0, 0)).Add(new VirtualCamera { Priority = priority, FieldOfView = FieldOfView, BlendIn = 0.45f, LookAt = aim });
}
