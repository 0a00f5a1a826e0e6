namespace Quen;

/// <summary>One tab of the talent screen: its tree, the experience that pays for it and the materials that give that experience.</summary>
public sealed record TalentTreeInfo(string itemFalgName, string titleName, int type, string chileSign);
