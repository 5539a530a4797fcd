namespace Spider;

/// <summary>One cell of the calendar: a day's number, or its crown once it is won.</summary>
public sealed class UIDayItem : Toggle
{
    readonly Image im_bg = new Image { Fit = ImageFit.Contain }.Fill();
    readonly Image im_complete = new Image { Fit = ImageFit.Contain }.Sized(66, 66);
    readonly Label text = Kit.Value(40, FontFace.Bold).Fill();
    readonly Action chosen;

    public UIDayItem(ToggleGroup group, Action chosen) : base("", group)
    {
        this.chosen = chosen;
        var patch = HoverLight.Patch(BoxStyle.Round).Sized(80, 80);
        this.With(patch, new HoverLight(patch), im_bg, im_complete, text);
        Changed += OnToggleValueChanged;
    }

    /// <summary>The day of the month; 0 for a blank cell.</summary>
    public int Day { get; private set; }

    public bool Complete { get; private set; }

    // A day that cannot be chosen is dimmed by its alpha alone.
    protected override Look Look => Interactable ? base.Look : Look.Plain;

    public void Init(int day, bool disabled, bool complete, bool sameDay)
    {
        (Day, Complete, Interactable) = (day, complete, day != 0 && !disabled);
        im_bg.Sprite = null;
        im_complete.Sprite = complete ? ResoucesManager.Instance.GetDailyItemComplete(sameDay) : null;
        text.Text = day == 0 || complete ? "" : day.Text();
        Alpha = day == 0 ? 0 : disabled ? 0.5f : 1;
    }

    public void Choose()
    {
        if (IsOn)
            OnToggleValueChanged(true);
        IsOn = true;
        DailyData.nowChooseDay = Day;
    }

    public void OnToggleValueChanged(bool on)
    {
        if (!Interactable)
            return;
        im_bg.Sprite = ResoucesManager.Instance.GetDailyItemBg(on);
        if (!on)
            return;
        VibrationController.Vibration(VibrateType.ClickButton2);
        DailyData.nowChooseDay = Day;
        chosen();
    }
}
