/*
 * Checks that a scene holds one live singleton, and that an object pool hands out, takes back and
 * reuses its items. The singleton test makes a duplicate and then reloads the scene; the pool test
 * works on two items popped from an empty pool.
 */
namespace SmallChange.Game.Tests.Framework;

public sealed class SingletonAndPoolTests
{
    [Fact]
    public void A_second_singleton_removes_itself_but_a_new_scene_brings_its_own()
    {
        using var run = new TestRun(static scene => scene.Add(new Manager()));
        var first = Manager.Ins;

        var second = new Node("Twin").Add(new Manager());
        run.Frames();
        run.ExpectError("İki tane Twin var");
        Assert.True(Manager.Ins == first && second.Node.IsDestroyed);

        // The reload builds the scene again with a Manager of its own, which must take the place
        // of the destroyed first one.
        Scene.Load(0);
        run.Frames();
        Assert.True(Manager.Ins.Exists() && Manager.Ins != first);
    }

    [Fact]
    public void A_pool_grows_takes_a_copy_back_once_and_restores_its_scale()
    {
        using var run = new TestRun();
        // The pool starts with no copies, so both pops have to create one.
        var pool = new ObjectPool<Item>(0, new Node("Pool"), new(static () => new Node("Item") { LocalScale = new(2) }.Add(new Item())));
        var (first, second) = (pool.Pop(Vector3.Zero), pool.Pop(Vector3.Zero));
        first.Node.LocalScale = Vector3.Zero;

        pool.Push(first);
        // The second push of the same item must change nothing: of two popped items one stays
        // active, where counting twice would give 0.
        pool.Push(first);

        Assert.Equal((1, false, true), (pool.NumActive, first.IsLive, second.IsLive));
        Assert.Same(first, pool.Pop(Vector3.One));
        Assert.Equal((new Vector3(2), Vector3.One), (first.Node.LocalScale, first.Node.Position));
    }

    private sealed class Manager : Singleton<Manager>;

    private sealed class Item : Component;
}
