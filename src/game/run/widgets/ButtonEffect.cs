namespace Quen;

/// <summary>Shrinks a button while it is pressed and plays a click when it is released.</summary>
public sealed class ButtonEffect : Component, IPressHandler
{
    private const float PressedScale = 0.9f;
    private const float Seconds = 0.1f;

    public SoundType _soundType = SoundType.Inter2;

    private Tween? _scaling;

    public void OnPointerDown(PointerEvent pointer) => ScaleTo(PressedScale);

    public void OnPointerUp(PointerEvent pointer)
    {
        ScaleTo(1);
        if (_soundType is >= SoundType.Inter1 and <= SoundType.Inter5)
            StaticHelper.PlaySound($"SFX/Interactive{(int)_soundType}.mp3");
    }

    private void ScaleTo(float target)
    {
        _scaling?.Kill();
        _scaling = Tween.Value(1, target, Seconds, SetScale, Node);
    }

    /// <summary>A mirrored button stays mirrored.</summary>
    private void SetScale(float scale) =>
        Node.LocalScale = new Vector3(MathF.CopySign(scale, Node.LocalScale.X), MathF.CopySign(scale, Node.LocalScale.Y), 0);
}

/// <summary>Which of the five click sounds a button plays.</summary>
public enum SoundType { None, Inter1, Inter2, Inter3, Inter4, Inter5 }
