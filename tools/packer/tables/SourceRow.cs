namespace Quen.Packer.Tables;

/// <summary>A row of a table and the place where it was written.</summary>
/// <param name="Fields">A YAML map, a dictionary by field name, or any object whose properties are named like the fields.</param>
public sealed record SourceRow(string File, long Line, object Fields);
