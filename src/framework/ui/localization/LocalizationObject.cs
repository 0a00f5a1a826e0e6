namespace Tolva.Localization.Runtime;

public enum LocalizationComponentType { Text, Image }

/// <summary>Keeps the label on its node showing the text of a key, or the image showing the sprite that this text names.</summary>
public sealed class LocalizationObject : Component
{
    public LocalizationComponentType componentType;
    public string key = "";

    private LocalizationManager? _manager;

    public LocalizationFont? LocalizationFont { get; set; }

    public void UpdateContent()
    {
        string value = LocalizationManager.Instance.GetLocalizationValue(key);
        if (componentType == LocalizationComponentType.Text && Get<Label>() is { } label)
            (label.FontFamily, label.Text) = (LocalizationFont?.font ?? label.FontFamily, value);
        else if (componentType == LocalizationComponentType.Image && Get<Image>() is { } image)
            image.Sprite = Content.Sprite(value);
    }

    protected override void Awake() => (_manager = LocalizationManager.Instance).AddLanguageChangedListener(UpdateContent);
    protected override void Start() => UpdateContent();
    protected override void OnDestroy() => _manager?.RemoveLanguageChangedListener(UpdateContent);
}
