namespace Quen;

/// <summary>One round: the enemy's physical (wuli), magic (fashu) and special (teshu) attack, and the damage taken.</summary>
public sealed class BattleData
{
    public int wuliEnemyHurt;
    public int fashuEnemyHurt;
    public int teshuEnemyHurt;

    /// <summary>The element of the latest special attack, which may be of an earlier round.</summary>
    public int teshuType;

    /// <summary>The share of that element which the character resists.</summary>
    public float teshuRadio;

    public int realWuliHurt;
    public int realFashuHurt;
    public int realTeshuHurt;

    /// <summary>The three parts together, after the final resistance.</summary>
    public int realFinalHurt;

    // The shield spent on each part.
    public int realwuliHDDerate;
    public int realfashuHDDerate;
}
