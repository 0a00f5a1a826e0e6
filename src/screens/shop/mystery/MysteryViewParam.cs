namespace Quen;

/// <summary>The idle time, as text and in minutes.</summary>
public sealed class MysteryViewParam : UIViewParam
{
    public string Str = "";
    public int CurminNum;
}
