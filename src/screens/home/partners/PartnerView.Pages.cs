/*
 * Moves the head row by a page and tells listeners the new index.
 */
namespace Quen;

// The head row is paged by three heads.
public sealed partial class PartnerView
{
    private const int PageSize = HeadPaging.PageSize;

    private void Page(int step)
    {
        StaticHelper.PlaySound("SFX/Interactive4.mp3");
        curSelectedIndex = HeadPaging.Step(curSelectedIndex, step, partnerCount);
        // ShowArrows returns the index to keep, so this comes before the scroll and the event,
        // which both read it.
        SetPageTag();
        controller.nvZhuHeadListAdapter.ScrollTo(curSelectedIndex);
        TypeEventSystem.Global.Send(new PartnerDirectionEvent { index = curSelectedIndex });
    }

    private void SetPageTag() => curSelectedIndex = HeadPaging.ShowArrows(curSelectedIndex, partnerCount, controller.left, controller.right);
}
