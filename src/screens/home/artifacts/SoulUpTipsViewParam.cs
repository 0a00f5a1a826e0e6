using Tolva.UI;

namespace Quen;

/// <summary>An artifact that has just risen a level, with its attributes before and after.</summary>
public sealed class SoulUpTipsViewParam : UIViewParam
{
    public int ID;
    public Dictionary<cfg.Role.AttrType, int>? preAttrs;
    public List<cfg.Role.AddAttr>? curAttrs;
}
