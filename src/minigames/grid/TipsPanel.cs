/*
 * Shows the answer picture of a level and fits the plate behind it to the picture's size.
 */
using ClueGames.Core;

namespace ClueGames.Game;

/// <summary>The solution of a board, as a picture on a plate.</summary>
public sealed class TipsPanel : Component
{
    public Sprite?[] tipsSpArray = [];
    public Image tipsImg = null!;
    public Image bgImg = null!;

    public void InitPanel(int lv)
    {
        // Levels count from 1, so level 1 reads index 0; a level below 1 or past the array throws.
        tipsImg.Sprite = tipsSpArray[lv - 1];
        tipsImg.SetNativeSize();
        // Without a sprite the size is zero. A 300 by 300 picture gets a plate of 400 at level 4,
        // 800 at level 5 and 700 at level 6.
        Vector2 size = tipsImg.Sprite?.Size ?? Vector2.Zero;
        (Vector2 background, float scale) = lv switch
        {
            <= 4 => (size + new Vector2(100), 1f),
            5 => (2 * (size + new Vector2(100)), 2f),
            _ => (2 * size + new Vector2(100), 2f),
        };
        bgImg.Node.Size = background;
        tipsImg.Node.SetScale(scale);
    }

    public void Click_Back() => Node.Active = false;
}
