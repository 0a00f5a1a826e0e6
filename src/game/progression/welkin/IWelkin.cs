namespace Quen;

/// <summary>Where a welkin node stands.</summary>
public enum WelkinLevelStatus
{
    Lock,
    UnLock,
    MaxLeve,
}

/// <summary>A node of the welkin map.</summary>
public interface IWelkin
{
    cfg.welkin.WelkinCfg Cfg { get; }

    cfg.welkin.WelkinStateType WelkinStateType { get; }

    WelkinLevelStatus WelkinLevelStatus { get; }

    int Level { get; }

    List<IWelkin> NextNodeList { get; }

    /// <summary>Lays an upright line image from one point of the map to another.</summary>
    void DrawLine(Vector2 start, Vector2 end, Image lineImage, float thickness);
}
