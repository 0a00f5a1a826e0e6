namespace Quen;

/// <summary>The immortal path of the current life.</summary>
public sealed class ImmortalModel : AbstractModel
{
    /// <summary>The chosen path; 0 before the choice.</summary>
    public int immortalType { get; set; }

    /// <summary>The talent taken at each stage so far.</summary>
    public List<int> gains { get; set; } = [];

    /// <summary>Re-rolls made in this life; the first one costs a video.</summary>
    public int isWatchAD { get; set; }

    /// <summary>Above 0 while re-rolls without a video are allowed.</summary>
    public int isRefreTalent { get; set; }

    protected override void OnInit() { }
}
