namespace Quen.Engine;

/// <summary>The structure of a figure. Distances are screen units with y up; angles are degrees, anticlockwise.</summary>
/// <param name="Bones">Each after its parent.</param>
/// <param name="Skins">The first is the default.</param>
public sealed record FigureRig(FigureBone[] Bones, FigureSkin[] Skins, FigureAnimation[] Animations);

/// <summary>A bone in its rest pose, relative to its parent (-1 for none). Its alpha also fades the bones below it.</summary>
public sealed record FigureBone(int Parent, float X, float Y, float Angle = 0, float ScaleX = 1, float ScaleY = 1, float Alpha = 1);

/// <param name="Parts">From back to front.</param>
/// <param name="Scale">The size of the whole figure in this skin, so that one rig serves a child and a grown body.</param>
public sealed record FigureSkin(string Name, FigurePart[] Parts, float Scale = 1);

/// <summary>A picture on a bone; X and Y are where its bottom left corner lies in the bone's space.</summary>
public sealed record FigurePart(int Bone, int Picture, float X, float Y, bool Additive = false);

public sealed record FigureAnimation(string Name, float Length, FigureTrack[] Tracks, FigureEvent[] Events);

public sealed record FigureEvent(float Time, string Name);

/// <summary>Position and angle keys are added to the rest pose, scale keys multiply it, and alpha keys replace it.</summary>
public enum FigureChannel { X, Y, Angle, ScaleX, ScaleY, Alpha }

/// <summary>The key frames of one channel of one bone, in order of time.</summary>
public sealed record FigureTrack(int Bone, FigureChannel Channel, float[] Times, float[] Values, Ease Ease)
{
    public float ValueAt(float time)
    {
        int next = 0;
        while (next < Times.Length && Times[next] <= time)
            next++;
        if (next == 0 || next == Times.Length)
            return next == 0 ? Values[0] : Values[^1];
        return float.Lerp(Values[next - 1], Values[next], Ease.At((time - Times[next - 1]) / (Times[next] - Times[next - 1])));
    }
}
