namespace Quen.Engine;

/// <summary>Shows and animates a <see cref="FigureData"/> around its node's pivot. Events fire whether or not anything is drawn.</summary>
public sealed class Figure : Graphic
{
    private const int Channels = (int)FigureChannel.Alpha + 1;

    private FigureAnimation? _animation;
    private bool _looping;

    /// <summary>Counts the plays, so that a handler which starts another ends the old one's reports.</summary>
    private int _play;

    private int _nextEvent;

    /// <summary>At the end of an animation, and of each of its loops. An animation that the figure lacks ends on the next frame.</summary>
    public event Action? Completed;

    public event Action<string>? EventRaised;

    /// <summary>Setting it stops the animation.</summary>
    public FigureData? Data
    {
        get;
        set
        {
            field = value;
            Stop();
        }
    }

    /// <summary>An unknown skin shows the first.</summary>
    public string? Skin { get; set; }

    public string? AnimationName { get; private set; }
    public bool IsPlaying { get; private set; }

    /// <summary>Seconds into the animation, or into its present loop.</summary>
    public float Time { get; private set; }

    /// <summary>In seconds; 0 for an animation that the figure lacks.</summary>
    public float LengthOf(string animation) => Data?.FindAnimation(animation)?.Length ?? 0;

    public void PlayFirst(bool loop = false) => Play(Data?.Rig.Animations.FirstOrDefault()?.Name ?? "", loop);

    public void Play(string animation, bool loop = false)
    {
        Stop();
        _animation = Data?.FindAnimation(animation);
        (AnimationName, IsPlaying, _looping) = (animation, true, loop && _animation != null);
        if (_animation == null && Data != null)
            Content.NoteMissing($"{Data.Name}: {animation}");
    }

    /// <summary>Back to the rest pose, without a completion.</summary>
    public void Stop() => (_animation, AnimationName, IsPlaying, Time, _nextEvent, _play) = (null, null, false, 0, 0, _play + 1);

    /// <summary>Stops, and drops the handlers of <see cref="Completed"/>.</summary>
    public void Reinitialize()
    {
        Stop();
        Completed = null;
    }

    public void Advance(float seconds)
    {
        if (!IsPlaying)
            return;
        int play = _play;
        float length = _animation?.Length ?? 0;
        Time += seconds;
        while (play == _play && _animation != null && _nextEvent < _animation.Events.Length && _animation.Events[_nextEvent].Time <= Time)
        {
            string name = _animation.Events[_nextEvent++].Name;
            EventRaised?.Invoke(name);
        }

        if (play != _play || Time < length)
            return;
        (IsPlaying, Time, _nextEvent) = (_looping, _looping && length > 0 ? Time % length : length, 0);
        Completed?.Invoke();
    }

    protected internal override void Update() => Advance(Clock.DeltaTime);

    protected internal override void Draw(Painter painter)
    {
        if (Data == null)
            return;
        FigureRig rig = Data.Rig;
        FigureSkin skin = SkinOf(rig);
        Span<(Matrix3x2 Matrix, float Alpha)> pose = stackalloc (Matrix3x2, float)[rig.Bones.Length];
        Pose(rig.Bones, pose, Matrix3x2.CreateScale(skin.Scale) * painter.Matrix);
        foreach (FigurePart part in skin.Parts)
        {
            var (matrix, alpha) = pose[part.Bone];
            if (alpha <= 0 || matrix.GetDeterminant() == 0)
                continue;
            Sprite picture = Data.Pictures[part.Picture];
            painter.SetMatrix(matrix);
            painter.DrawSprite(picture, new Rect(new Vector2(part.X, part.Y), picture.Size), Color.WithAlpha(Alpha * alpha), additive: part.Additive);
        }
    }

    private FigureSkin SkinOf(FigureRig rig)
    {
        foreach (FigureSkin skin in rig.Skins)
        {
            if (skin.Name == Skin)
                return skin;
        }

        return rig.Skins[0];
    }

    private void Pose(FigureBone[] bones, Span<(Matrix3x2 Matrix, float Alpha)> pose, Matrix3x2 origin)
    {
        Span<float> keyed = stackalloc float[bones.Length * Channels];
        for (int i = 0; i < bones.Length; i++)
            ((ReadOnlySpan<float>)[0, 0, 0, 1, 1, bones[i].Alpha]).CopyTo(keyed[(i * Channels)..]);
        foreach (FigureTrack track in _animation?.Tracks ?? [])
            keyed[track.Bone * Channels + (int)track.Channel] = track.ValueAt(Time);

        for (int i = 0; i < bones.Length; i++)
        {
            FigureBone bone = bones[i];
            Span<float> key = keyed.Slice(i * Channels, Channels);
            var (outer, outerAlpha) = bone.Parent < 0 ? (origin, 1) : pose[bone.Parent];
            Matrix3x2 local = Matrix3x2.CreateScale(bone.ScaleX * key[(int)FigureChannel.ScaleX], bone.ScaleY * key[(int)FigureChannel.ScaleY])
                * Matrix3x2.CreateRotation(float.DegreesToRadians(bone.Angle + key[(int)FigureChannel.Angle]));
            local.Translation = new Vector2(bone.X + key[(int)FigureChannel.X], bone.Y + key[(int)FigureChannel.Y]);
            pose[i] = (local * outer, outerAlpha * key[(int)FigureChannel.Alpha]);
        }
    }
}
