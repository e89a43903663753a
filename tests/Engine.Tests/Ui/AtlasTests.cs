namespace SmallChange.Engine.Tests;

public sealed class AtlasTests
{
    [Fact]
    public void A_page_in_use_gets_its_successor_at_a_scene_change_not_in_the_middle_of_play()
    {
        var atlas = new Atlas();
        atlas.KeepSparePage();
        var first = atlas.PatchOf(Tile(0), 1).Texture;

        // One tile on it: the scene change makes the spare all the same, since what the next scene paints may not fit.
        atlas.KeepSparePage();
        long before = GC.GetAllocatedBytesForCurrentThread();
        // With the spare still bare, another change makes no third page.
        atlas.KeepSparePage();
        int tile = 1;
        while (atlas.PatchOf(Tile(tile), 1).Texture == first)
            tile++;

        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        Assert.True(allocated < AtlasPage.Side * AtlasPage.Side, $"spilling onto the next page allocated {allocated:N0} bytes");
        // The first page is filled before the spare is used: three rows of two tiles.
        Assert.Equal(6, tile);
    }

    // Two tiles fill a row of the page, and three rows of them pass half of it.
    private static Sprite Tile(int number) => new(AtlasPage.Side / 2, AtlasPage.Side / 4 + 8, canvas => canvas.Clear(new SkiaSharp.SKColor((byte)number, 0, 0)));
}
