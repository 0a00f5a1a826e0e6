namespace Quen;

/// <summary>All that the rules ask of the in-run screen.</summary>
public interface IRunScreen
{
    /// <summary>Takes the screen's place, so that a life can be played without it.</summary>
    static IRunScreen? StandIn { get; set; }

    /// <summary>Null while no life is on screen.</summary>
    static IRunScreen? Current => StandIn ?? UIManager.Instance.GetSingletonView<MainView>();

    /// <summary>Blocks or frees the screen's input.</summary>
    void SetMask(bool isActive);

    /// <summary>Queues a floating notice.</summary>
    void AddNeedShowInfo(EffectNotice entry);

    /// <summary>Puts a gained run item into its slot or into the run bag.</summary>
    void GetByPlotGains(int itemId);

    void OnLeaveFuben();

    /// <summary>Calls back when the opening animation has ended.</summary>
    void ShowBattleStartEffect(Action callBack);

    /// <summary>Calls back when the round has been shown.</summary>
    void ShowBattleHurtEffect(bool bigHit, bool isMulti, cfg.HurtType hurtType, BattleData battleData, Action callBack);
}

/// <summary>A floating notice of what changed and by how much, on the upper or the lower of two lines.</summary>
public readonly record struct EffectNotice(string Name, int Amount, bool OnSecondLine = false);
