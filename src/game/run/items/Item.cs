namespace Quen;

/// <summary>An owned item: its row and how many are held.</summary>
public class Item
{
    public int ID => Cfg.ID;
    public int LeftNum { get; private set; }
    public cfg.item.ItemCfg Cfg { get; private set; } = null!;

    public virtual void SetLeftNum(int newValue)
    {
        LeftNum = newValue;
        TypeEventSystem.Global.Send(new ItemTypeEvent { Type = Cfg.Type });
    }

    /// <summary>The first count is taken as it is, also above the row's maximum.</summary>
    public virtual void Init(cfg.item.ItemCfg itemCfg, int num)
    {
        Cfg = itemCfg;
        SetLeftNum(num);
    }

    public virtual void OnRecover() => ObjectPoolManager.Instance.Recycle(this);

    public void AddNum(int num) => SetLeftNum((int)Math.Clamp((long)LeftNum + num, 0, Cfg.MaxNum > 0 ? Cfg.MaxNum : int.MaxValue));

    public bool Use(int num)
    {
        if (LeftNum < num)
            return false;
        AddNum(-num);
        return true;
    }
}
