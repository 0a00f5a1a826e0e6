namespace Quen.Packer.Figures;

/// <summary>A figure as its YAML file writes it. See docs/figures.md.</summary>
public sealed class FigureSource
{
    public List<BoneSource> Bones { get; set; } = [];

    /// <summary>From back to front.</summary>
    public List<SlotSource> Slots { get; set; } = [];

    /// <summary>By skin: the picture of each slot, or nothing. The key "base" names a skin to start from, and "scale" sizes the whole figure.</summary>
    public OrderedDictionary<string, Dictionary<string, string?>> Skins { get; set; } = [];

    public OrderedDictionary<string, AnimationSource> Animations { get; set; } = [];
}

public sealed class BoneSource
{
    public string Name { get; set; } = "";
    public string? Parent { get; set; }
    public float X { get; set; }
    public float Y { get; set; }
    public float Angle { get; set; }
    public float Scale { get; set; } = 1;
    public float? ScaleX { get; set; }
    public float? ScaleY { get; set; }
    public float Alpha { get; set; } = 1;
}

/// <summary>A place on a bone where a skin hangs a picture.</summary>
public sealed class SlotSource
{
    public string? Name { get; set; }
    public string Bone { get; set; } = "";

    /// <summary>What every skin shows here unless it says otherwise.</summary>
    public string? Picture { get; set; }

    public bool Additive { get; set; }

    public string Key => Name ?? Picture ?? Bone;
}

public sealed class AnimationSource
{
    /// <summary>Seconds; by default the time of the last key or event.</summary>
    public float? Length { get; set; }

    /// <summary>By bone, by channel: time and value, time and value, and so on; "ease" names the curve between keys.</summary>
    public Dictionary<string, Dictionary<string, object>> Bones { get; set; } = [];

    /// <summary>Each a time and a name.</summary>
    public List<List<string>> Events { get; set; } = [];
}
