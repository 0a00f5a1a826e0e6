/*
 * Holds one instance of each table and fills them all in Load. TableInfo finds the tables by
 * reflection over the public properties here, sorted by metadata token, and derives each file name
 * from the property's type. Load first constructs every table from the buffer that the loader
 * returns for that name, then makes a second pass to link the rows. Until Load has reached a
 * property it is null, in spite of its non-nullable type.
 */
namespace cfg;

/// <summary>The registry of all tables. They load in the order in which they are declared here.</summary>
public sealed class Tables
{
    /// <summary>
    /// Being public is what registers a property: TableInfo takes each one for a table and calls
    /// its type's first public constructor with a buffer. A public property of another kind would
    /// break the load. The private setters are called through reflection.
    /// </summary>
    public item.Item Item { get; private set; } = null!;
    public item.Treasure Treasure { get; private set; } = null!;
    public item.Consumable Consumable { get; private set; } = null!;
    public item.Gift Gift { get; private set; } = null!;
    public item.Elixir Elixir { get; private set; } = null!;
    /// <summary>
    /// The file name comes from the type with its namespace, not from the property: Role.Attr is
    /// read from "role_attr", while JudeAttr, directly below cfg, is read from "judeattr". Renaming
    /// or moving a table class therefore changes the file it asks for.
    /// </summary>
    public Role.Attr Attr { get; private set; } = null!;
    public Role.Character Character { get; private set; } = null!;
    public JudeAttr JudeAttr { get; private set; } = null!;
    public JudeTitle JudeTitle { get; private set; } = null!;
    public Period Period { get; private set; } = null!;
    public Talent Talent { get; private set; } = null!;
    public Plot.PlotCondition PlotCondition { get; private set; } = null!;
    public Plot.PlotEffect PlotEffect { get; private set; } = null!;
    public Plot.Plot1_1 Plot1_1 { get; private set; } = null!;
    public Plot.Plot1_2 Plot1_2 { get; private set; } = null!;
    public Plot.Plot1_3 Plot1_3 { get; private set; } = null!;
    public achievement.Achievement Achievement { get; private set; } = null!;
    /// <summary>
    /// CfgHelper.GetVertical takes the first row of this table, so its file must hold at least one.
    /// </summary>
    public Vertical Vertical { get; private set; } = null!;
    public Auto.Expression Expression { get; private set; } = null!;
    public Auto.GameRunState GameRunState { get; private set; } = null!;
    public Partners.Partner Partner { get; private set; } = null!;
    public UnLock.EquipUnLock EquipUnLock { get; private set; } = null!;
    public GeneralSoul.SoulBase SoulBase { get; private set; } = null!;
    public GeneralSoul.SoulTalent SoulTalent { get; private set; } = null!;
    public Fetters Fetters { get; private set; } = null!;
    public History History { get; private set; } = null!;
    public Map Map { get; private set; } = null!;
    public SoulUpLevel SoulUpLevel { get; private set; } = null!;
    /// <summary>
    /// These three differ from the Plot tables below by namespace and underscore alone: Fuben1 is
    /// read from "fuben1", Plot.Fuben_1 from "plot_fuben_1". The rows here are FubenDefine records,
    /// which FubenMystery further down shares.
    /// </summary>
    public Fuben1 Fuben1 { get; private set; } = null!;
    public Fuben2 Fuben2 { get; private set; } = null!;
    public Fuben3 Fuben3 { get; private set; } = null!;
    public Plot.Fuben_1 Fuben_1 { get; private set; } = null!;
    public Plot.Fuben_2 Fuben_2 { get; private set; } = null!;
    public Plot.Fuben_3 Fuben_3 { get; private set; } = null!;
    public Immortal.Immortals Immortals { get; private set; } = null!;
    public FinishReward FinishReward { get; private set; } = null!;
    public GoldByAD GoldByAD { get; private set; } = null!;
    public HurtInfo HurtInfo { get; private set; } = null!;
    public item.ZhenFa ZhenFa { get; private set; } = null!;
    public item.ItemFuLu ItemFuLu { get; private set; } = null!;
    /// <summary>
    /// TableInfo mentions this class only to spell the name of the DataList property; the table
    /// loads like the others.
    /// </summary>
    public Lock Lock { get; private set; } = null!;
    public Mall.CollectMall CollectMall { get; private set; } = null!;
    public Mall.LingYuMall LingYuMall { get; private set; } = null!;
    public Mall.LimitedMall LimitedMall { get; private set; } = null!;
    public Mall.CardMall CardMall { get; private set; } = null!;
    public TalentTree TalentTree { get; private set; } = null!;
    public TalentTreeUpgrade TalentTreeUpgrade { get; private set; } = null!;
    public Mall.Recharge Recharge { get; private set; } = null!;
    public Lucky.Pool Pool { get; private set; } = null!;
    public Lucky.Goods Goods { get; private set; } = null!;
    public Mall.Product Product { get; private set; } = null!;
    public AdBox.AdBoxSetting AdBoxSetting { get; private set; } = null!;
    /// <summary>
    /// The six reward tables from here to QiXingGongReward share the row class BoxRewardCfg. Each
    /// still needs a class of its own, since the class name selects the file.
    /// </summary>
    public AdBox.LingYuBoxReward LingYuBoxReward { get; private set; } = null!;
    public AdBox.UniversalReward UniversalReward { get; private set; } = null!;
    public AdBox.WeaponReward WeaponReward { get; private set; } = null!;
    public AdBox.GiftReward GiftReward { get; private set; } = null!;
    public AdBox.DanyaoReward DanyaoReward { get; private set; } = null!;
    public AdBox.QiXingGongReward QiXingGongReward { get; private set; } = null!;
    public Plot.MysteryDifficulty MysteryDifficulty { get; private set; } = null!;
    public FubenMystery FubenMystery { get; private set; } = null!;
    public Plot.PlotFubenMystery PlotFubenMystery { get; private set; } = null!;
    public Mall.MysteryCardMall MysteryCardMall { get; private set; } = null!;
    public Mall.OverflowGift OverflowGift { get; private set; } = null!;
    public User.Power Power { get; private set; } = null!;
    public item.ItemPower ItemPower { get; private set; } = null!;
    public Mall.PushGift PushGift { get; private set; } = null!;
    public welkin.Welkin Welkin { get; private set; } = null!;
    public User.OverCharge OverCharge { get; private set; } = null!;
    public Mall.SpecialDesc SpecialDesc { get; private set; } = null!;
    /// <summary>
    /// Each numbered table has its own class and file, such as "plot_plotmystery_1". The number is
    /// part of the name and plays no role in the order: tables load as declared, so 10 follows 9
    /// only because it stands there.
    /// </summary>
    public Plot.PlotMystery_1 PlotMystery_1 { get; private set; } = null!;
    public Plot.PlotMystery_2 PlotMystery_2 { get; private set; } = null!;
    public Plot.PlotMystery_3 PlotMystery_3 { get; private set; } = null!;
    public Plot.PlotMystery_4 PlotMystery_4 { get; private set; } = null!;
    public Plot.PlotMystery_5 PlotMystery_5 { get; private set; } = null!;
    public Plot.PlotMystery_6 PlotMystery_6 { get; private set; } = null!;
    public Plot.PlotMystery_7 PlotMystery_7 { get; private set; } = null!;
    public Plot.PlotMystery_8 PlotMystery_8 { get; private set; } = null!;
    public Plot.PlotMystery_9 PlotMystery_9 { get; private set; } = null!;
    public Plot.PlotMystery_10 PlotMystery_10 { get; private set; } = null!;
    public Plot.PlotMystery_11 PlotMystery_11 { get; private set; } = null!;
    public Plot.PlotMystery_12 PlotMystery_12 { get; private set; } = null!;
    public Plot.PlotMystery_13 PlotMystery_13 { get; private set; } = null!;
    public Plot.PlotMystery_14 PlotMystery_14 { get; private set; } = null!;
    public Plot.PlotMystery_15 PlotMystery_15 { get; private set; } = null!;
    public Plot.PlotMystery_16 PlotMystery_16 { get; private set; } = null!;
    public Plot.PlotMystery_17 PlotMystery_17 { get; private set; } = null!;
    public Plot.PlotMystery_18 PlotMystery_18 { get; private set; } = null!;
    public Plot.PlotMystery_19 PlotMystery_19 { get; private set; } = null!;
    public Plot.PlotMystery_20 PlotMystery_20 { get; private set; } = null!;

    /// <summary>Reads every table, then links rows to the rows they name. An error leaves the later tables null.</summary>
    public void Load(Func<string, ConfigBuffer> loader)
    {
        // The loader is called once for each table, just before that table is built. With
        // CfgHelper.LoadByteBuf as the loader, a name that the container lacks throws and ends the
        // load.
        foreach (TableInfo table in TableInfo.All)
            table.Load(this, loader(table.FileName));
        // A separate pass, because a row may name a row of any table, and Resolve reads the other
        // tables through this object. By now each of them is set, so links do not depend on the
        // order of declaration.
        foreach (TableInfo table in TableInfo.All)
            table.Of(this).Resolve(this);
    }
}
