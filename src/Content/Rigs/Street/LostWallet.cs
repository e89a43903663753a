using SmallChange.Content.Kit.Effects;
using SmallChange.Content.Kit.People;
using static SmallChange.Content.Kit.Shapes.Shape;

namespace SmallChange.Content.Rigs.Street;

/// <summary>The hurried walker, the wallet that he loses, and his way past the beggar.</summary>
internal static class LostWallet
{
    private const int DropPoint = 1;
    private const int LooksToChooseFrom = 3;
    private const float WalletScale = 1.3f;
    private const float OfferHeight = 0.42f;

    /// <summary>Where the offer's middle is held, in shares of the picture from its left and its bottom: between the beggar's head
    /// and the shop button, above the auto-merge offer. Over the pavement it would sink behind the cards and their hint.</summary>
    private static Vector2 OfferSpot => new(0.72f, 0.72f);

    /// <summary>Makes up for the wallet's own scale, which the offer would otherwise take on.</summary>
    private const float OfferScale = 0.5f;

    /// <summary>How far in front of his lane he loses it, on the pavement in front of the beggar.</summary>
    internal const float DropAhead = 1.9f;

    /// <summary>Along the lane, from the begging spot. He comes forward past the beggar's right, and leaves along the front.</summary>
    private static ReadOnlySpan<float> PathX => [3.2f, 0.8f, -1.2f, -3.2f];

    private static Shape Wallet => field ??=
        Block(0.3f, 0.075f, 0.22f, 0.025f).Paint(Palette.WoodDark, Palette.Rust)
        + Many(3, static i => Box(0.22f, 0.006f, 0.12f).Turn(y: 14 * i - 14).At(0, 0.03f + 0.008f * i, 0.1f).Paint(Palette.Money.Lighter(0.15f * i)))
        + Box(0.1f, 0.085f, 0.08f, 0.015f).At(0.11f, 0.04f, 0).Paint(Palette.WoodDark)
        + Sphere(0.02f, 6).At(0.1f, 0.085f, 0).Paint(Palette.Gold);

    public static void Place(SceneBuilder scene, Vector3 lane, Crowd crowd)
    {
        var path = scene.Node(nameof(WalletDropper), lane);
        foreach (var (index, x) in PathX.ToArray().Index())
            path.AddChild("Point", Vector3.Right * x - (index == 0 ? Vector3.Zero : Vector3.Forward * DropAhead));

        path.Add(new WalletDropper { _triggerIndex = DropPoint, _walletScaleMultiplier = WalletScale, _characterTemplate = new(() => NewWalker(crowd.Looks)) });
    }

    private static BegHelperGirl NewWalker(IReadOnlyList<Look> looks)
    {
        var person = new Person(new Node("Wallet loser"), looks[0].Face).Showing(FaceActivity.ConfusedSoft);
        var walker = PassersBy.MakeGiver(person);
        walker.isRewarded = true;
        walker.randomCharacters = [.. looks.Take(LooksToChooseFrom).Select(look => AddLook(person, look))];

        var wallet = person.Node.Place(Wallet, name: "Wallet");
        Streams.Sparkle.PlacePlaying(wallet, scale: 0.4f);
        var balloon = OfferBalloon.Add(wallet, OfferHeight, OfferScale);
        balloon.Add(new KeptInBand(OfferSpot, OfferSpot));
        var timer = balloon.AddBar("TimeLeft", Placement.At(Anchors.Top, 0, 14, 240, 40), Tone.Yellow, amount: 1);
        var offer = wallet.Add(new DroppedWallet { _canvas = balloon, _filledBar = timer });
        offer.onSuccessEvent = offer.OnClickedClaim;
        OfferBalloon.Bind(balloon, offer, "WalletOffer");
        return walker;
    }

    private static Node AddLook(Person person, Look look)
    {
        var figure = person.Wear("Look", look.Figure).Node;
        figure.IsActive = false;
        figure.Add(new BringsFace(person.Face, look.Face));
        return figure;
    }

    /// <summary>The looks share one face, which comes and goes with them.</summary>
    private sealed class BringsFace(MeshRenderer face, Mesh features) : Component
    {
        protected override void OnEnable() => (face.Mesh, face.Enabled) = (features, true);

        protected override void OnDisable() => face.Enabled = false;
    }
}
