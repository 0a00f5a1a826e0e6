/*
 * Carries two optional callbacks, either of which may stay null.
 */
namespace Quen;

public sealed class RobSureViewParam : UIViewParam
{
    public Action? sureAction;
    public Action? cancelAction;
}
