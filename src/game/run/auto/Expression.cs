namespace Quen;

/// <summary>One step of a driver script. One object serves every row of its kind and is parsed again at each use.</summary>
public class Expression
{
    protected bool _isFinish;
    protected Node? _trans;
    protected bool _isRunNext = true;

    public bool IsFinish => _isFinish;

    /// <summary>False ends the script after this step.</summary>
    public bool IsRunNext => _isRunNext;

    public virtual void Init(Node? root) => (_trans, _isFinish, _isRunNext) = (root, false, true);

    public virtual void ParseCfg(ExpressionInput input) { }

    public virtual void InterPret(Action finish)
    {
        ExeInterPret();
        _isFinish = true;
        finish();
    }

    public virtual void Interrupt() => Dispose();

    public virtual void ExeInterPret() { }

    public virtual void Dispose() => (_trans, _isRunNext, _isFinish) = (null, false, false);

    /// <summary>A tap as the pointer would give it, on a node that is there and shown.</summary>
    protected static void Click(Node? target)
    {
        if (target is { ActiveInTree: true })
            Input.SendClick(target);
    }

    /// <summary>The child at a path below the screen root, while the root is shown.</summary>
    protected Node? Child(string path) => _trans is { ActiveInTree: true } root ? (path == "" ? root : root.Find(path)) : null;
}
