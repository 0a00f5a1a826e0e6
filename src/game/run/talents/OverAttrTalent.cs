namespace Quen;

/// <summary>A talent whose bonus holds only while a watched attribute reaches the threshold.</summary>
public sealed class OverAttrTalent(cfg.TalentDefine row) : Talent(row)
{
    private bool _isTrigger;
    private bool _isChecking;

    private bool IsReached => Attrs.GetFinalAttrValue(Cfg.Over100Attr) >= CfgHelper.GetVertical().OverXTalent;

    public override void AddEffect()
    {
        Check();
        Watch();
    }

    public override void RemoveEffect()
    {
        bool wasGiven = _isTrigger;
        Reset();
        if (wasGiven)
            base.RemoveEffect();
    }

    /// <summary>Stops watching and forgets the bonus, without withdrawing it.</summary>
    public void Reset()
    {
        Attrs.UnRegisterOnValueChanged(Cfg.Over100Attr, Check);
        _isTrigger = false;
    }

    /// <summary>Watches again in a resumed life, whose store already holds the bonus if it was due.</summary>
    public void Resume()
    {
        _isTrigger = IsReached;
        Watch();
    }

    private void Watch()
    {
        Attrs.UnRegisterOnValueChanged(Cfg.Over100Attr, Check);
        Attrs.RegisterOnValueChanged(Cfg.Over100Attr, Check);
    }

    private void Check()
    {
        // The bonus may itself move the watched attribute, which calls back here.
        if (_isChecking || IsReached == _isTrigger)
            return;
        _isTrigger = !_isTrigger;
        _isChecking = true;
        try
        {
            if (_isTrigger)
                base.AddEffect();
            else
                base.RemoveEffect();
        }
        finally
        {
            _isChecking = false;
        }
    }
}
