namespace Spider;

/// <summary>A toggle's skin that swaps a picture. With no picture for off, the image is blank then.</summary>
public sealed class UISwitch(Image image, Sprite on, Sprite? off = null) : Component
{
    public void ToggleChange(bool isOn) => image.Sprite = isOn ? on : off;

    protected override void OnCreate()
    {
        var toggle = (Toggle)Node;
        toggle.Changed += ToggleChange;
        ToggleChange(toggle.IsOn);
    }
}
