using System.Text.Json;
using Quen.Services;
using Tolva.UI;

namespace Quen.Dev;

/// <summary>
/// Plays in the real window as an impatient player would: once the home screen is up, taps what the top screen offers, at
/// random and most often what buys, and now and then, between lives, takes a grant of a random kind: a top-up, a card,
/// a gift pack, a purchase with points or premium currency, a free gift, a redeem code, a draw or an ad box. Before that it
/// checks that every paid order and every spent code of the account has been given, and says so on its output as
/// "grants {json}"; then "home" once the start-up has ended there. It names each screen that comes on top.
/// </summary>
internal sealed class KillDriver(Random random) : Component
{
    private const int BuyWeight = 6;

    /// <summary>The longest wait for the recovery of orders and codes at the start, in frames.</summary>
    private const int MostSettleFrames = 600;

    private static readonly (string Name, Action Take)[] Offers =
    [
        ("top-up", () => OneOf(Shop.GetRechageItemDatas(), package => Shop.BuyLingYuByRMB(package.Id, package.Price, package.ProductId))),
        ("value gift", () => OneOf(Shop.GetMallDataList(MallSystem.MallType.OverFlowGift), Shop.BuyItemUseRMB)),
        ("daily pack", () => OneOf(Shop.GetMallDataList(MallSystem.MallType.LimitedMall), Shop.BuyItemUseRMB)),
        ("month card", () => Shop.BuyMonthCard()),
        ("forever card", () => Shop.BuyForverCard()),
        ("premium purchase", () => OneOf(Shop.GetMallDataList(MallSystem.MallType.LingYuMall), Shop.BuyItemUseLingYu)),
        ("points purchase", () => OneOf(Shop.GetMallDataList(MallSystem.MallType.CollectMall), Shop.BuyItemUseJiFen)),
        ("redeem code", () => OneOf(CloudSettings.Current.RedeemCodes, code => RedeemCodes.Redeem(StaticHelper.UserId, code.Code).Forget())),
        ("lucky draw", () => QuenArchitecture.Interface.GetSystem<LuckySystem>().OneLuckyDraw(LuckyModel.MainPoolId)),
        ("ad box", () => OneOf(Enum.GetValues<cfg.ADBoxType>(), box => Shop.OnWatchBoxAdSuccess(box))),
    ];

    private UIView? _top;
    private bool _home;
    private bool _pressed;
    private int _wait;
    private int _settling;
    private int _nextGrant = 60;

    private static MallSystem Shop => QuenArchitecture.Interface.GetSystem<MallSystem>();

    protected override void Update()
    {
        if (!_home)
        {
            if (Pilot.Open<VitalSpiritView>() is null || Stage.Scenes.Any(scene => scene.Name == Services.Loader.SceneName))
                return;
            if (!IsSettled() && ++_settling < MostSettleFrames)
                return;
            Console.WriteLine(KillVerb.GrantsPrefix + JsonSerializer.Serialize(CheckGrants()));
            _home = true;
            Console.WriteLine(KillVerb.HomeLine);
        }

        if (Pilot.TopView() is { } top && top != _top)
            Console.WriteLine(KillVerb.ScreenPrefix + top.GetType().Name);
        _top = Pilot.TopView();

        if (_top is PaySelectView choice)
        {
            // The player picks a channel; the provider in the data folder pays at once.
            ((PaySelectViewParam)choice.Param!).CallBack?.Invoke();
            UIManager.Instance.CloseView<PaySelectView>();
            return;
        }

        if (--_nextGrant <= 0 && Pilot.Open<MainView>() is null && !_pressed)
        {
            _nextGrant = random.Next(30, 120);
            var (name, take) = Offers[random.Next(Offers.Length)];
            Console.WriteLine(KillVerb.GrantPrefix + name);
            take();
            return;
        }

        if (_pressed)
        {
            Input.ReportButton(down: false);
            _pressed = false;
            _wait = random.Next(2, 10);
        }
        else if (--_wait <= 0 && Target() is { } point)
        {
            Input.ReportMove(point);
            Input.ReportButton(down: true);
            _pressed = true;
        }
    }

    /// <summary>What a kill may have left open at the start, the recovery has closed: no order paid and not completed, no code unanswered.</summary>
    private static bool IsSettled() =>
        Grants.PendingCodes.Count == 0 && !Account().Orders.Exists(order => order.Status == TransactionStatus.Pay);

    /// <summary>The paid orders and the spent codes of the account, and those of them whose goods never reached the records.</summary>
    private static GrantCheck CheckGrants()
    {
        StoredAccount account = Account();
        List<string> paid = [.. account.Orders
            .Where(order => order.Status is TransactionStatus.Pay or TransactionStatus.Complete)
            .Select(order => PaymentManager.GrantId(order.OrderId))];
        List<string> codes = [.. account.CodeRequests.Values];
        List<string> lost = [.. paid.Concat(codes).Where(id => !Grants.IsGiven(id) && !Grants.PendingCodes.ContainsKey(id))];
        return new GrantCheck(paid.Count, codes.Count, lost);
    }

    private static StoredAccount Account()
    {
        string path = Path.Combine(App.DataFolder, "Services", "account.json");
        using var document = JsonDocument.Parse(File.ReadAllText(path));
        JsonElement root = document.RootElement;
        List<StoredOrder> orders = root.TryGetProperty("Orders", out JsonElement stored)
            ? [.. stored.EnumerateArray().Select(order => new StoredOrder(order.GetProperty("orderId").GetInt32(), (TransactionStatus)order.GetProperty("status").GetInt32()))]
            : [];
        Dictionary<string, string> requests = root.TryGetProperty("CodeRequests", out JsonElement found)
            ? found.EnumerateObject().ToDictionary(code => code.Name, code => code.Value.GetString()!)
            : [];
        return new StoredAccount(orders, requests);
    }

    private static void OneOf<T>(IReadOnlyList<T> choices, Action<T> take)
    {
        if (choices.Count > 0)
            take(choices[Rng.Range(0, choices.Count)]);
    }

    private Vector2? Target()
    {
        if (Pilot.TopView() is not { ViewObject: { } root })
            return null;
        List<Vector2> points = [];
        foreach (Node node in root.Descendants(includeHidden: false).Where(node => node.Get<IPressTarget>() != null))
        {
            if (Harness.HeadlessGame.PointOn(node) is not { } point)
                continue;
            bool buys = node.Name.Contains("buy", StringComparison.OrdinalIgnoreCase) || node.Name.Contains("pay", StringComparison.OrdinalIgnoreCase);
            points.AddRange(Enumerable.Repeat(point, buys ? BuyWeight : 1));
        }

        return points.Count == 0 ? null : points[random.Next(points.Count)];
    }

    public sealed record GrantCheck(int PaidOrders, int SpentCodes, List<string> Lost);

    private sealed record StoredOrder(int OrderId, TransactionStatus Status);

    private sealed record StoredAccount(List<StoredOrder> Orders, Dictionary<string, string> CodeRequests);
}
