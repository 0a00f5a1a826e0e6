namespace Quen;

/// <summary>The steps that one owner hangs on the start or the end of a battle.</summary>
public sealed class SeqCtrl(Type ownerType)
{
    public readonly Type owner = ownerType;
    public readonly List<Action?> actionList = [];
    public bool isFinish;

    public void RunAllAction() => actionList.ForEach(action => action?.Invoke());
}

/// <summary>The moments of a battle that steps can be hung on.</summary>
public enum BattleEvent { Start, End }
