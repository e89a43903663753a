using static SmallChange.Content.Kit.Shapes.Shape;

namespace SmallChange.Content.Scenes;

/// <summary>The estate agent's board. "SOLD" is slapped across it when the house is paid for.</summary>
internal sealed class SaleSign : ScriptBase
{
    private const float BoardHeight = 0.8f;
    private const float SlapSeconds = 0.3f;
    private const float SlapScale = 3;
    private const float LetteringPixel = 0.003f;
    private const float LetteringDepth = 0.06f + 2 * Grounds.Film;

    private static readonly Shape Post = Block(0.09f, BoardHeight, 0.09f).At(0, 0, 0.08f).Paint(Palette.WoodDark);

    private static readonly Wording ForSale = new("FOR SALE", "signForSale", new(1.15f, 0.5f), Palette.Blue, Tilt: -5);
    private static readonly Wording Sold = new("SOLD", "signSold", new(1, 0.36f), Palette.Red, Tilt: 12);

    public required Node SoldStrip { get; init; }

    public static void Place(SceneBuilder scene, Vector3 at)
    {
        var sign = scene.Place(Post, at, name: nameof(SaleSign));
        sign.Add(new Sway(new(0, 0, 1.5f)));
        ForSale.AddTo(sign, Vector3.Up * BoardHeight);

        // Slapped across the board's lower corner, so that the old words still show above it.
        var strip = sign.AddChild("Sold", new(0.2f, BoardHeight - 0.17f, -0.1f));
        strip.Add(new Unveiling(1));
        Sold.AddTo(strip, Vector3.Zero);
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

        public void AddTo(Node parent, Vector3 at)
        {
            var board = parent.Place(Plank, at, name: "Board");
            board.LocalEuler = new(0, 0, Tilt);
            var paint = board.Place(Paint, Vector3.Back * LetteringDepth, name: "Lettering").WithoutShadow();
            var room = new Vector2(Size.X - 0.2f, Size.Y - 0.14f);
            Canvas.InWorld("Translation", paint, room / LetteringPixel, LetteringPixel).Node
                .AddText("Text", Placement.Fill(), TextStyle.Heading with { Color = Color.White, Wraps = false }, Key);
            paint.Add(new BoardHelpTextSetter());
        }
    }
}
