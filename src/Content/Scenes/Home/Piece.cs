using SmallChange.Content.Kit.Effects;
using SmallChange.Content.Kit.Sounds;
using SmallChange.Content.Tuning;
using Use = SmallChange.ClickableObjects.ClickableObjectTypes;

namespace SmallChange.Content.Scenes.Home;

/// <summary>One item of the home while it is being built: its levels, its circle and what can be done with it.</summary>
internal sealed class Piece
{
    private const float Reach = 2.3f;
    private const float TagWidth = 250;

    private static readonly TextStyle Figures = TextStyle.Heading with { Size = 46, Wraps = false };

    /// <param name="models">One for each level. All are left showing, at full size, for the item to sort out when it starts.</param>
    public Piece(SceneBuilder scene, ItemType type, params Shape[] models)
    {
        var (at, yaw, circlePlace) = FloorPlan.SpotOf(type);
        Root = scene.Mark(at, yaw, type.ToString());
        Models = [.. models.Select((model, level) => Root.Place(model, name: $"Level {level}"))];
        Circle = WorldSigns.AddCircle(Root, circlePlace, HomeIcons.Of(type), TagWidth);

        var unlockPoint = Root.AddChild("Unlock point", Circle.Holder.LocalPosition);
        Item = Root.Add(new MetaItem
        {
            _itemType = type,
            _items = [.. HomePrices.Of(type).Zip(Models, (price, model) => new Item { Price = price, GameObjs = [model], _unlockPoint = unlockPoint })],
            _filledBar = Circle.Fill,
            _canvas = Circle.Holder,
            _canvasGroupOfCanvas = Circle.Group,
            _texts = AddTexts(Circle.Tag),
            _willFilledBarBeBlockedAfterCompleted = true,
        });
        Root.Add(new UpgradeFanfare(Item));
    }

    public Node Root { get; }
    public Node[] Models { get; }
    public FloorCircle Circle { get; }
    public MetaItem Item { get; }

    /// <summary>Keeps walkers out of a box that stands on the node.</summary>
    public static void Block(Node node, float width, float depth, Vector3 at = default)
    {
        const float Height = 1.5f;
        node.Add(new BoxCollider { Size = new(width, Height, depth), Center = at + Vector3.Up * Height / 2 });
        node.Add(NavObstacle.Box(width, depth, at));
    }

    /// <summary>Lets the player use what lies in the box. The user comes from -z, to the node's place.</summary>
    /// <param name="markerLift">How far over the box the hand points at it: over a seat, it clears a sitter's head.</param>
    /// <param name="turn">How far the user's line is turned from the parent's forward axis.</param>
    public static ClickableObjects AddUse(Node parent, Use use, Bounds box, Vector3 at = default, float markerLift = 0.25f, float turn = 0)
    {
        var node = parent.AddChild(use.ToString(), at, new(0, 180 + turn, 0));
        node.Layer = ClickableObjects.Layer;
        var centre = node.ToLocal(parent.ToWorld(box.Center));
        return node.Add(new ClickableObjects
        {
            _clickableObjectType = use,
            _activationDistance = Reach,
            _colliderRaycast = node.Add(new BoxCollider { Size = box.Size, Center = centre, IsTrigger = true }),
            _clickMeIndicator = WorldSigns.AddTapMarker(node, centre + new Vector3(0, box.Extents.Y + markerLift, 0.2f)),
        });
    }

    /// <summary>Shows the node from the first purchase on.</summary>
    public void OnceBought(Node node) => Item._items[1].ConsecutiveActivatedObjects = [node];

    private static MetaItemText AddTexts(Node tag)
    {
        var texts = tag.AddElement("Texts", Placement.Fill(), new UiGroup());
        texts.Node.AddIcon("Coin", Placement.Centered(52, 52, x: -2, y: 2), Icon.Coin);
        return new MetaItemText
        {
            _canvasGroupOfTexts = texts,
            _levelText = texts.Node.AddText("Level", Placement.Centered(92, 56, x: -68, y: 2), Figures with { Size = 36 }),
            _priceText = texts.Node.AddText("Price", Placement.Centered(94, 56, x: 68, y: 2), Figures),
        };
    }

    /// <summary>Marks each purchase with a sound and a burst.</summary>
    private sealed class UpgradeFanfare(MetaItem item) : ScriptBase
    {
        private const float ConfettiHeight = 2.2f;

        private int _level;

        protected override void OnEnable()
        {
            _level = item.ActiveItemIndex;
            AddEvent(EventName.CoinSpent, _ => CelebrateIfUpgraded());
        }

        private void CelebrateIfUpgraded()
        {
            if (_level == item.ActiveItemIndex)
                return;

            _level = item.ActiveItemIndex;
            Sound.Play(MoneySounds.CardCompleted);
            Bursts.Sparkle.PlayAt(Node.Position + Vector3.Up * 0.7f, scale: 1.5f);
            // Over the piece and above head height, not at the circle: there it burst in the buyer's face.
            Bursts.Confetti.PlayAt(Node.Position + Vector3.Up * ConfettiHeight);
        }
    }
}
