namespace Quen;

// The head row is paged by three heads.
public sealed partial class PartnerView
{
    private const int PageSize = 3;

    private void Page(int step)
    {
        StaticHelper.PlaySound("SFX/Interactive4.mp3");
        curSelectedIndex = Math.Clamp(curSelectedIndex + step, 0, Math.Max(0, partnerCount - 1));
        SetPageTag();
        controller.nvZhuHeadListAdapter.ScrollTo(curSelectedIndex);
        TypeEventSystem.Global.Send(new PartnerDirectionEvent { index = curSelectedIndex });
    }

    private void SetPageTag()
    {
        int page = curSelectedIndex / PageSize;
        controller.left.SetActive(page != 0);
        if (page == 0)
            curSelectedIndex = 0;
        bool last = page == (partnerCount - 1) / PageSize;
        controller.right.SetActive(!last);
        if (last)
            curSelectedIndex = page * PageSize;
    }
}
