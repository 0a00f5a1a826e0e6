namespace Quen;

/// <summary>The rules of the vital spirit: experience becomes levels, and each level a point for one of four attributes.</summary>
public sealed class VitalSpiritSystem : ProgressSystem
{
    private const int ExpItemId = 10001;
    private const int StepsPerLevel = 10;
    private const int SmallestStep = 10;

    private VitalSpiritModel Model => this.GetModel<VitalSpiritModel>();

    /// <summary>The experience needed to leave the current level.</summary>
    public int GetTotalExp()
    {
        var curve = Constants.FuncZhenyuan;
        double level = Model.Level;
        return (int)(curve.X * level * level + curve.Y * level + curve.Z);
    }

    /// <summary>Puts one step of the stock into the level, without saving; returns the requirement of the level then current.</summary>
    public int UseExp()
    {
        if (ItemHelper.GetItemByFlag(ItemFlag.Soul) is { LeftNum: > 0 } stock)
        {
            var total = GetTotalExp();
            var step = Math.Min(Math.Max(SmallestStep, total / StepsPerLevel), stock.LeftNum);
            Model.UsedExp += step;
            UpLevel(Model.UsedExp, total);
            // Last, because the red dots read the level while the item changes.
            ItemHelper.UseItem(stock.ID, step, false);
        }
        return GetTotalExp();
    }

    /// <summary>Saves the level with the essence it used up, as one grant, so that no kill keeps the essence and the level both.</summary>
    public void SaveLevel() => Grants.Give(null, () =>
    {
        ItemHelper.SaveData();
        Model.SaveData();
    });

    public void UpLevel(int useExp, int totalExp)
    {
        if (useExp < totalExp)
            return;
        Model.Level++;
        Model.Addpoint++;
        Model.UsedExp = useExp - totalExp;
        UIManager.Instance.GetSingletonView<VitalSpiritView>()?.ShowLevelUpEffect();
        TypeEventSystem.Global.Send(new CheckPushGiftEvent());
    }

    public void AddExp(int exp, bool save)
    {
        ItemHelper.AddItem(ExpItemId, exp, save);
        TypeEventSystem.Global.Send(new ExpChangeEvent());
    }

    /// <summary>Turns every held elixir into experience; false when none is held.</summary>
    public bool OneClickAddExp()
    {
        var elixirs = HeldByJumpType(cfg.item.JumpType.JumpToZhenYuan);
        if (elixirs.Count == 0)
            return false;
        foreach (var elixir in elixirs)
        {
            AddExp(int.CreateSaturating((long)Tables.Elixir[elixir.ID].AddSpirit * elixir.LeftNum), false);
            ItemHelper.UseItem(elixir.ID, elixir.LeftNum, false);
        }
        ItemHelper.SaveData();
        return true;
    }

    public void AddZH(int points) => Assign(points, () => Model.ZH += points);

    public void AddQY(int points) => Assign(points, () => Model.QY += points);

    public void AddJJ(int points) => Assign(points, () => Model.JJ += points);

    public void AddML(int points) => Assign(points, () => Model.ML += points);

    /// <summary>Moves experience that the save record still holds into the item store.</summary>
    public void ChanageData()
    {
        if (Model.Exp <= 0)
            return;
        // The items and the emptied record are one unit: a kill between them would move the experience again at the next start.
        Grants.Give(null, () =>
        {
            ItemHelper.AddItem(ExpItemId, Model.Exp, true);
            Model.Exp = 0;
            Model.SaveData();
        });
    }

    protected override void OnInit() { }

    private void Assign(int points, Action raise)
    {
        if (Model.Addpoint < points)
            return;
        Model.Addpoint -= points;
        raise();
        Model.SaveData();
    }
}
