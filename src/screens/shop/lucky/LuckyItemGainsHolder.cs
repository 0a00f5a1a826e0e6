using Goods = cfg.Lucky.LuckyItemCfg;

namespace Quen;

/// <summary>A revealed prize: a burst of light, then the card turns over to show it.</summary>
public sealed class LuckyItemGainsHolder(Node row)
{
    private const float FlipSeconds = 0.15f;

    private readonly Node _views = row.Find("Views")!;
    private readonly LuckyPrizeCell _cell = new(row.Find("Views")!);
    private readonly Figure _effect = row.Require<Figure>("Effect");

    public Node Root => row;

    public void Show(Goods entry)
    {
        _cell.FragmentMark.Active = false;
        _effect.Play("2");
        if (ItemHelper.GetItemCfg(entry.ItemID) is { } item)
            _cell.Show(item, entry.FinalRewardNum);
        _views.TweenScale(new Vector3(0, 1, 1), FlipSeconds).SetEase(Ease.Linear).SetLoops(2, LoopKind.Yoyo);
    }

    /// <summary>The row's shape: its prize with the light behind it; the template of the result screen.</summary>
    public static Node Template() =>
        new Node("ObjItem").Sized(LuckyPrizeCell.Width, LuckyPrizeCell.Height).With(
            new Node("Effect").Sized(200, 200).Pin(Align.Top, 0, 84).Attach(new Figure { Data = Content.Figure("Effects/LuckyRow") }),
            LuckyPrizeCell.Build());
}
