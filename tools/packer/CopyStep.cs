namespace Quen.Packer;

/// <summary>Ships the files of a folder as they are.</summary>
public sealed class CopyStep(string folder) : IPackStep
{
    public void Run(PackContext context)
    {
        foreach (string source in context.Sources(folder))
            context.Make(context.Relative(source), [File.ReadAllText(source)], () => File.ReadAllBytes(source));
    }
}
