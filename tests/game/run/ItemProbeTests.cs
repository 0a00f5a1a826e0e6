namespace Quen.Tests.Run;

public sealed class ItemProbeTests
{
    [Fact]
    public void The_item_probe_logs_each_change_of_the_soul_count()
    {
        using var game = new TestGame();
        int before = Loot.Held(ItemFlag.Soul);
        Node.Create(nameof(ItemTest)).Attach(new ItemTest());
        game.Step(2);

        // The third id has no row, so adding and using it changes nothing.
        string[] logged = [.. game.Host.Lines.Select(line => line.Message).Where(message => message.StartsWith("ItemValue is", StringComparison.Ordinal))];
        Assert.Equal([$"ItemValue is {before + 1}", $"ItemValue is {before}"], logged);
        Assert.Equal(before, Loot.Held(ItemFlag.Soul));
    }
}
