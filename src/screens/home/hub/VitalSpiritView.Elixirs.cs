namespace Quen;

// The elixir list over the panel, and the mote of spirit that flies from a used elixir to the experience line.
public sealed partial class VitalSpiritView
{
    private const int ElixirJumpType = (int)cfg.item.JumpType.JumpToZhenYuan;
    private const int _segmentNum = 30;
    private const float FlightSeconds = 0.3f;

    private readonly List<ElixirButtonHelper> onElixirButtonHelpers = [];
    private readonly Vector3[] controlPoints = new Vector3[3];
    private bool initpoint;

    /// <summary>Opens the list of held elixirs; the inventory's jump for elixirs calls it too.</summary>
    public void OnOpenElixirClick()
    {
        AudioManager.Instance?.PlayOneShot(_btnSound2Name);
        List<ElixirData> elixirs = [.. (ItemHelper.GetItemListByJumpType(ElixirJumpType, Loot.PermanentBag) ?? [])
            .Select(item => new ElixirData { elixirID = item.ID, quality = (int)item.Cfg.Quality, elixirCount = item.LeftNum })
            .OrderByDescending(elixir => elixir.quality)];
        var list = controller.elixirScrollView;
        if (elixirs.Count == 0)
        {
            // Emptied as well, so that rows bound to new elixirs later are registered again.
            RemoveElixirPressChecks();
        }

        list.SetItems(elixirs);
        list.EmptyText.SetActive(elixirs.Count == 0);
        // With nothing to take, a tap only says so.
        Kit.ShowUsable(controller.ElixirOneUseBtn, elixirs.Count > 0);
        list.Node.Parent!.SetActive(true);
    }

    /// <summary>A row was bound to an elixir: its hold is checked every frame from now on.</summary>
    internal void AddElixirRow(ElixirButtonHelper row)
    {
        if (onElixirButtonHelpers.Contains(row))
            return;
        onElixirButtonHelpers.Add(row);
        UpdateManager.Instance.AddUpdateListener(row.UpdatePress);
    }

    /// <summary>The row's elixir ran out.</summary>
    internal void RemoveElixirRow(ElixirButtonHelper row)
    {
        UpdateManager.Instance.RemoveUpdateListener(row.UpdatePress);
        onElixirButtonHelpers.Remove(row);
    }

    /// <summary>Sends a mote of spirit from the row to the experience line, on a curve through one of four middle anchors.</summary>
    internal void PlayFlow(Node row)
    {
        if (!initpoint)
        {
            controlPoints[0] = controller.pointTrans[0].WorldPosition;
            controlPoints[2] = controller.pointTrans[1].WorldPosition;
            initpoint = true;
        }

        int middle = Rng.Range(2, 6);
        Node mote = ObjectPoolManager.Instance.Spawn(controller.particleTemplate, controller.Spiritroot);
        mote.LocalPosition = Vector3.Zero;
        mote.SetScale(1);
        controller.StartRoutine(Fly(mote, row.WorldPosition, controller.pointTrans[middle]));
    }

    private void OnClickOneUseBtn()
    {
        bool used = _vitalSpiritSystem.OneClickAddExp();
        UIManager.Instance.ShowToast(used ? "使用道具成功" : "无物品可使用");
        OnOpenElixirClick();
    }

    private void HideElixirList() => controller.elixirScrollView.Node.Parent!.SetActive(false);

    private void RemoveElixirPressChecks()
    {
        foreach (ElixirButtonHelper row in onElixirButtonHelpers)
            UpdateManager.Instance.RemoveUpdateListener(row.UpdatePress);
        onElixirButtonHelpers.Clear();
    }

    private void RemovePressChecks()
    {
        UpdateManager.Instance?.RemoveUpdateListener(UpdatePress);
        if (UpdateManager.Instance != null)
            RemoveElixirPressChecks();
    }

    private System.Collections.IEnumerator Fly(Node mote, Vector3 start, Node middle)
    {
        for (int step = 1; step <= _segmentNum; step++)
        {
            yield return Pause.RealSeconds(FlightSeconds / _segmentNum);
            if (!mote.IsAlive())
                yield break;
            float t = (float)step / _segmentNum, u = 1 - t;
            mote.WorldPosition = u * u * start + 2 * u * t * middle.WorldPosition + t * t * controlPoints[2];
        }

        ObjectPoolManager.Instance.Recycle(mote);
    }
}
