namespace Tolva.Manager;

/// <summary>Where a clip comes from: straight from the packed content, through the asset manager, or from the web.</summary>
public enum AudioLoadType { Res, AA, Url }
