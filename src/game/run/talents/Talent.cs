/*
 * Adds one row's attribute lists to the character and to the artifact model, and subtracts the
 * same lists on removal. Either change ends by refreshing the artifacts' base attributes.
 * OverAttrTalent builds on both methods to apply the bonus conditionally.
 */
namespace Quen;

/// <summary>Gives and withdraws the bonuses of one talent row.</summary>
public class Talent(cfg.TalentDefine row)
{
    public cfg.TalentDefine Cfg { get; } = row;

    protected static AllAttrsCtrl Attrs => UserDataManager.Character.AllAttrsCtrl;

    private static AllAttrsCtrl ArtifactAttrs => QuenArchitecture.Interface.GetModel<GeneralSoulModel>().AttrsCtrl;

    public virtual void AddEffect()
    {
        Attrs.AddValueByList(Cfg.AddAttrs, AttrSource.Talent);
        ArtifactAttrs.AddValueByList(Cfg.ToFabaoAttr, AttrSource.Talent);
        RefreshArtifacts();
    }

    /// <summary>
    /// Subtracts without checking that AddEffect ran, so the caller has to pair the two.
    /// </summary>
    public virtual void RemoveEffect()
    {
        Attrs.ReduceValueByList(Cfg.AddAttrs, AttrSource.Talent);
        ArtifactAttrs.ReduceValueByList(Cfg.ToFabaoAttr, AttrSource.Talent);
        RefreshArtifacts();
    }

    private static void RefreshArtifacts() => QuenArchitecture.Interface.GetSystem<GeneralSoulSystem>().RefreshBaseAttr();
}
