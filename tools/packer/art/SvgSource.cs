using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;
using System.Xml;
using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace Quen.Packer;

/// <summary>
/// A picture's source, completed with the shared definitions that it refers to. Those are the children of the root of
/// <c>_defs.svg</c> in its own folder and in the folders above it.
/// </summary>
public sealed partial class SvgSource
{
    public const string SharedFile = "_defs.svg";

    private static readonly XNamespace Svg = "http://www.w3.org/2000/svg";

    private readonly string _file;
    private readonly XElement _root;

    public SvgSource(string file, XElement root, IReadOnlyDictionary<string, XElement> shared)
    {
        (_file, _root) = (file, new XElement(root));
        var definitions = new XElement(Svg + "defs");
        HashSet<string> known = [.. root.Descendants().Attributes("id").Select(id => id.Value)];
        Queue<XElement> pending = new([root]);
        while (pending.TryDequeue(out XElement? element))
        {
            foreach (string id in Reference().Matches(element.ToString()).Select(match => match.Groups[1].Value).Where(known.Add))
            {
                XElement definition = shared.GetValueOrDefault(id) ?? throw new ContentException(file, 1, $"nothing has the id '{id}'");
                known.UnionWith(definition.Descendants().Attributes("id").Select(inner => inner.Value));
                definitions.Add(definition);
                pending.Enqueue(definition);
            }
        }

        _root.AddFirst(definitions);
        float[] box = Numbers("viewBox");
        Size = box.Length == 4 ? new Vector2(box[2], box[3]) : throw new ContentException(file, 1, "the root needs a viewBox");
        _root.SetAttributeValue("width", Size.X);
        _root.SetAttributeValue("height", Size.Y);
        Text = _root.ToString(SaveOptions.DisableFormatting);
    }

    /// <summary>The complete document.</summary>
    public string Text { get; }

    /// <summary>In screen units: the size of the view box.</summary>
    public Vector2 Size { get; }

    public static XElement Read(string file)
    {
        try
        {
            XElement root = XElement.Load(file);
            foreach (XElement element in root.DescendantsAndSelf())
                element.Name = Svg + element.Name.LocalName;
            return root;
        }
        catch (XmlException error)
        {
            throw new ContentException(file, error.LineNumber, error.Message);
        }
    }

    /// <summary>The shared definitions that the files of a folder see, by id. Nearer ones win.</summary>
    public static Dictionary<string, XElement> SharedIn(string folder, string topFolder)
    {
        Dictionary<string, XElement> shared = folder.Length > topFolder.Length ? SharedIn(Path.GetDirectoryName(folder)!, topFolder) : [];
        string file = Path.Combine(folder, SharedFile);
        foreach (XElement definition in File.Exists(file) ? Read(file).Elements().Where(element => element.Attribute("id") != null) : [])
            shared[definition.Attribute("id")!.Value] = definition;
        return shared;
    }

    /// <summary>
    /// Draws the picture into a packed sprite. On the root, <c>data-slice="left top right bottom"</c> (or one number) makes a
    /// stretchable frame, and <c>data-scale</c> sets the pixels per unit of any other picture.
    /// </summary>
    public byte[] Bake()
    {
        Insets border = Numbers("data-slice") switch
        {
            [float all] => all,
            [float left, float top, float right, float bottom] => new Insets(left, top, right, bottom),
            _ => default(Insets),
        };
        float scale = border == default && Numbers("data-scale") is [float given] ? given : 1;
        RequireGlyphs();

        using var svg = new SKSvg();
        SKPicture picture = svg.FromSvg(Text) ?? throw new ContentException(_file, 1, "the picture cannot be drawn");
        using var bitmap = new SKBitmap((int)MathF.Ceiling(Size.X * scale), (int)MathF.Ceiling(Size.Y * scale));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Scale(bitmap.Width / Size.X, bitmap.Height / Size.Y);
        canvas.DrawPicture(picture);

        // A large picture without transparency is smaller, and much quicker to decode, as a JPEG.
        bool asJpeg = bitmap.Width * bitmap.Height > 200_000 && IsOpaque(bitmap);
        using SKData encoded = bitmap.Encode(asJpeg ? SKEncodedImageFormat.Jpeg : SKEncodedImageFormat.Png, 94);
        return Sprite.Pack(Size, border, encoded.AsSpan());
    }

    /// <summary>A letter that no installed font has would be baked as an empty box, so it is a fault of the source.</summary>
    private void RequireGlyphs()
    {
        foreach (XElement text in _root.Descendants(Svg + "text"))
        {
            string? family = text.AncestorsAndSelf().Select(element => element.Attribute("font-family")?.Value).FirstOrDefault(value => value != null);
            using SKTypeface? face = family == null ? null : SKFontManager.Default.MatchFamily(family.Split(',')[0].Trim());
            using SKFont? named = face == null ? null : new SKFont(face);
            foreach (Rune letter in text.Value.EnumerateRunes().Where(letter => !Rune.IsWhiteSpace(letter)))
            {
                if (named?.ContainsGlyph(letter.Value) == true)
                    continue;
                using SKTypeface? fallback = SKFontManager.Default.MatchCharacter(letter.Value);
                if (fallback == null)
                    throw new ContentException(_file, 1, $"no installed font has the letter {letter} (U+{letter.Value:X4}) of a text");
            }
        }
    }

    private static bool IsOpaque(SKBitmap bitmap)
    {
        using SKPixmap pixels = bitmap.PeekPixels();
        return pixels.ComputeIsOpaque();
    }

    private float[] Numbers(string attribute) =>
        [.. (_root.Attribute(attribute)?.Value ?? "").Split([' ', ','], StringSplitOptions.RemoveEmptyEntries).Select(number => float.Parse(number, CultureInfo.InvariantCulture))];

    [GeneratedRegex("""(?:url\(|href=")#([\w-]+)""")]
    private static partial Regex Reference();
}
