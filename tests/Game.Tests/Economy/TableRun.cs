/*
 * Starts a test game with the real table rig in its scene and brings it to the point where bills
 * can be played. The constructor and Relaunch both end in Open, which subscribes, shows the grid
 * and the cards, and waits for them. Tests then spawn bills through the event bus, drag them with
 * Hand, and read the outcome from the cells and the dealt cards.
 */
using SmallChange.Content;
using SmallChange.Content.Kit.Icons;
using SmallChange.Content.Rigs.Table;
using SmallChange.Content.Tuning;
using SmallChange.Playtest.Playing;

namespace SmallChange.Game.Tests.Economy;

/// <summary>The real table without a street, shown and dealt, and a hand to play it with.</summary>
internal sealed class TableRun : IDisposable
{
    /// <summary>
    /// Set by the scene callback, so Table can be used only after the game has been built.
    /// </summary>
    private TableRig? _table;

    public TableRun(CardRow[]? cards = null, CardRow[]? characterCards = null, int seed = 0)
    {
        Game = new TestRun(
            scene =>
            {
                scene.Add(new KovLocalization());
                scene.Add(new TouchController());
                _table = TableRig.Place(scene, cards ?? [], characterCards ?? []);
            },
            options => options with { Resources = GameSetup.Options(options.DataFolder).Resources, Seed = seed });
        Hand = new Hand(() => Game.Frames());
        Open();
    }

    public TestRun Game { get; }

    public Hand Hand { get; }

    public TableRig Table => _table!;

    public int CharacterLevel { get; set; } = 1;

    public List<GridValueHolder> Cells => Table.Grid.gridList;

    /// <summary>What the store holds, in the order of the cells and without the empty ones.</summary>
    public IEnumerable<MoneyValue> Stored => Cells.Select(static cell => cell.moneyValue).Where(static value => value != MoneyValue.Null);

    public IEnumerable<string> Dealt => Table.Board.DealtCards.Select(static card => card.TaskName);

    /// <summary>
    /// A row without a journal writes to a throwaway list; pass one list to several rows to see
    /// their order.
    /// </summary>
    public static CardRow Row(string task, int price = 10, List<string>? journal = null) =>
        new(task, Icon.Star, price, () => new JournalActivity(task, journal ?? [])) { OffersUnlock = false };

    /// <summary>
    /// The returned list stays subscribed and goes on growing with later raises, null payloads
    /// included.
    /// </summary>
    public static List<object?> Hear(EventName name)
    {
        List<object?> payloads = [];
        Events.AddEvent(name, payloads.Add);
        return payloads;
    }

    /// <summary>
    /// Throws unless exactly one dealt card has this task name, so names within a run must differ.
    /// </summary>
    public CardObject Card(string task) => Table.Board.DealtCards.Single(card => card.TaskName == task);

    public Vector2 At(int cell) => Eyes.OnScreen(Cells[cell].LandingPoint);

    public Vector2 At(string task) => Eyes.OnScreen(Card(task).Node.Position);

    /// <summary>
    /// Reads the cell right after the raise, so it counts on the bill being placed during the event
    /// and not a frame later.
    /// </summary>
    public MoneyObject Put(int cell, MoneyValue value, SpawnedMoneyType type = SpawnedMoneyType.Unidentified)
    {
        Events.InvokeEvent(EventName.SpawnMoneyOnGrid, new SpawnMoneyOnGridArgs(SpawnMoneySituation.onSpecificGrid, value, default, cell, type));
        return Cells[cell].CurrentMoneyObject!;
    }

    /// <summary>Drags a new bill from the first free cell onto a card.</summary>
    public void Pay(string task, MoneyValue value)
    {
        // The table needs a free cell here: on a full one the index is -1.
        int cell = Cells.FindIndex(static cell => cell.isEmpty);
        Put(cell, value);
        Hand.Drag(At(cell), At(task));
    }

    public void Relaunch()
    {
        Game.Relaunch();
        Open();
    }

    public void Dispose() => Game.Dispose();

    private void Open()
    {
        // Answers level checks in place of a player's progress: at CharacterLevel 1 a check for
        // level 2 turns the card's collider off. The property is read at the time of the check, so
        // set it before the event that causes one.
        Events.AddEvent(EventName.CheckAllCardsLevel, payload =>
        {
            var (level, card) = (CheckAllCardsLevelArgs)payload!;
            card.ColliderSetActive(CharacterLevel >= level);
        });
        // One frame lets the scene start before it is told to show anything; the wait at the end
        // lets the showing finish.
        Game.Frames();
        Events.InvokeEvent(EventName.ShowGrid, new ShowGridArgs("test", show: true, delay: 0));
        Events.InvokeEvent(EventName.ShowCards, true);
        Hand.Wait(1);
    }

    /// <summary>
    /// The two prefixes tell a story that was entered from one whose effect was only applied.
    /// </summary>
    private sealed class JournalActivity(string task, List<string> journal) : StoryActivityBase
    {
        public override void OnEnter(bool isRequired, float delay) => journal.Add($"played {task}");

        public override void ImmediateEffect() => journal.Add($"restored {task}");
    }
}
