namespace Quen;

/// <summary>Which part of an attack is the strongest: physical, magic or special.</summary>
public enum BatteleHurtType { WuLi, FaShu, TeShu }
