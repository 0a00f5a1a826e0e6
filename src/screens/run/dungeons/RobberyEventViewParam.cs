namespace Quen;

/// <summary>The tribulation to play: its animation and its sound.</summary>
public sealed class RobberyEventViewParam : UIViewParam
{
    public string animName = "";
    public string soundName = "";
}
