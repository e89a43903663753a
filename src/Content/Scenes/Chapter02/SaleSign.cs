using static SmallChange.Content.Kit.Shapes.Shape;

namespace SmallChange.Content.Scenes;

/// <summary>The estate agent's board. A "SOLD" rider goes up on top of it when the house is paid for.</summary>
internal sealed class SaleSign : ScriptBase
{
    // Low, so that from the begging view, which looks down on it across his shoulder, the board stands beside his chest and not
    // level with his head, where it read as a hat.
    private const float BoardHeight = 0.38f;
    private const float Turned = -12;
    private const float SlapSeconds = 0.35f;
    private const float SlapScale = 1.6f;
    /// <summary>
    /// The gap the brackets span between the board's top edge and the rider: narrow enough that the rider sits on the board rather
    /// than hangs in the air above it, wide enough that the board's top and its tilt leave it clear of the board's words.
    /// </summary>
    private const float ClipHeight = 0.07f;
    private const float LetteringPixel = 0.003f;
    private const float LetteringDepth = 0.06f + 2 * Grounds.Film;

    private static readonly Vector3 RiderGlitter = new(0, 0.3f, 0.65f);

    private static readonly Shape Post = Block(0.09f, BoardHeight, 0.09f).At(0, 0, 0.08f).Paint(Palette.WoodDark);

    private static readonly Wording ForSale = new("FOR SALE", "signForSale", new(1.15f, 0.5f), Palette.Blue, Tilt: -5);
    private static readonly Wording Sold = new("SOLD", "signSold", new(0.95f, 0.32f), Palette.Red, Tilt: 0);

    /// <summary>One of the two brackets that hold the rider on the board's top edge.</summary>
    private static Mesh Clip => field ??= Block(0.05f, ClipHeight + 0.08f, 0.14f).Paint(Palette.Steel).ToMesh();

    public required Node SoldStrip { get; init; }

    public static void Place(SceneBuilder scene, Vector3 at)
    {
        // Its far end turned a little away from the street, so that the near views hold the board whole beside him.
        var sign = scene.Place(Post, at, Turned, name: nameof(SaleSign));
        sign.Add(new Sway(new(0, 0, 1.5f)));
        var board = ForSale.AddTo(sign, Vector3.Up * BoardHeight);

        // A rider of its own, bracketed on the board's top edge as agents put them up: the board keeps its words below it.
        float riderRise = (ForSale.Size.Y + Sold.Size.Y) / 2 + ClipHeight;
        var strip = board.AddChild("Sold", Vector3.Up * riderRise);
        // Its glitter rises from behind and above the rider, round its edges rather than over its word.
        strip.Add(new Unveiling(0.55f, RiderGlitter));
        Sold.AddTo(strip, Vector3.Zero);
        foreach (float side in (ReadOnlySpan<float>)[-0.3f, 0.3f])
        {
            strip.Place(Clip, new(side, -(Sold.Size.Y + ClipHeight) / 2, 0), name: "Clip");
        }

        strip.IsActive = false;
        sign.Add(new SaleSign { SoldStrip = strip });
    }

    protected override void OnEnable() => AddEvent(EventName.CardTasksCompleted, _ =>
    {
        SoldStrip.IsActive = true;
        SoldStrip.TweenScale(1, SlapSeconds).From(SlapScale).Ease(Ease.OutBack);
    });

    /// <summary>A board painted in English, with its words in the player's language laid over it in the others.</summary>
    private sealed record Wording(string English, string Key, Vector2 Size, Color Board, float Tilt)
    {
        private Mesh Plank => field ??= Facades.SignBoard(Size.X, Size.Y, Board).ToMesh();

        private Mesh Paint => field ??= Facades.SignLettering(English, Size.X, Size.Y).ToMesh();

        public Node AddTo(Node parent, Vector3 at)
        {
            var board = parent.Place(Plank, at, name: "Board");
            board.LocalEuler = new(0, 0, Tilt);
            var paint = board.Place(Paint, Vector3.Back * LetteringDepth, name: "Lettering").WithoutShadow();
            var room = new Vector2(Size.X - 0.2f, Size.Y - 0.14f);
            Canvas.InWorld("Translation", paint, room / LetteringPixel, LetteringPixel).Node
                .AddText("Text", Placement.Fill(), TextStyle.Heading with { Color = Color.White, Wraps = false }, Key);
            paint.Add(new BoardHelpTextSetter());
            return board;
        }
    }
}
