/*
 * Runs the settings panel: Init fills in the toggles and starts listening, Open and Close bracket
 * a visit, and clicks lead to other panels or the privacy page. Most options act as soon as they
 * are flipped, but shrinking the columns waits until the panel leaves the stack. The scrolling
 * content is rearranged when the layout turns between portrait and landscape.
 */
namespace Spider;

/// <summary>The options, and the way to the level, the statistics, the rules and the privacy page.</summary>
public sealed partial class UISettingsPanel : UIScrollRectPanel
{
    public const string downBtn = DownArrow.downBtn, level = "level", statistics = "statistics", rule = "rule";
    public const string privacyPolicy = "privacyPolicy";

    const string PolicyPath = "/support/mirrowind/solitaire/policy.html";

    /// <summary>
    /// Filled once in Init by toggle name. ToggleChange relies on it, so it cannot be called
    /// earlier.
    /// </summary>
    readonly Dictionary<string, Toggle> toggleDic = [];

    // As it was when the panel opened over the bare table.
    bool settingAutoShrink;

    public override UIPanelType Type => UIPanelType.settings;

    /// <summary>
    /// The manager pushes a panel after showing it and pops it before hiding it, so in Open and
    /// Close this is true only when no other panel is beneath. When settings are merely covered or
    /// uncovered they are themselves on the stack, and this is false.
    /// </summary>
    static bool IsOverBareTable => UI.GetTop() == UIPanelType.mask;

    public override void Init()
    {
        levelGo.Active = Data.IsLevelSystemOn;
        vibrationToggle.Active = VibrationController.CanSupportVibrat;
        foreach (var toggle in blocks.SelectMany(each => each.Block.All<Toggle>()))
            toggleDic[toggle.Name] = toggle;

        // Before the toggles are listened to: showing a stored option must not announce it or deal anew.
        ShowStoredOptions();
        foreach (var (name, toggle) in toggleDic)
        {
            toggle.Changed += on =>
            {
                OnToggleChange(name, on);
                VibrationController.Vibration(VibrateType.ClickButton2);
            };
        }
        // The lock toggle was set before anyone listened, so its effect on the display has to be
        // applied here.
        if (Data.SettingLockOrientation)
            Device.Current.Display.Orientation = Data.SettingOrientation;
        AdaptiveController.Instance.Follow(OnLayoutChange);
    }

    public override void Open()
    {
        // Coming back from the statistics or the rules must not take a new snapshot, or a change
        // made before going there would be missed in Close.
        if (IsOverBareTable)
            settingAutoShrink = Data.SettingAutoShrink;
        base.Open();
    }

    public override void Close()
    {
        base.Close();
        ShowDonBtnGo(false);
        // Touches the columns only on a real departure, with a game in play and a changed value.
        // Flipping the option twice leaves it equal to the snapshot, and nothing is done.
        if (!IsOverBareTable || Data.SettingAutoShrink == settingAutoShrink || !Game.Instance.Playing)
            return;
        foreach (var column in Game.Instance.ghs)
            column.FroceShink(Data.SettingAutoShrink);
    }

    public override void OnButtonClick(string buttonName)
    {
        // Panels opened from here cover the settings, which return when they close. Other names,
        // such as the close button's, go to the base class.
        Action act = buttonName switch
        {
            privacyPolicy => OpenPrivacyPolicy,
            level => () => UI.Open(UIPanelType.level),
            statistics => () => UI.Open(UIPanelType.statistics),
            rule => () => UI.Open(UIPanelType.noviceguide),
            downBtn => MoveDown,
            _ => () => base.OnButtonClick(buttonName),
        };
        act();
    }

    /// <summary>
    /// Throws for a name without a toggle. After Init, a change made here runs the option's effects
    /// just as a click does.
    /// </summary>
    public void ToggleChange(string name, bool on) => toggleDic[name].IsOn = on;

    public void MoveDown() => downBtnGo.MoveDown();

    /// <summary>Shows or hides the arrow that scrolls down.</summary>
    public void ShowDonBtnGo(bool b) => downBtnGo.Show(b);

    public void OnLayoutChange(int layout, float scale)
    {
        // Comes before the early return, since the window may need fitting even when portrait or
        // landscape stays the same.
        NearSquare.Fit(window);
        bool isLandscape = layout >= AdaptiveController.Landscape;
        if (rectLan.Active == isLandscape)
            return;
        (rectLan.Active, rectPor.Active) = (isLandscape, !isLandscape);
        // Going through the blocks in list order rebuilds the right sequence in the new parent.
        // Dropping the old place lets that parent lay them out.
        foreach (var (block, column) in blocks)
            block.SetParent(isLandscape ? column : rectPor, keepPlace: false);
        scrollRect.Content = isLandscape ? rectLan : rectPor;
    }

    /// <summary>
    /// Tries the web page first, then the app's own privacy page if no address can be formed, and
    /// shows a toast only if that fails too.
    /// </summary>
    static void OpenPrivacyPolicy()
    {
        if (Settings.Url(Device.Current.Settings.SupportServer, PolicyPath) is { } url)
            DeviceUtility.OpenLink(url);
        else if (!Device.Current.App.OpenPrivacyPage())
            UI.ShowMessage(Localizer.GetString("无法打开链接"));
    }
}
