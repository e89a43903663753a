/*
 * Checks where laid-out elements end up on an overlay 1080 units wide and 1920 high, with y
 * growing upwards. The tests place elements by anchor and offset, change the node position, the
 * anchor, the parent or its size, and read the result back in screen units. The expected numbers
 * follow from the overlay's size, so a fixture of another size would break them.
 */
namespace SmallChange.Engine.Tests;

public sealed class UiRectTests : OverlayFixture
{
    [Fact]
    public void An_overlay_elements_position_is_its_screen_position()
    {
        var rect = Overlay.AddElement("Badge", Placement.At(Anchors.TopRight, -100, -50, 200, 100)).Rect;
        Assert.Equal(new Vector3(980, 1870, 0), rect.Node.Position);

        rect.Node.Position = new Vector3(500, 600, 0);
        rect.Node.LocalScale = new Vector3(2);
        // The offset is measured from the anchor at (1080, 1920): 500 - 1080 = -580 and 600 - 1920
        // = -1320. Scale leaves it alone but doubles the bounds around the position.
        Assert.Equal(new Vector2(-580, -1320), rect.AnchoredPosition);
        Assert.Equal(new Rect(new(300, 500), new(700, 700)), rect.ScreenBounds);

        rect.PinTo(new Vector2(0.25f, 0.5f));
        Assert.Equal(new Vector3(270, 960, 0), rect.Node.Position);
    }

    [Fact]
    public void Children_follow_a_resized_parent_through_plain_nodes()
    {
        var panel = Overlay.AddElement("Panel", Placement.At(Anchors.BottomLeft, 0, 0, 200, 100) with { Pivot = Anchors.BottomLeft });
        var inner = panel.AddChild("Plain").AddElement("Inner", Placement.Inset(left: 10, top: 20));
        var corner = inner.AddElement("Corner", Placement.At(Anchors.TopRight, -5, -5, 10, 10));

        panel.Rect.SizeDelta = new Vector2(400, 300);

        // The insets survive the resize: 10 from the left, and 300 - 20 = 280 at the top.
        Assert.Equal(new Rect(new(10, 0), new(400, 280)), inner.Rect.ScreenBounds);
        Assert.Equal(new Vector3(395, 275, 0), corner.Position);
    }

    [Fact]
    public void A_copy_is_anchored_in_its_parent_while_reparenting_keeps_the_place()
    {
        var template = new Template<Node>(() =>
        {
            var node = new Node("Toast");
            node.Rect.Placement = Placement.At(Anchors.Top, 0, -100, 50, 50);
            return node;
        });

        var toast = template.Create(Overlay);
        Assert.Equal(new Vector3(540, 1820, 0), toast.Position);

        toast.SetParent(Overlay.AddElement("Panel", Middle));
        Assert.Equal(new Vector3(540, 1820, 0), toast.Position);
        // The element is still anchored to the top, now the panel's at y = 1010, so 1820 - 1010 =
        // 810.
        Assert.Equal(new Vector2(0, 810), toast.Rect.AnchoredPosition);
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    public void Rectangles_that_only_touch_do_not_overlap_until_one_is_grown(float grownBy, bool overlaps)
    {
        var left = new Rect(new(0, 0), new(10, 10));
        var right = new Rect(new(10, 5), new(20, 15));

        // Both share the edge x = 10, which is not an overlap. Grown by 1, the left one reaches x
        // = 11.
        Assert.Equal(overlaps, left.Grown(new(grownBy)).Overlaps(right));
        Assert.Equal(overlaps, right.Overlaps(left.Grown(new(grownBy))));
        Assert.Equal(new Rect(new(-grownBy, -grownBy), new(10 + grownBy, 10 + grownBy)), left.Grown(new(grownBy)));
    }
}
