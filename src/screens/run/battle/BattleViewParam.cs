namespace Quen;

/// <summary>The result and the totals of a battle; the shield figures are those of its last round.</summary>
public sealed class BattleViewParam : UIViewParam
{
    public int idNext;
    public int result;
    public bool isMulti;
    public int wuliEnemyHurt;
    public int fashuEnemyHurt;
    public int teshuEnemyHurt;
    public int teshuType;
    public float teshuRadio;
    public int realWuliHurt;
    public int realFashuHurt;
    public int realTeshuHurt;
    public int realfinalHurt;
    public int realwuliHDDerate;
    public int realfashuHDDerate;
    public string? attrHurtDesc;
}
