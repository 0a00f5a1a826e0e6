/*
 * Shows how far a Loader has come. Show hangs the screen on the loader's own node, Awake builds
 * the widgets, and Update copies progress, status and error from the loader on every call, so the
 * loader needs no knowledge of the screen.
 */
namespace Quen;

/// <summary>The look of the boot scene: the title, a loading bar, and what stopped the boot if something did.</summary>
public sealed class BootScreen : Component
{
    private Loader _loader = null!;
    private Slider _bar = null!;
    private Label _status = null!, _error = null!;
    private Node _errorDialog = null!;

    /// <summary>
    /// The loader is set in the initializer, before the node joins the tree, because Update reads
    /// it without a null check.
    /// </summary>
    public static void Show(Loader loader) => loader.Node.With(new Node(nameof(BootScreen)).Attach(new Canvas()).Attach(new BootScreen { _loader = loader }));

    protected override void Awake()
    {
        Node.With(
            Kit.Backdrop(),
            Kit.Title(),
            Kit.ProgressBar(out _bar).Bottom(190, 40, margin: 140),
            Kit.Text(out _status, color: Theme.Ink).Bottom(110, 60),
            Kit.Dialog(title: "无法进入游戏", height: 560, Kit.Text(out _error, Theme.SmallText).Flexible(),
                    Kit.ButtonRow(Kit.MainButton(out Button quit, "退出游戏")))
                .Hidden().Out(out _errorDialog));
        quit.SetListener(PluginBridgeService.ExitGame);
    }

    protected override void Update()
    {
        (_bar.Value, _status.Text, _error.Text) = (_loader.Progress, _loader.Status, _loader.Error);
        // Follows the loader's error both ways: the dialog opens when one is set and closes if it
        // becomes null again.
        _errorDialog.Active = _loader.Error != null;
    }
}
