/*
 * Parses a figure's YAML in the constructor and bakes it in Rig. Bones go first and fill a table
 * from name to index, in which slots, skins and animations then look up their bones. Skins number
 * their pictures in Pictures as they meet them, so that list is complete only after Rig has run.
 * Parts leave Rig with their corner at zero, and Placed sets it from view boxes given in the order
 * of Pictures. Bad content ends in a ContentException.
 */
using System.Globalization;
using YamlDotNet.Core;
using YamlDotNet.Serialization;
using YamlDotNet.Serialization.NamingConventions;

namespace Quen.Packer.Figures;

/// <summary>
/// Turns one figure's YAML file into its rig, and names the SVG pictures that its skins hang on the bones. A picture's
/// origin is the point that lies on its bone, so a limb is drawn around its joint.
/// </summary>
public sealed class FigureBaker
{
    /// <summary>
    /// These two keys sit among a skin's slots but are settings, so Chosen filters them out.
    /// </summary>
    private const string BaseKey = "base";
    private const string ScaleKey = "scale";
    /// <summary>
    /// Sits among a bone's channels in an animation and is likewise not one of them.
    /// </summary>
    private const string EaseKey = "ease";

    private static readonly IDeserializer Reader = new DeserializerBuilder().WithNamingConvention(CamelCaseNamingConvention.Instance).Build();

    private readonly string _file;
    private readonly FigureSource _source;
    /// <summary>
    /// Index of each bone in the rig by name, filled by Bone.
    /// </summary>
    private readonly Dictionary<string, int> _bones = [];

    public FigureBaker(string file, string text)
    {
        _file = file;
        try
        {
            // An empty file deserializes to null and is treated as a figure without bones, which
            // Rig then refuses.
            _source = Reader.Deserialize<FigureSource?>(text) ?? new FigureSource();
        }
        catch (YamlException error)
        {
            // The inner message, where there is one, tells the cause that the outer exception
            // wraps.
            throw new ContentException(file, error.Start.Line, error.InnerException?.Message ?? error.Message);
        }
    }

    /// <summary>The pictures that the skins use, as paths below the figure's own folder without ".svg", in the order that the rig numbers them.</summary>
    public List<string> Pictures { get; } = [];

    /// <summary>
    /// Run it once for each baker: the bone table is kept, so a second run would report the first
    /// bone as a duplicate.
    /// </summary>
    public FigureRig Rig()
    {
        // Bones are read one by one in file order, so a parent listed further down is not found.
        FigureBone[] bones = [.. _source.Bones.Select(Bone)];
        if (bones.Length == 0)
            throw Fault("a figure needs at least one bone");
        // Called only for its check. It covers slots that no skin shows, and lets Skin index the
        // table directly.
        foreach (SlotSource slot in _source.Slots)
            BoneIndex(slot.Bone, $"slot {slot.Key}");
        // A figure without skins gets one named "default", made of the slots' own pictures. Each
        // named skin starts with a fresh set for finding cycles.
        FigureSkin[] skins = _source.Skins.Count == 0
            ? [Skin("default", [])]
            : [.. _source.Skins.Select(skin => Skin(skin.Key, Chosen(skin.Key, [])) with { Scale = SkinScale(skin.Key, skin.Value) })];
        FigureAnimation[] animations = [.. _source.Animations.Select(entry => Animation(entry.Key, entry.Value))];
        return new FigureRig(bones, skins, animations);
    }

    /// <summary>Puts each part where its picture's origin lies on the bone, given the view box (x, y, width, height) of each picture.</summary>
    public static FigureRig Placed(FigureRig rig, IReadOnlyList<float[]> viewBoxes) => rig with
    {
        Skins = [.. rig.Skins.Select(skin => skin with { Parts = [.. skin.Parts.Select(part => Placed(part, viewBoxes[part.Picture]))] })],
    };

    /// <summary>The picture's y axis points down and the screen's up, so its bottom edge is at minus the view box's bottom.</summary>
    private static FigurePart Placed(FigurePart part, float[] box) => part with { X = box[0], Y = -(box[1] + box[3]) };

