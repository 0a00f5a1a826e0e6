namespace Quen.Dev;

/// <summary>
/// The life backgrounds as a life shows them, near layer over far, two tiles side by side so that a seam shows; and the
/// home backdrop at full size.
/// </summary>
internal static class SceneSheets
{
    private const float Scale = 0.36f, TileWidth = 1024, FarHeight = 820, NearHeight = 320, Gap = 8;

    public static readonly string[] Sets = ["xian", "mo", "mystery", "fuben_GF", "fuben_ZF", "fuben_FL", "fuben_DJ"];

    public static void ShowBackgrounds()
    {
        Node page = Kit.Group(new Node("Paper").Fill().Attach(new Image { Color = Theme.Paper }));
        float rowHeight = FarHeight * Scale + Gap;
        for (int row = 0; row < Sets.Length; row++)
        {
            for (int tile = 0; tile < 2; tile++)
            {
                float x = (1080 - 2 * TileWidth * Scale) / 2 + tile * TileWidth * Scale, top = Gap + row * rowHeight;
                page.With(
                    Layer($"Scenes/{Sets[row]}_far", FarHeight).Pin(Align.TopLeft, x, top),
                    Layer($"Scenes/{Sets[row]}_near", NearHeight).Pin(Align.TopLeft, x, top + (FarHeight - NearHeight) * Scale));
            }
        }

        new Node("Scenes.Backgrounds", page).Attach(new Canvas()).SetParent(null);
    }

    public static void ShowHome() => new Node("Scenes.Home", Kit.Picture("Scenes/home").Fill()).Attach(new Canvas()).SetParent(null);

    private static Node Layer(string key, float height) => new Node(key).Sized(TileWidth * Scale, height * Scale).Attach(new Image { Sprite = Content.Sprite(key) });
}
