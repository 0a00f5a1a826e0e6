/*
 * Tests the item store: clamped counts, exchanges, observers of flag items, reloads and events.
 * The constructor adds three rows to the loaded tables and calls Init, which must come after them
 * so that the store knows their flags. Tests then change counts through ItemHelper and often call
 * Init again, as a reload, to see what lasts.
 */
using Tolva.Event;

namespace Quen.Tests.Run;

public sealed class ItemStoreTests : IDisposable
{
    private const int Ore = 1, Ingot = 2, Token = 3;

    private readonly TestGame _game = new();

    public ItemStoreTests()
    {
        // Three Ore make 2 Ingot, and one Ingot makes 5 Token.
        cfg.item.ItemCfg[] rows =
        [
            new(Blank.Row) { ID = Ore, Type = 77, BagType = 1, MaxNum = 10, ExChange = new() { Id = Ingot, Num = 2 }, ExChangeRadio = 3 },
            new(Blank.Row) { ID = Ingot, BagType = 2, ExChange2 = new() { Id = Token, Num = 5 } },
            new(Blank.Row) { ID = Token, BagType = 1, Flag = "token" },
        ];
        foreach (var row in rows)
        {
            // A row has to be in both the list and the map: Init goes through rows in list order,
            // and other code finds them by ID.
            CfgHelper.GetTables().Item.DataList.Add(row);
            CfgHelper.GetTables().Item.DataMap.Add(row.ID, row);
        }

        ItemHelper.Init();
    }

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Counts_are_clamped_except_the_first()
    {
        // The first add may pass MaxNum, here 12 over 10; the next add brings the count down to
        // the limit.
        Assert.Equal(12, ItemHelper.AddItem(Ore, 12)!.LeftNum);
        Assert.Equal(10, ItemHelper.AddItem(Ore, 1)!.LeftNum);
        ItemHelper.AddItem(Token, int.MaxValue);
        // Token has no MaxNum, and its count stops at int.MaxValue instead of overflowing.
        Assert.Equal(int.MaxValue, ItemHelper.AddItem(Token, 1)!.LeftNum);
        Assert.False(ItemHelper.UseItem(Ore, 0) || ItemHelper.UseItem(Ore, 11));
        Assert.Null(ItemHelper.AddItem(-1, 1));
    }

    [Fact]
    public void Exchanges_take_whole_batches_and_remove_what_is_used_up()
    {
        // Seven Ore hold two batches of 3, which give 4 Ingot and leave 1 Ore; the 4 Ingot then
        // become 20 Token. Two Ore are less than a batch, so that sale is refused.
        ItemHelper.AddItem(Ore, 7);
        Assert.False(ItemHelper.SellItem(Ore, 2));
        Assert.True(ItemHelper.SellItem(Ore, 7));
        Assert.True(ItemHelper.ExChangeItem2(Ingot, 4));
        ItemHelper.Init();
        Assert.Equal((1, 20), (Loot.Held(Ore), Loot.Held(Token)));
        Assert.Null(ItemHelper.GetItem(Ingot));
    }

    [Fact]
    public void A_flag_item_keeps_its_observers_when_used_up_and_when_reloaded()
    {
        List<int> seen = [];
        ItemHelper.RegisterOnValueChanged("token", seen.Add);
        ItemHelper.AddItem(Token, 2);
        ItemHelper.UseItem(Token, 2);
        ItemHelper.Init();
        ItemHelper.AddItemByFlag("token", 3);
        // Registering the same handler again must not double its calls: the last add is seen once,
        // as 4.
        ItemHelper.RegisterOnValueChanged("token", seen.Add);
        ItemHelper.AddItemByFlag("token", 1);
        Assert.Equal([2, 0, 3, 4], seen);
    }

    [Fact]
    public void A_flag_item_exchanged_down_to_nothing_stays_the_item_of_its_flag()
    {
        cfg.item.ItemCfg token = ItemHelper.GetItemCfg(Token)!;
        (token.ExChange, token.ExChangeRadio, token.ExChange2) = (new() { Id = Ingot, Num = 1 }, 1, new() { Id = Ore, Num = 1 });
        ItemHelper.AddItem(Token, 2);
        // Two different exchanges take one token each, so the second empties an item that must
        // stay registered under its flag.
        Assert.True(ItemHelper.ExChangeItem(Token, 1) && ItemHelper.ExChangeItem2(Token, 1));
        Assert.Same(ItemHelper.GetItem(Token), ItemHelper.GetItemByFlag("token"));

        ItemHelper.AddItemByFlag("token", 4);
        ItemHelper.Init();
        Assert.Equal((4, 1, 1), (Loot.Held(Token), Loot.Held(Ore), Loot.Held(Ingot)));
    }

    [Fact]
    public void A_reload_registers_no_flag_past_the_first_repeated_one()
    {
        var table = CfgHelper.GetTables().Item;
        var repeat = new cfg.item.ItemCfg(Blank.Row) { ID = 4, Flag = ItemFlag.Soul };
        // Inserted before Token in the list: Init stops at the repeated Soul flag and never gets
        // to Token's.
        table.DataList.Insert(table.DataList.FindIndex(row => row.ID == Token), repeat);
        table.DataMap.Add(repeat.ID, repeat);
        ItemHelper.Init();
        Assert.Null(ItemHelper.GetItemByFlag("token"));
    }

    [Fact]
    public void A_new_item_is_announced_once_it_is_in_its_bag()
    {
        List<int> inBag = [];
        // The handler counts the bag while the event is being sent, so 1 proves the item was
        // already in it.
        TypeEventSystem.Global.Register<ItemTypeEvent>(change => inBag.Add(ItemHelper.GetItemListByType(change.Type, 1)!.Count));
        ItemHelper.AddItem(Ore, 1);
        Assert.Equal([1], inBag);
    }
}