    private FigureBone Bone(BoneSource source, int index)
    {
        if (!_bones.TryAdd(source.Name, index))
            throw Fault($"two bones are called '{source.Name}'");
        // -1 marks a bone without a parent.
        int parent = source.Parent == null ? -1 : BoneIndex(source.Parent, $"the parent of {source.Name}");
        // An axis without its own scale takes the common one: scale 2 with scaleX 3 gives 3 and 2.
        return new FigureBone(parent, source.X, source.Y, source.Angle, source.ScaleX ?? source.Scale, source.ScaleY ?? source.Scale, source.Alpha);
    }

    /// <summary>
    /// The second argument says who asks, for the message only.
    /// </summary>
    private int BoneIndex(string name, string user) =>
        _bones.TryGetValue(name, out int index) ? index : throw Fault($"{user} names the bone '{name}', which is not defined before it");

    /// <summary>The pictures by slot that a skin shows, its base's first.</summary>
    private Dictionary<string, string?> Chosen(string skin, HashSet<string> seen)
    {
        // The set holds the skins on the way down the chain of bases. If a starts from b and b
        // from a, the second visit to a fails here instead of recursing without end.
        if (!seen.Add(skin))
            throw Fault($"the skin {skin} is its own base");
        if (!_source.Skins.TryGetValue(skin, out Dictionary<string, string?>? given))
            throw Fault($"there is no skin '{skin}' to start from");
        // The base is resolved first, so that the skin's own entries below overwrite it. Each call
        // builds a new dictionary and leaves the source as it was.
        Dictionary<string, string?> chosen = given.TryGetValue(BaseKey, out string? baseName) && baseName != null ? Chosen(baseName, seen) : [];
        foreach ((string slot, string? picture) in given.Where(entry => entry.Key is not (BaseKey or ScaleKey)))
        {
            if (!_source.Slots.Any(known => known.Key == slot))
                throw Fault($"the skin {skin} names the slot '{slot}', which no slot is called");
            // A null picture is stored too: it hides the slot, whereas a missing entry falls back
            // to the slot's default.
            chosen[slot] = picture;
        }

        return chosen;
    }

    /// <summary>
    /// Parts follow the order of the slots, back to front, whatever order the skin lists them in.
    /// </summary>
    private FigureSkin Skin(string name, Dictionary<string, string?> chosen)
    {
        List<FigurePart> parts = [];
        foreach (SlotSource slot in _source.Slots)
        {
            // Tests for the key and not for null, so a skin can blank a slot that has a default
            // picture.
            string? picture = chosen.TryGetValue(slot.Key, out string? given) ? given : slot.Picture;
            if (string.IsNullOrEmpty(picture) || picture == "~")
                continue;
            // A picture used by several slots or skins keeps the number of its first use.
            int number = Pictures.IndexOf(picture);
            if (number < 0)
            {
                number = Pictures.Count;
                Pictures.Add(picture);
            }

            // The corner is filled in once the picture's view box is known.
            parts.Add(new FigurePart(_bones[slot.Bone], number, 0, 0, slot.Additive));
        }

        return new FigureSkin(name, [.. parts]);
    }

    /// <summary>A skin's own size; it is not taken from its base.</summary>
    private float SkinScale(string skin, Dictionary<string, string?> given) =>
        given.TryGetValue(ScaleKey, out string? scale) ? Number(skin, scale ?? "") : 1;

