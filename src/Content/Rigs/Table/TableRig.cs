using SmallChange.Content.Tuning;

namespace SmallChange.Content.Rigs.Table;

/// <summary>The lower part of a street's screen: the grid with its bills, the three cards, and the camera that touches go through.</summary>
public sealed class TableRig
{
    private const int CameraDepth = 10;

    /// <summary>Before the game loop, which looks for the main camera as it wakes.</summary>
    private const int CameraWakeOrder = -1000;

    /// <summary>Just above the right-hand card.</summary>
    private static readonly Vector2 AutoMergePlace = new(-118, 1070);

    private readonly Node _root;
    private readonly CardDisolveAnimationManager _flights;

    private TableRig(SceneBuilder scene, IReadOnlyList<CardRow> cards, IReadOnlyList<CardRow> characterCards)
    {
        _root = scene.Node("Table");
        _root.Layer = TableLayers.Seen;
        Camera = AddCameras(_root);
        Spawner = MergeGrid.AddTo(_root);
        Board = CardDeck.AddTo(_root, cards, characterCards);
        _flights = _root.Add(new CardDisolveAnimationManager());
        _root.Add(new TableEffects(Spawner, Board));
    }

    public Camera Camera { get; }

    public MoneySpawner Spawner { get; }

    public GridManager Grid => Spawner._gridManager;

    public CardSpawner Board { get; }

    /// <summary>Place it after the hero, who has to change his body before the board dresses it again.</summary>
    /// <param name="cards">The chapter's cards, in the order in which they are dealt.</param>
    /// <param name="characterCards">Every card of the hero's looks, of whichever chapter.</param>
    public static TableRig Place(SceneBuilder scene, IReadOnlyList<CardRow> cards, IReadOnlyList<CardRow> characterCards) =>
        new(scene, cards, characterCards);

    /// <summary>Says where in the scene a card's purchase flies to. The places on the hero's body need no saying.</summary>
    public void SetEndPoint(EndPoints point, Node place) => _flights.endPointDictionary[point] = place;

    /// <summary>Adds the auto-merge button to the street's interface, and writes the chapter's quest into its label.</summary>
    public void AddInterface(Node inGame, Label questLine)
    {
        AutoMergeButton.Add(inGame, Anchors.BottomRight, AutoMergePlace.X, AutoMergePlace.Y);
        _root.Add(new CanvasLevelQuestManager { _chapterQuestText = ChapterQuests.All, _questText = questLine });
    }

    private static Camera AddCameras(Node root)
    {
        var node = root.AddChild(nameof(GridCamera), TableLayout.CameraPosition, TableLayout.FaceUp);
        var camera = node.Add(NewCamera(TableLayers.Seen, CameraDepth, isMain: true));
        node.Add(new GridCamera { WakeOrder = CameraWakeOrder });

        // A camera draws its canvases last, so particles need one of their own to show above them.
        node.AddChild("EffectsCamera").Add(NewCamera(TableLayers.Effects, CameraDepth + 1, isMain: false));
        return camera;
    }

    private static Camera NewCamera(int layer, int depth, bool isMain) => new()
    {
        IsMain = isMain,
        Depth = depth,
        Layers = LayerMask.Of(layer),
        FieldOfView = TableLayout.FieldOfView,
        FarPlane = 2 * TableLayout.CameraDistance,
        Backdrop = Backdrop.EarlierCameras,
        ShowsFog = false,
        ShowsShadows = false,
        WakeOrder = CameraWakeOrder,
    };
}
