using static SmallChange.Content.Kit.Shapes.Shape;

namespace SmallChange.Content.Scenes;

/// <summary>The estate agent's board. "SOLD" is slapped across it when the house is paid for.</summary>
internal sealed class SaleSign : ScriptBase
{
    private const float BoardHeight = 0.8f;
    private const float SlapSeconds = 0.3f;
    private const float SlapScale = 3;

    private static readonly Shape Board = Block(0.09f, BoardHeight, 0.09f).At(0, 0, 0.08f).Paint(Palette.WoodDark)
        + Facades.Sign("FOR SALE", 1.15f, 0.5f, Palette.Blue).Turn(z: -5).Up(BoardHeight);

    private static readonly Shape Strip = Facades.Sign("SOLD", 1.2f, 0.52f, Palette.Red).Turn(z: 12);

    public required Node Sold { get; init; }

    public static void Place(SceneBuilder scene, Vector3 at)
    {
        var sign = scene.Place(Board, at, name: nameof(SaleSign));
        sign.Add(new Sway(new(0, 0, 1.5f)));
        sign.Add(new SaleSign { Sold = Unveiling.Place(sign, Strip, new(0, BoardHeight, -0.1f)) });
    }

    protected override void OnEnable() => AddEvent(EventName.CardTasksCompleted, _ =>
    {
        Sold.IsActive = true;
        Sold.TweenScale(1, SlapSeconds).From(SlapScale).Ease(Ease.OutBack);
    });
}
