/*
 * Gives one row format six table classes. The subclasses add no members: TableInfo turns the class
 * name into the file name, so LingYuBoxReward is read from "adbox_lingyuboxreward", and renaming a
 * class makes it look for another file.
 */
namespace cfg.AdBox;

/// <summary>The tables of <c>BoxRewardCfg</c> rows, which differ only in their file.</summary>
public abstract class BoxRewardTable(ConfigBuffer buf) : ConfigTable<int, BoxRewardCfg>(buf, BoxRewardCfg.DeserializeBoxRewardCfg, row => row.ID);

public sealed class LingYuBoxReward(ConfigBuffer buf) : BoxRewardTable(buf);

public sealed class UniversalReward(ConfigBuffer buf) : BoxRewardTable(buf);

public sealed class WeaponReward(ConfigBuffer buf) : BoxRewardTable(buf);

public sealed class GiftReward(ConfigBuffer buf) : BoxRewardTable(buf);

public sealed class DanyaoReward(ConfigBuffer buf) : BoxRewardTable(buf);

public sealed class QiXingGongReward(ConfigBuffer buf) : BoxRewardTable(buf);
