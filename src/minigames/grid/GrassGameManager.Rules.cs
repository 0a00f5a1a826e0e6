/*
 * Judges the moves that pieces offer and decides when the board is solved. CheckGrassState answers
 * a drag and keeps cellStateList in step with each accepted rectangle; CheckGamePass answers a
 * release and, on a pass, freezes the pieces, saves the next level and opens the success panel.
 * Both rely on InitGame having marked the numbered cells as taken, which keeps a piece off
 * another's number.
 */
using ClueGames.Core;

namespace ClueGames.Game;

// The overlap rule and the pass rule.
public sealed partial class GrassGameManager
{
    /// <summary>Takes the piece's new rectangle only when none of its cells is held by another piece.</summary>
    public void CheckGrassState(Grass grass)
    {
        // The piece's own cells are freed first, or its old rectangle would block the new one; a
        // refusal marks them again.
        SetFlags(grass.areaList, false);
        if (grass.areaList_Temp.Any(cell => cellStateList[(int)cell.X][(int)cell.Y]))
        {
            SetFlags(grass.areaList, true);
            return;
        }

        grass.areaList = [];
        grass.ChangeGrassShape();
        grass.areaList.AddRange(grass.areaList_Temp);
        SetFlags(grass.areaList, true);
    }

    public bool CheckGamePass()
    {
        // Empty cells need no test: each map's numbers add up to its cell count, as 4 + 2 fill the
        // 2 × 3 first board, and pieces cannot overlap. A new map must keep to that sum.
        if (Pieces.Any(piece => !piece.isFilled))
            return false;

        GrassGameCommon.isGamePass = true;
        audioSource.Stop();
        audioSource.Clip = audioClips[3];
        audioSource.Play();
        level++;
        // After level 8 the field holds 9, which selects the again button, while the saved level
        // returns to 1.
        Prefs.SetInt(LevelKey, level > GrassGameCommon.LevelCount ? 1 : level);
        Prefs.Save();
        bgmAudioSource.Pause();

        Node content = resultPanel_Success.Find("Content")!;
        sequence = Tween.Sequence(this)
            .AppendInterval(2)
            .AppendCallback(() =>
            {
                content.SetScale(0);
                content.Find("Image_Dialog")!.Active = true;
                resultPanel_Success.Find("Image_Next")!.Active = level < 9;
                resultPanel_Success.Find("Image_Again")!.Active = level >= 9;
                resultPanel_Success.Active = true;
            })
            .Append(content.TweenScale(1, 1))
            .AppendCallback(() =>
            {
                audioSource.Clip = audioClips[1];
                audioSource.Play();
            });
        return true;
    }

    private void SetFlags(List<Vector2> cells, bool taken)
    {
        foreach (Vector2 cell in cells)
            cellStateList[(int)cell.X][(int)cell.Y] = taken;
    }
}
