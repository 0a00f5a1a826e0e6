namespace Quen;

/// <summary>An item id with a count.</summary>
public record struct SVec2(int ID, int Num);
