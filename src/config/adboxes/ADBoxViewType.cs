namespace cfg;

/// <summary>The screen of a video box: the welkin or the limited shop.</summary>
public enum ADBoxViewType
{
    WelkinType = 1,
    ShenMiType = 2,
}
