/*
 * Checks the pools for node copies and plain objects, and the keyed cache with a fixed capacity.
 * Spawning from a template creates its pool on first use, and recycling hands the instance back.
 * The tests then destroy instances, templates or pools in awkward orders and look at which
 * instance comes out next, what is destroyed and which warnings appear.
 */
using Tolva.ObjectPool;
using Tolva.ObjectPool.Caching;

namespace Quen.Framework.Tests.UI;

public class PoolTests : UiTest
{
    private static ObjectPoolManager Pools => ObjectPoolManager.Instance;

    [Fact]
    public void InstancesComeBackInOrderAndDestroyedOnesAreForgotten()
    {
        var template = new Node("Row");
        // The odd scale and position show that a spawned copy gets world position zero and local
        // scale one whatever its parent has.
        Node parent = Node.Create("List").Scaled(0.01f).At(3, 4);
        Node[] rows = [Pools.Spawn(template, parent), Pools.Spawn(template, parent), Pools.Spawn(template, parent)];
        Assert.Equal((Vector3.Zero, Vector3.One), (rows[0].WorldPosition, rows[0].LocalScale));
        // The first spawn has already made the pool, so warming it now is refused.
        Assert.Equal("Pool for prefab Row has already been created", Assert.ThrowsAny<Exception>(() => Pools.WarmPool(template, 1)).Message);

        // The free queue becomes 2, 1, 0; the repeated 0 only warns. Once 2 is destroyed, the
        // oldest live one is 1.
        Array.ForEach([rows[2], rows[1], rows[0], rows[0]], Pools.Recycle);
        Assert.Equal(["No pool contains the object: Row"], Warnings);
        rows[2].DestroyNow();
        Assert.Same(rows[1], Pools.Spawn(template, parent));

        Pools.RemovePool(template);
        Game.Step();
        // Removing the pool destroys the free copy and leaves the one in use alone.
        Assert.Equal((true, true), (rows[0].IsDestroyed, rows[1].ActiveInTree));
    }

    [Fact]
    public void ATemplateThatIsDestroyedTakesItsPoolAndFreeCopiesWithIt()
    {
        Node screen = Node.Create("Screen");
        var template = new Node("Row");
        // The template lives inside the screen, so destroying the screen destroys it too.
        template.SetParent(screen);
        Node list = Node.Create("List", screen);
        Node[] rows = [Pools.Spawn(template, list), Pools.Spawn(template, list)];
        Pools.Recycle(rows[0]);
        Node free = rows[0];

        screen.DestroyNow();
        Game.Step();
        Assert.True(free.IsDestroyed);
        // A new template of the same name gets a pool of its own, with nothing of the old one in it.
        var next = new Node("Row");
        Assert.NotSame(free, Pools.Spawn(next, Node.Create("List")));
        Assert.Empty(Warnings);
    }

    [Fact]
    public void APlainObjectGivenBackTwiceIsHandedOutOnce()
    {
        object item = Pools.Spawn<object>();
        Pools.Recycle(item);
        Pools.Recycle(item);
        Assert.Same(item, Pools.Spawn<object>());
        // Had the second recycle been accepted, this spawn would hand out an item that is already
        // in use.
        Assert.NotSame(item, Pools.Spawn<object>());
        Assert.Equal(2, Pools.GetPool<object>().UsedCount);
    }

    [Fact]
    public void TheCacheEvictsItsOldestKeyAndReplacesARepeatedOne()
    {
        List<string> destroyed = [];
        var cache = new FIFOCachingPool(2, (key, value) => destroyed.Add($"{key}{value}"));
        // With room for two, the second "a" takes over the first one's place as the oldest, and a1
        // is not passed to the callback. "c" then evicts a3, and Clear passes on b2 and c4.
        foreach (var (key, value) in new[] { ("a", 1), ("b", 2), ("a", 3), ("c", 4) })
            cache.Put(key, value);
        Assert.Equal((null, 2), (cache.Get("a"), cache.Get("b")));
        cache.Clear();
        Assert.Equal(["a3", "b2", "c4"], destroyed);
    }

    [Fact]
    public void AnInstanceOutlivingItsPoolIsOnlyPutAway()
    {
        var template = new Node("Cell");
        Node list = Node.Create("List");
        Node[] cells = [Pools.Spawn(template, list), Pools.Spawn(template, list)];
        ObjectPoolTracer tracer = Pools.Node.Find("[Prefab] Cell")!.Get<ObjectPoolTracer>()!;
        cells[0].DestroyNow();
        // A destroyed copy leaves both counts, so they fall from 2 to 1 without a recycle.
        Assert.Equal((1, 1), (tracer.TotalCount, tracer.UsedCount));

        Pools.RemovePool(template);
        Pools.Recycle(cells[1]);
        // With its pool gone, the copy is switched off but stays under its parent, and a warning
        // is logged.
        Assert.Equal((false, list), (cells[1].Active, cells[1].Parent));
        Assert.Equal([$"This object pool does not contain the item provided: {cells[1]}"], Warnings);
    }
}
