using SmallChange.Playtest.Playing;
using static SmallChange.Game.Tests.Street.StreetRun;

namespace SmallChange.Game.Tests.Street;

public sealed class GainTextTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_merges_gain_rises_from_the_new_bill_and_the_totals_figures_make_way_only_while_it_crosses_them(bool nextToTheTotal)
    {
        using var street = new StreetRun();
        var total = The<GridTotalValueCalculator>()._totalValueText;
        var cells = street.Rig.Table.Grid.gridList;
        var totalAt = total.Node.Rect.ScreenBounds!.Value.Center;
        var byDistance = cells.OrderBy(cell => Vector2.Distance(Eyes.OnScreen(cell.LandingPoint), totalAt)).ToList();
        var cell = nextToTheTotal ? byDistance[0] : byDistance[^1];

        var args = new SpawnMoneyOnGridArgs(SpawnMoneySituation.onSpecificGrid, MoneyValue.Level2, default, cells.IndexOf(cell), SpawnedMoneyType.Merged);
        Events.InvokeEvent(EventName.SpawnMoneyOnGrid, args);
        var gain = TextFloater.Instance!._parentOfFloatingTexts.Children.Single(static text => text.IsActive);
        Assert.InRange(Vector2.Distance(Eyes.OnScreen(cell.LandingPoint), gain.Position.XY), 0, 0.5f);

        float faintest = 1;
        for (float shown = 0; shown < 1.25f; shown += TestRun.FrameTime)
        {
            street.Game.Frames();
            faintest = MathF.Min(faintest, total.Alpha);
        }

        street.Hand.Wait(0.5f);
        Assert.Equal(nextToTheTotal ? 0 : 1, faintest, 0.01f);
        Assert.Equal(1, total.Alpha);
    }
}
