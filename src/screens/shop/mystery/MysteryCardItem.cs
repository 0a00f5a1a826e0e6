/*
 * Shows a purchasable card and starts its purchase. Bind stores the entry, picks the card's
 * sprites and animation by its id, and builds one cell per reward from a hidden template. Whether
 * the card is active is read from MysteryModel through IsActive, which decides the button's text
 * and colour as well as what Buy does. Buy looks the card up in the config table and leaves the
 * purchase itself to MysterySystem.
 */
namespace Quen;

/// <summary>One mystery card: its title, bonuses, the rewards its purchase brings and its price or "已激活".</summary>
public sealed class MysteryCardItem : ListCell<MallItemData>
{
    public const float Height = 520;

    /// <summary>The suffix of each card's animation and title sprite.</summary>
    private static readonly Dictionary<string, string> SKAnimationDict = new() { ["3001"] = "1", ["3002"] = "2", ["3003"] = "3" };

    private Image imgTitle = null!;
    private Label txtDesc = null!, txtBonus = null!, buyLabel = null!;
    /// <summary>
    /// goods is the hidden template and content holds its copies. They are kept apart, so that
    /// clearing content on a bind does not destroy the template.
    /// </summary>
    private Node content = null!, goods = null!, censer = null!;
    private Button BuyBtn = null!;
    private Figure EffectIcon = null!;
    /// <summary>
    /// Starts as an empty entry so that the field is not null before the first Bind.
    /// </summary>
    private MallItemData _data = new();

    private static MysteryModel Model => QuenArchitecture.Interface.GetModel<MysteryModel>();

    /// <summary>
    /// Hidden, because it serves only as a source for copies. AddReward finds "goodsIcon" and
    /// "leftBottom" in a copy by name, so a rename here must be made there too.
    /// </summary>
    public static Node Template() =>
        Kit.Icon(out Image frame, 150).Named("goods").Attach(new Button())
            .With(
                Kit.Icon(out Image icon, 120).Named("goodsIcon"),
                Kit.Icon(out Image mark, 44).Named("leftBottom").Pin(Align.TopLeft, 6, 6).Hidden())
            .WithCount(icon, out _)
            .Hidden();

    protected override Node Build() =>
        Kit.Panel(
                new Node("CardArt").Sized(260, 260).Pin(Align.TopLeft, 40, 170).With(
                    new Node("EffectIcon").Sized(260, 260).Pin(Align.Center).Scaled(1.2f)
                        .Attach(new Figure { Data = Content.Figure("Effects/MysteryCard") }, out EffectIcon),
                    Kit.Picture("MysteryCardAtlas/censer_1").Named("Censer").Pin(Align.Center).Scaled(1.8f).Out(out censer)),
                Kit.Icon(out imgTitle, 110).Named("imgTitle").Sized(420, 110).Pin(Align.Top, 0, 26),
                Kit.Well(Kit.Text(out txtDesc, Theme.BodyText, Theme.Paper, Align.Left).Named("txtDesc").Fill(Theme.Gap, 8, Theme.Gap, 8))
                    .Named("imgDescBG").Sized(620, 130).Pin(Align.TopRight, 36, 156),
                Kit.Text(out txtBonus, Theme.SmallText, Theme.BrightGold, Align.Left).Named("txtDesc").Sized(300, 56).Pin(Align.TopRight, 356, 300)
                    .Set<Label>(label => label.Text = "购买即得"),
                new Node("imgGoodsBG").Sized(300, 170).Pin(Align.TopRight, 356, 340).With(
                    new Node("ScrollView").Fill().With(
                        new Node("ViewPort").Fill().With(
                            new Node("Content").Fill().Attach(new StackLayout { Spacing = 12, Align = Align.Left }).Out(out content)))),
                Template().Out(out goods),
                Kit.MainButton(out BuyBtn, "").Named("BuyBtn").Sized(280, Theme.ButtonHeight).Pin(Align.BottomRight, 40, 44).Out(out buyLabel))
            .Sized(1000, Height);

