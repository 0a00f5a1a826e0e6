namespace Tolva.Localization.Runtime;

public enum LocalizationFileType { Json, Strings, CSV }

/// <summary>The JSON form of a language file.</summary>
public sealed record LocalizationData(LocalizationItem?[]? items);

public sealed record LocalizationItem(string? key, string? value);

public sealed record LanguageFile(string name, string fileName);
