using AttrType = cfg.Role.AttrType;
using PartnerDefine = cfg.Partners.PartnerDefine;

namespace Quen;

/// <summary>A partner as she stands now: her favourability, her stage row and her bonus to the character.</summary>
public sealed record PartnerInfo(int PartnerID, int Favorability, PartnerDefine Stage, Dictionary<AttrType, int> RoleGains);

/// <summary>The partners as the two older partner screens read them: a thin view of <see cref="PartnerModel"/>.</summary>
public sealed class PartnerManager : MonoSingleton<PartnerManager>
{
    private int? _curPartnerID;
    private int _lastWatchADTime;

    public Dictionary<int, List<PartnerDefine>> partnerDefines => Model.partnerDefines;

    public List<int> PartnerIdlList => [.. partnerDefines.Keys];

    public Dictionary<int, PartnerInfo> partnerInfos => partnerDefines.Keys.ToDictionary(id => id, InfoOf);

    public int curPartnerID
    {
        get => _curPartnerID ?? partnerDefines.Keys.First();
        set => _curPartnerID = value;
    }

    public PartnerInfo currPartner => InfoOf(curPartnerID);

    /// <summary>The favourability that completes the current partner's last stage.</summary>
    public int totalFavorability => Model.StagesOf(curPartnerID).Sum(row => row.PredicateFavorability);

    private static PartnerModel Model => QuenArchitecture.Interface.GetModel<PartnerModel>();

    public void AddFavorabilityToOnePartnerByID(int id, int amount) => Model.RaiseFavorability(id, amount, true);

    public void SetLastWatchADTime(int time) => _lastWatchADTime = time;

    public int GetLastWatchADTime() => _lastWatchADTime;

    private static PartnerInfo InfoOf(int id) =>
        new(id, Model.partnerFavorability[id], Model.GetCurPartnerDefineByPartnerID(id)!, Model.UpdatePartnerRoleGains(id));
}
