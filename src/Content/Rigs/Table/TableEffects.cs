using SmallChange.Content.Kit.Effects;
using static SmallChange.Content.Kit.Effects.ParticleLayers;

namespace SmallChange.Content.Rigs.Table;

/// <summary>Answers a landing, a merge and a payment with a burst over the place where it happened.</summary>
/// <remarks>The bursts belong to the grid and the cards: none starts while they are away, and those still playing go with them.</remarks>
internal sealed class TableEffects(MoneySpawner spawner, CardSpawner board) : ScriptBase
{
    private static readonly Between Level = (80, 100);

    private readonly List<ParticleEmitter> _playing = [];

    private static readonly Effect Landing = new(nameof(Landing),
        Twinkles with { Burst = 5, Ring = 0.3f, Spread = Level, Speed = (0.6f, 1), Life = (0.3f, 0.5f), Size = (0.16f, 0.26f) });

    private static readonly Effect Merge = new(nameof(Merge),
        Stars with { Burst = 10, Spread = Level, Speed = (3, 4.2f), Life = (0.4f, 0.6f), Size = (0.16f, 0.26f) },
        Shockwave with { Size = 1.6f },
        Twinkles with { Burst = 6, Radii = new(0.5f, 0, 0.3f), Life = (0.4f, 0.7f) });

    private static readonly Effect[] Merges =
        [.. BillArt.All.Select(static (_, value) => Merge.In(BillArt.ColorOf((MoneyValue)value).Lighter(0.3f), Color.White))];

    // Small coins that pop in a low band across the card's picture and barely move, so that its title above and the amount
    // below read through the whole payment.
    private static readonly Effect Payment = new(nameof(Payment),
        Stars with
        {
            Texture = ParticleSprites.Coin,
            Burst = 8,
            Radii = new(0.26f, 0, 0.05f),
            Spread = Level,
            Speed = (0.15f, 0.4f),
            Life = (0.4f, 0.6f),
            Size = (0.12f, 0.18f),
        });

    private static readonly Effect Completion = new(nameof(Completion),
        Flutter with { Texture = ParticleSprites.Slip, Colors = Party, Burst = 50, Spread = Level, Speed = (2, 7), Life = (0.7f, 1.2f), Size = (0.1f, 0.16f) },
        Shockwave with { Colors = Gold, Size = 2.8f });

    protected override void OnEnable()
    {
        // A bill that reaches the grid while it is away lands unseen: its twinkle would show over the street where the cell was.
        AddEvent(EventName.MoneyThrowedToBoard, landed => Play(Landing, ((MoneyThrowedToBoardArgs)landed!).position));
        AddEvent(EventName.MoneyMerged, value => Play(Merges[(int)(MoneyValue)value!], spawner.moneylist[^1].Node.Position));
        AddEvent(EventName.MoneySpentOnCard, Celebrate);
        AddEvent(EventName.ShowGrid, request =>
        {
            // They go as the grid goes, so that a card's last payment still shows in full before a story takes the screen.
            if (request is ShowGridArgs { show: false, delay: var delay })
                CallAfter(delay, StopAll);
        });
    }

    private void Play(Effect effect, Vector3 at)
    {
        if (!GridManager.IsGridShown)
            return;

        _playing.RemoveAll(static burst => burst.IsDestroyed);
        var burst = effect.PlayAt(at);
        burst.Node.SetLayerWithChildren(TableLayers.Effects);
        _playing.Add(burst);
    }

    private void StopAll()
    {
        if (GridManager.IsGridShown)
            return;

        foreach (var burst in _playing.Where(static burst => !burst.IsDestroyed))
            burst.Node.Destroy();
        _playing.Clear();
    }

    private void Celebrate(object? payment)
    {
        if (MoneySpentOnCardArgs.TryRead(payment, out _, out string task) && board.DealtCards.FirstOrDefault(card => card.TaskName == task) is { } card)
            Play(card.IsPaidUp ? Completion : Payment, card.Node.Position);
    }
}
