using Quen.Services;

namespace Quen.Tests.Economy;

public sealed class GrantTests : EconomyTest
{
    /// <summary>The cloud copy is taken once the whole delivery is on the disk, never while a part of it is.</summary>
    [Fact]
    public void UploadOfABoundAccountWaitsForTheWholeDelivery()
    {
        Start();
        Bind();
        RechargeItemData package = Shop.GetRechageItemDatas()[0];
        List<string> writes = WritesDuring(() => Pay(() => Shop.BuyLingYuByRMB(package.Id, package.Price, package.ProductId)));

        int upload = writes.IndexOf("cloud-save.json");
        Assert.True(upload > 0, string.Join(", ", writes));
        int delivered = writes.FindLastIndex(upload, name => name is "ItemSaveData" or "MallModel" or "PushGiftSaveData" or GrantSaves.LedgerName or GrantSaves.LedgerCopyName);
        Assert.Equal(GrantSaves.JournalName, writes[delivered + 1]);
        Assert.True(delivered + 1 < upload);
    }
}
