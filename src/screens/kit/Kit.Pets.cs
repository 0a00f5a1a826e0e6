namespace Quen;

// The ground that a companion beast stands on in a dialog.
public static partial class Kit
{
    /// <summary>
    /// A pale moon of paper behind a beast on the dark lacquer: half-way between ink and white, so that the ink fox and the
    /// white crane both stand out from it at every stage.
    /// </summary>
    public static Node PetMoon(float size) =>
        Picture("Kit/pet_moon").Named("petGround").Sized(size, size).Set<Image>(image => (image.Color, image.CatchesHits) = (Theme.Paper, false));
}
