using SmallChange.Content.Kit.Effects;
using SmallChange.Content.Tuning;
using static SmallChange.Content.Rigs.Table.TableLayout;

namespace SmallChange.Content.Rigs.Table;

/// <summary>Turns a scene's rows into card templates, one for each task, and lays out the slots that they are dealt into.</summary>
internal sealed class CardDeck
{
    private const float DealSeconds = 0.35f;

    /// <summary>A drop looks ahead for a card, so the wall that it finds stands at the card's far edge.</summary>
    private const float WallDistance = 0.7f;

    /// <summary>How close to the screen's edge a card that grows as it is paid may come, in pixels.</summary>
    private const float PunchMargin = 12;

    private readonly Dictionary<string, Template<CardObject>> _templates = [];

    private CardDeck(IEnumerable<CardRow> rows)
    {
        foreach (var (place, row) in rows.DistinctBy(static row => row.Task).Index())
            _templates[row.Task] = new(() => Build(row, place));
    }

    public static CardSpawner AddTo(Node table, IReadOnlyList<CardRow> cards, IReadOnlyList<CardRow> characterCards)
    {
        var deck = new CardDeck(cards.Concat(characterCards));
        var board = table.AddChild("Cards");
        return board.Add(new CardSpawner
        {
            _cardPos = [.. Enumerable.Range(0, CardSlots).Select(i => board.AddChild($"CardPos{i + 1}", CardSlot(i)))],
            cardList = deck.Of(cards.Select(static row => row.Task)),
            characterCards = deck.Of(characterCards.Select(static row => row.Task)),
            _lockObject = CardLock.Template,
        });
    }

    private static CardObject.CardTitles[] LooksOf(CardRow row)
    {
        var own = new CardObject.CardTitles(CharacterType.MainMale, row.TitleKey, row.Icon, Flier(row.Flies, row.IsThrown));
        return row.ForWoman is { } hers
            ? [own, new(CharacterType.MainFemale, hers.TitleKey, hers.Icon, Flier(hers.Flies, row.IsThrown))]
            : [own];
    }

    private static Template<Node>? Flier(Mesh? model, bool isThrown) => model is null ? null : new(() =>
    {
        var flier = new Node("Bought");
        // Thrown, it wheels across the picture rather than about its own handle, where a still shows no motion at all.
        flier.Place(model).WithoutShadow().Add(new Spin(isThrown ? Vector3.Forward * -760 : Vector3.Up * 240));
        if (isThrown)
            ThrowStreak.PlacePlaying(flier);
        return flier;
    });

    /// <summary>Short-lived glints left where it has passed, so that even a still shows which way it flies.</summary>
    private static readonly Effect ThrowStreak = new("ThrowStreak", ParticleLayers.Twinkles with
    {
        Rate = 90,
        Life = (0.2f, 0.32f),
        Size = (0.09f, 0.17f),
        Speed = (0, 0.15f),
    });

    private List<Template<CardObject>> Of(IEnumerable<string> tasks) => [.. tasks.Select(task => _templates[task])];

    private CardObject Build(CardRow row, int place)
    {
        var root = new Node(row.Task) { Tag = CardObject.Tag, Layer = TableLayers.Seen, LocalScale = Vector3.Zero, LocalPosition = CardOverSlot };
        var mesh = root.AddChild("CardMesh", euler: FaceUp);
        var face = new CardFace(mesh, row, place);
        root.Layer = TableLayers.Cards;
        root.Add(new TweenPlayer(static card => card.TweenScale(1, DealSeconds).Ease(Ease.OutBack)) { PlaysAtStart = true });
        var wall = new BoxCollider { Center = Vector3.Forward * WallDistance, Size = new(CardSize.X * Pixel, 1, 0.02f), Enabled = false };

        return root.Add(new CardObject
        {
            taskName = row.Task,
            CurrentCard = new(row.Coins, row.Level, row.Price, root.Add(row.Activity()), Of(row.Alternatives)),
            isReqiuared = row.IsRequired,
            WaitingTime = row.WaitingTime,
            endPoints = row.FliesTo,
            ScreenEdges = (At(Vector2.UnitX * PunchMargin).X, At(Screen.Size - Vector2.UnitX * PunchMargin).X),
            HalfWidth = CardSize.X / 2 * Pixel,
            _overridedPropertiesForDifferentCharacters = LooksOf(row),
            _collider = root.Add(wall),
            _cardMesh = mesh,
            BG = face.Background,
            iconImage = face.Picture,
            _titleText = face.Heading,
            cardFillImage = face.Fill,
            priceText = face.Price,
            levelText = face.Level,
            unlockOffer = face.Unlock,
        });
    }
}
