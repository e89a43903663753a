using SmallChange.Playtest.Playing;
using static SmallChange.Game.Tests.Street.StreetRun;

namespace SmallChange.Game.Tests.Street;

public sealed class GainTextTests
{
    [Fact]
    public void A_merges_gain_rises_from_where_the_new_bill_lands()
    {
        using var street = new StreetRun();
        var cells = street.Rig.Table.Grid.gridList;
        var cell = cells[^1];

        var args = new SpawnMoneyOnGridArgs(SpawnMoneySituation.onSpecificGrid, MoneyValue.Level2, default, cells.IndexOf(cell), SpawnedMoneyType.Merged);
        Events.InvokeEvent(EventName.SpawnMoneyOnGrid, args);
        var gain = TextFloater.Instance!._parentOfFloatingTexts.Children.Single(static text => text.IsActive);
        Assert.InRange(Vector2.Distance(Eyes.OnScreen(cell.LandingPoint), gain.Position.XY), 0, 0.5f);
    }
}
