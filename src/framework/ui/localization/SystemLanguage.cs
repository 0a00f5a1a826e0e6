namespace Tolva.Localization.Runtime;

/// <summary>The languages that a language file can be named after.</summary>
public enum SystemLanguage { ChineseSimplified, ChineseTraditional, English, French, German, Japanese, Korean, Russian, Spanish, Unknown }
