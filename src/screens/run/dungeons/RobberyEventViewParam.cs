/*
 * Names the animation and the sound, without folder or extension.
 */
namespace Quen;

public sealed class RobberyEventViewParam : UIViewParam
{
    public string animName = "";
    public string soundName = "";
}
