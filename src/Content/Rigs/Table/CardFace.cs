/*
 * Builds a card's two sides as separate canvases in the world. The constructor lays out the front,
 * has AddBack make the other side, and exposes the parts that CardDeck hands on to the CardObject.
 * The backgrounds are painted once, one for each tone, and shared between cards. What is printed
 * for good, such as the reward, is not exposed.
 */
using SmallChange.Content.Tuning;
using static SmallChange.Content.Kit.Icons.Cutout;
using static SmallChange.Content.Rigs.Table.TableLayout;

namespace SmallChange.Content.Rigs.Table;

/// <summary>What is printed on a card: its title, its picture on a sunburst, its reward, and the bar that the money fills.</summary>
internal sealed class CardFace
{
    /// <summary>The middle of the picture, from the middle of the card.</summary>
    public const float PictureY = -2;

    /// <summary>Under the suitcase, which hides a card as it shrinks into its slot.</summary>
    public const int Order = Suitcase.Order - 1;

    private const float PictureSize = 142;
    private const float UnlockSize = 110;
    private const float TitleHeight = 76;

    private static readonly Color Unlit = Color.Hex(0x77739A);
    private static readonly TextStyle Title = new(36) { Outline = 0.12f };
    private static readonly TextStyle Amount = new(36) { Wraps = false };

    /// <summary>Cards take these in turn, so that neighbours differ.</summary>
    private static readonly Sprite[] Backgrounds = [.. new[] { Tone.Blue, Tone.Orange, Tone.Purple, Tone.Pink, Tone.Red }.Select(Paint)];

    public CardFace(Node mesh, CardRow row, int place)
    {
        var canvas = Behind(Canvas.InWorld("Canvas", mesh, CardSize, Pixel));
        // The deck numbers its cards by place, so with five tones places 0 and 5 are both blue.
        // The picture starts out tinted with Unlit.
        Background = canvas.AddElement("Background", Placement.Fill(), new Image { Sprite = Backgrounds[place % Backgrounds.Length], Color = Unlit });
        Picture = canvas.AddIcon("CardIcon", Placement.Centered(PictureSize, PictureSize, y: PictureY), row.Icon);
        Picture.Node.Add(new Sway(new Vector3(0, 0, 3), seconds: 3));
        // Room for two lines at full size, so that a long title in any language is as big as a short one.
        Heading = canvas.AddText("CardTitle", Placement.At(Anchors.Top, 0, -42, CardSize.X - 44, TitleHeight), Title, text: row.Task);
        // Two lines of 36 take 72, which just fits into TitleHeight; looser lines would not.
        Heading.LineHeight = 1;
        AddReward(canvas, row.Coins);

        var bar = Placement.At(Anchors.Bottom, 0, 48, CardSize.X - 40, 56);
        Fill = canvas.AddBar("Bar", bar, Tone.Green);
        // AddBar returns the fill, whose parent is the track. The texts go on the track, so that
        // they span all of it however little is filled.
        var track = Fill.Node.Parent!;
        Price = track.AddText("CardPrice", Placement.Inset(left: 16, right: 16, bottom: 2), Amount);
        // Price and level overlap on the track, so only the level shows at first.
        Price.Node.IsActive = false;
        Level = track.AddText("CardLevel", Placement.Fill(), Amount with { Color = Tone.Yellow.Face });
        AddBack(mesh);
        // Null for a row without an offer, which users of Unlock have to allow for.
        Unlock = row.OffersUnlock ? AddUnlockOffer(canvas) : null;
    }

    public Image Background { get; }

    public Image Picture { get; }

    public Label Heading { get; }

    public Image Fill { get; }

    public Label Price { get; }

    public Label Level { get; }

    public RewardedItem? Unlock { get; }

    /// <summary>It hides behind the face until the paid card spins.</summary>
    private static void AddBack(Node mesh)
    {
        // Set 0.004 off the face so that the two do not lie in one plane, then turned half round
        // so that it reads the right way once the card has spun.
        var back = Behind(Canvas.InWorld("Back", mesh, CardSize, Pixel, Vector3.Forward * 0.004f));
        back.LocalEuler = Vector3.Up * 180;
        back.Add(new Image { Sprite = Tone.Yellow.Panel });
        back.AddIcon("Tick", Placement.Centered(PictureSize, PictureSize, y: 10), Icon.Tick);
    }

    private static Node Behind(Canvas canvas)
    {
        canvas.Order = Order;
        return canvas.Node;
    }

    private static void AddReward(Node canvas, int coins)
    {
        var reward = canvas.AddIcon("Reward", Placement.At(Anchors.Left, 56, 12, 54, 54), Icon.Coin).Node;
        reward.AddText("Coins", Placement.At(Anchors.Bottom, 0, -8, 76, 40), TextStyle.Small with { Size = 30, Wraps = false }, text: $"+{coins}");
    }

    private static RewardedItem AddUnlockOffer(Node canvas)
    {
        var unlock = canvas.AddElement("Unlock", Placement.At(Anchors.Right, -70, PictureY, UnlockSize, UnlockSize));
        unlock.IsActive = false;
        unlock.Add(new CardUnlockObjectDisappearer { canvasGroup = unlock.Add(new UiGroup()) });
        return unlock.Add(OfferButtons.Wire(new RewardedItem(), unlock, Placement.Fill(), key: null));
    }

    private static Sprite Paint(Tone tone) => Pen.Paint(CardSize.X, CardSize.Y, pen =>
    {
        // Leaves 7 at the sides and top and 15 below: the outline takes 6, and the shadow, 8
        // lower, ends 1 short of the sprite's bottom.
        var card = Slab(7, 7, CardSize.X - 14, CardSize.Y - 22, 32);
        var window = Slab(19, 74, CardSize.X - 38, 156, 20);
        // Placements count y upwards and the pen downwards, hence the minus: at -2 the picture's
        // middle is 2 below the card's.
        var (x, y) = (CardSize.X / 2, CardSize.Y / 2 - PictureY);
        // Cutting the card with itself moved up by 10 leaves a lip of the edge colour below; the
        // further cut, moved down by 5, leaves a light strip along the top. The twelve rays stand
        // 30 degrees apart and are each about 15 wide, so rays and gaps are nearly equal.
        pen.Flat(card.Grown(6).Moved(0, 8), Palette.Ink.WithAlpha(0.35f))
            .Flat(card.Grown(6), Palette.Ink)
            .Flat(card, tone.Edge)
            .Flat(card & card.Moved(0, -10), tone.Face.Lighter(0.5f))
            .Blend(card & card.Moved(0, -10) & card.Moved(0, 5), tone.Face.Lighter(0.1f), tone.Face.Darker(0.08f))
            .Flat(window.Grown(3), tone.Edge)
            .Flat(window, tone.Face.Lighter(0.62f))
            .Within(window, inside => inside
                .Flat(Traced("M50 50 L22 -160 H78 Z").Around(12).Moved(x - Sticker.Middle, y - Sticker.Middle), Color.White.WithAlpha(0.45f))
                .Soft(Circle(x, y, 56), Color.White, 18));
    });
}