    protected override void OnCreate()
    {
        // The price is read by its path under the card, "BuyBtn/label".
        buyLabel.Node.Name = "label";
        // Set once for the life of the cell: Buy reads _data when pressed and so acts on the entry
        // bound last.
        BuyBtn.SetListener(Buy);
        // Keeps the animation still until Bind knows which one belongs to the card.
        EffectIcon.Stop();
    }

    protected override void Bind(MallItemData data)
    {
        // Stored first, because IsActive below looks up the id of _data.
        _data = data;
        // One suffix picks the title, the censer and the animation, so "3002" uses the "2" set of
        // all three. An id not in the table falls back to "1".
        string suffix = SKAnimationDict.GetValueOrDefault(data.Id, "1");
        imgTitle.Sprite = Content.Sprite($"MysteryCardAtlas/Fenxiang_Word_1_{suffix}");
        censer.Get<Image>()!.Sprite = Content.Sprite($"MysteryCardAtlas/censer_{suffix}");
        // The price is divided by 100 for display: 3000 reads "30元".
        buyLabel.Text = IsActive ? "已激活" : $"{data.Price / 100}元";
        // A lit card is no longer for sale, and its button says so by its colour too.
        BuyBtn.Node.Get<Image>()!.Grey = IsActive;
        txtDesc.Text = data.Desc;
        EffectIcon.Play(suffix, loop: true);
        // Built at once from the entry, so a row rebound meanwhile cannot keep the cells of its earlier card.
        content.DestroyAllChildren();
        foreach (cfg.item.Simple reward in data.RewardList)
            AddReward(reward);
    }

    /// <summary>
    /// An id missing from the dictionary counts as not active. The model is asked on each read, so
    /// Buy sees the state at the time of the press, while the label keeps the state of the last
    /// Bind.
    /// </summary>
    private bool IsActive => Model.MysteryCardActivationStatusDict.GetValueOrDefault(_data.Id);

    private void AddReward(cfg.item.Simple reward)
    {
        // Copies the template into the row; the copy is hidden like its source until it is made
        // active below.
        Node cell = goods.Instantiate(content);
        cell.ResetTRS();
        cell.Active = true;
        cell.Require<Label>("num").Text = $"x{reward.Num}";
        cell.Get<Button>()!.SetListener(() =>
            UIManager.Instance.OpenView<CommonItemTipView>(new CommonItemTipViewParam { ItemId = reward.Id, pos = new(0, 0, 0) }).Forget());
        // The count and the tap are set before this check, so a reward without item config still
        // shows its number and opens its tip, only without art.
        if (ItemHelper.GetItemCfg(reward.Id) is not { } item)
            return;
        // The frame is chosen by the quality number: quality 4 loads "CommonAtlas/Daoju_Di_1_4".
        cell.Get<Image>()!.Sprite = Content.Sprite($"CommonAtlas/Daoju_Di_1_{(int)item.Quality}");
        cell.Require<Image>("goodsIcon").Sprite = string.IsNullOrWhiteSpace(item.AltasName) ? null : Content.Sprite($"{item.AltasName}/{item.Icon}");
        // Only items of type 1 carry the corner mark, whose sprite also depends on quality.
        cell.Find("leftBottom")!.Active = item.Type == 1;
        if (item.Type == 1)
            cell.Require<Image>("leftBottom").Sprite = Content.Sprite($"ItemsAtlas/Huobi_Jianghun_Suipian_1_{(int)item.Quality}");
    }

    /// <summary>
    /// An active card is answered with a toast and not bought again.
    /// </summary>
    private void Buy()
    {
        if (IsActive)
        {
            UIManager.Instance.ShowToast("已激活");
            return;
        }

        // A card id without a row in the table does nothing.
        if (CfgHelper.GetTables().MysteryCardMall.GetOrDefault(_data.Id) is { } card)
            QuenArchitecture.Interface.GetSystem<MysterySystem>().BuyMysterCard(card);
    }
}
