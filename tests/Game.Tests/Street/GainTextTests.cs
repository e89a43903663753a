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

        var gain = Merge(cells.Count - 1, MoneyValue.Level2);
        Assert.InRange(Vector2.Distance(Eyes.OnScreen(cell.LandingPoint), gain.Position.XY), 0, 0.5f);
    }

    // Grown about its middle, the sticker sat on the figure of the bill that it told of, just while that bill was new; and it
    // stayed on as a blank plate once its figures had faded.
    [Theory]
    [InlineData(0, MoneyValue.Level2)]
    [InlineData(5, MoneyValue.Level7)]
    [InlineData(11, MoneyValue.Level12)]
    public void The_gain_stays_above_the_figure_of_the_new_bill_all_the_way_up_and_leaves_no_blank_sticker(int cellIndex, MoneyValue value)
    {
        using var street = new StreetRun();
        var cell = street.Rig.Table.Grid.gridList[cellIndex];
        var sticker = Merge(cellIndex, value);
        var plate = sticker.Require<Image>();
        var (gain, figure) = (sticker.Require<Label>(), street.Bills.Single().currentMoneyMesh!.FindDescendant("Text")!.Require<Label>());

        int seen = 0;
        bool fading = false;
        for (float time = 0; sticker.IsActive && time < 1.5f; time += TestRun.FrameTime)
        {
            street.Game.Frames();
            fading |= gain.Alpha > 0.99f;
            if (fading && sticker.IsActive)
                Assert.True(plate.Alpha <= gain.Alpha + 0.01f, $"at {time:0.00} s the sticker is at {plate.Alpha:0.00} while its figures are at {gain.Alpha:0.00}");

            // From when it has grown to half its size, by which time its plate is solid.
            if (!sticker.IsActive || plate.Alpha < 0.05f || sticker.LocalScale.X < 0.5f || sticker.Rect.ScreenBounds is not { } drawn)
                continue;

            seen++;
            var box = figure.Rect.ScreenBounds!.Value;
            float glyphsTop = box.Center.Y + figure.TextSize.Y / 2 * box.Size.Y / figure.Rect.Size.Y;
            Assert.True(drawn.Min.Y >= glyphsTop, $"at {time:0.00} s the sticker at {drawn} reaches down over the figure, whose top is at {glyphsTop}");
            var bill = figure.Node.Parent!.Rect.ScreenBounds!.Value;
            Assert.True(drawn.Size.X < bill.Size.X && drawn.Size.Y < bill.Size.Y, $"the sticker {drawn.Size} is bigger than a bill {bill.Size}");
        }

        Assert.True(seen > 10, "the sticker hardly showed");
    }

    // From the top row the sticker rose over the grid's total and hid the sum; it is to pass under it.
    [Theory]
    [InlineData(0, false)]
    [InlineData(8, false)]
    [InlineData(9, true)]
    [InlineData(10, true)]
    public void A_gain_that_rises_across_the_total_passes_under_it(int cellIndex, bool crosses)
    {
        using var street = new StreetRun();
        var sticker = Merge(cellIndex, MoneyValue.Level3);
        var texts = sticker.Parent!;
        var onTop = texts.Parent!.Find("TotalOnTop")!.Find("Total")!;
        var total = Scene.Find<GridTotalValueCalculator>()!._totalValueText;
        var layers = texts.Parent.Children.ToList();
        Assert.True(layers.IndexOf(onTop.Parent!) > layers.IndexOf(texts), "the total is not drawn over the rising texts");

        int acrossFrames = 0;

        for (float time = 0; sticker.IsActive && time < 1.5f; time += TestRun.FrameTime)
        {
            street.Game.Frames();
            var seen = total.Node.Parent!.Rect.ScreenBounds!.Value;
            bool across = sticker.IsActive && sticker.Rect.ScreenBounds is { } drawn && drawn.Overlaps(seen);
            Assert.Equal(across, onTop.IsActiveInHierarchy);
            if (!across)
                continue;

            acrossFrames++;
            var copy = onTop.Rect.ScreenBounds!.Value;
            Assert.InRange(Vector2.Distance(copy.Min, seen.Min) + Vector2.Distance(copy.Max, seen.Max), 0, 2f);
            Assert.Equal(total.Text, onTop.GetInChildren<Label>()!.Text);
        }

        Assert.Equal(crosses, acrossFrames > 0);
    }

    /// <summary>Makes a merge's new bill of this value in this cell, and gives the sticker of its gain.</summary>
    private static Node Merge(int cellIndex, MoneyValue value)
    {
        var args = new SpawnMoneyOnGridArgs(SpawnMoneySituation.onSpecificGrid, value, default, cellIndex, SpawnedMoneyType.Merged);
        Events.InvokeEvent(EventName.SpawnMoneyOnGrid, args);
        return TextFloater.Instance!._parentOfFloatingTexts.Children.Single(static text => text.IsActive);
    }
}
