namespace Quen;

/// <summary>The keys under which a life's own rules contribute to the attribute stores. Saves hold them.</summary>
public static class AttrSource
{
    /// <summary>The starting points and what plots add.</summary>
    public const string Origin = "origin";

    public const string Period = "Period";
    public const string Talent = "Talent";
}
