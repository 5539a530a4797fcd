/*
 * Puts the picture for its key on an Image, at SetKey and at each language change between OnStart
 * and OnDestroy.
 */
namespace Spider;

/// <summary>Keeps the image it is on in the chosen language.</summary>
public class LocalizerIm(string key = "", bool isNativeSize = false) : Component
{
    Image Image => (Image)Node;

    public void SetKey(string newKey)
    {
        key = newKey;
        OnLanguageChange();
    }

    public virtual void OnLanguageChange()
    {
        // With an empty key the image keeps its sprite, but may still be resized.
        if (key != "")
            Image.Sprite = Localizer.GetImage(key);
        if (isNativeSize)
            Image.SetNativeSize();
    }

    protected override void OnStart() => Localizer.AddOnLanguageChange(OnLanguageChange);

    protected override void OnDestroy() => Localizer.RemoveOnLanguageChange(OnLanguageChange);
}
