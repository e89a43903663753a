namespace SmallChange.Engine.Tests;

public sealed class AtlasTests
{
    [Fact]
    public void A_filling_page_gets_its_successor_at_a_scene_change_not_in_the_middle_of_play()
    {
        var atlas = new Atlas();
        atlas.KeepSparePage();
        var first = atlas.PatchOf(Tile(0), 1).Texture;

        // A quarter full: a scene change makes no second page yet.
        Assert.Same(first, atlas.PatchOf(Tile(1), 1).Texture);
        atlas.KeepSparePage();
        for (int i = 2; i < 6; i++)
            Assert.Same(first, atlas.PatchOf(Tile(i), 1).Texture);

        // Three rows of tiles: past half the page, so the next scene change makes the spare.
        atlas.KeepSparePage();
        long before = GC.GetAllocatedBytesForCurrentThread();
        Texture? next = null;
        for (int i = 6; next is null; i++)
            next = atlas.PatchOf(Tile(i), 1).Texture is var page && page != first ? page : null;

        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        Assert.True(allocated < AtlasPage.Side * AtlasPage.Side, $"spilling onto the next page allocated {allocated:N0} bytes");
    }

    // Two tiles fill a row of the page, and three rows of them pass half of it.
    private static Sprite Tile(int number) => new(AtlasPage.Side / 2, AtlasPage.Side / 4 + 8, canvas => canvas.Clear(new SkiaSharp.SKColor((byte)number, 0, 0)));
}