    private FigureAnimation Animation(string name, AnimationSource source)
    {
        List<FigureTrack> tracks = [];
        foreach ((string boneName, Dictionary<string, object> channels) in source.Bones)
        {
            int bone = BoneIndex(boneName, $"the animation {name}");
            // One ease serves all the channels of this bone in this animation.
            Ease ease = channels.TryGetValue(EaseKey, out object? easeName) ? ParseEase(name, easeName) : Ease.InOutSine;
            foreach ((string channel, object keys) in channels.Where(entry => entry.Key != EaseKey))
                tracks.AddRange(Tracks(name, boneName, bone, channel, keys, ease));
        }

        FigureEvent[] events = [.. source.Events.Select(entry => entry is [string time, string raised]
            ? new FigureEvent(Number(name, time), raised)
            : throw Fault($"an event of {name} needs a time and a name"))];
        // With no keys or events this is 0, so the animation needs a length of its own to pass the
        // test below.
        float last = tracks.SelectMany(track => track.Times).Concat(events.Select(raised => raised.Time)).DefaultIfEmpty().Max();
        float length = source.Length ?? last;
        // The margin forgives rounding: with a length of 1, a key at 1.00005 passes and one at
        // 1.001 does not.
        if (length <= 0 || last > length + 1e-4f)
            throw Fault($"the animation {name} lasts {length} s but has a key or event at {last} s");
        // Events may be written in any order and are sorted here; keys must already be in order,
        // as Tracks checks.
        return new FigureAnimation(name, length, [.. tracks], [.. events.OrderBy(raised => raised.Time)]);
    }

    /// <summary>
    /// Turns one channel's keys into tracks, one for each rig channel that it drives.
    /// </summary>
    private IEnumerable<FigureTrack> Tracks(string animation, string boneName, int bone, string channel, object keys, Ease ease)
    {
        // An untyped YAML list arrives as a List<object>; a lone value is read as a single number.
        float[] pairs = keys is List<object> list ? [.. list.Select(value => Number(animation, value))] : [Number(animation, keys)];
        // A single number is a constant, a key at time 0: 30 becomes [0, 30].
        if (pairs.Length == 1)
            pairs = [0, pairs[0]];
        if (pairs.Length % 2 != 0)
            throw Fault($"{animation}: the {channel} keys of {boneName} must come in pairs of time and value");
        // Even places are times and odd ones values: [0, 10, 0.5, 20] gives times 0 and 0.5,
        // values 10 and 20.
        float[] times = [.. pairs.Where((_, i) => i % 2 == 0)];
        float[] values = [.. pairs.Where((_, i) => i % 2 == 1)];
        // Equal times are allowed, so a value can have two keys at one moment.
        if (times.Zip(times.Skip(1)).Any(pair => pair.Second < pair.First))
            throw Fault($"{animation}: the {channel} keys of {boneName} go back in time");
        FigureChannel[] targets = channel switch
        {
            "x" => [FigureChannel.X],
            "y" => [FigureChannel.Y],
            "angle" => [FigureChannel.Angle],
            "scale" => [FigureChannel.ScaleX, FigureChannel.ScaleY],
            "scaleX" => [FigureChannel.ScaleX],
            "scaleY" => [FigureChannel.ScaleY],
            "alpha" => [FigureChannel.Alpha],
            _ => throw Fault($"{animation}: {boneName} has no channel '{channel}' (x, y, angle, scale, scaleX, scaleY, alpha)"),
        };
        // "scale" gives two tracks that share the same arrays of times and values, so changing one
        // in place would change the other.
        return targets.Select(target => new FigureTrack(bone, target, times, values, ease));
    }

    /// <summary>
    /// Case does not matter. A value that is not a string becomes null in the cast and is refused.
    /// </summary>
    private Ease ParseEase(string animation, object name) =>
        Enum.TryParse(name as string, ignoreCase: true, out Ease ease) ? ease : throw Fault($"{animation}: no ease is called '{name}' ({string.Join(", ", Enum.GetNames<Ease>())})");

    /// <summary>
    /// The invariant culture reads "0.5" alike on every machine. The first argument only labels the
    /// message, and SkinScale passes a skin's name there.
    /// </summary>
    private float Number(string animation, object value) =>
        float.TryParse(value as string, NumberStyles.Float, CultureInfo.InvariantCulture, out float number) ? number : throw Fault($"{animation}: '{value}' is not a number");

    private ContentException Fault(string problem) => new(_file, 1, problem);
}
