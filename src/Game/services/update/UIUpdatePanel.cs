namespace Spider;

/// <summary>Offers an update. A forced one stays open behind the store, and its other button leaves the game.</summary>
public sealed class UIUpdatePanel : UIUpdateNoticePanel
{
    public const string UpdateButton = "UpdateButton", ExitButton = "ExitButton";

    readonly Label exitText = Kit.Value(), updateText = Kit.Value();
    bool launch;
    int updateType;

    public UIUpdatePanel() => Add(Dialog(
        Kit.Icon("download", 120, Palette.Brass),
        Kit.Button(ExitButton, exitText, Tone.Quiet),
        Kit.Button(UpdateButton, updateText)));

    public override UIPanelType Type => UIPanelType.update;

    /// <summary>
    /// Call before opening, with whether this is the prompt at launch rather than at the start of a deal.
    /// </summary>
    public void Setup(bool launch)
    {
        (this.launch, updateType) = (launch, Checker.GetUpdateType());
        Checker.SetUpdatePushShow(launch);
        Write(Checker.GetUpdateTitle(), Checker.GetUpdateContent());
        (exitText.Text, updateText.Text) = (Checker.GetUpdateNegativeBtnText(), Checker.GetUpdatePositiveBtnText());
    }

    public override void OnButtonClick(string buttonName)
    {
        switch (buttonName)
        {
            case UpdateButton:
                if (updateType != UpdateType.Forced)
                    UI.Close();
                Checker.SetUpdatePushOk(launch);
                DeviceUtility.OpenLink(Device.Current.Settings.StorePage(Checker.GetUpdatePackageName()));
                break;
            case ExitButton when updateType == UpdateType.Forced:
                Checker.SetUpdatePushExit(launch);
                Device.Current.App.Quit();
                break;
            case ExitButton:
                Checker.SetUpdatePushCancel(launch);
                UI.Close();
                break;
            default:
                base.OnButtonClick(buttonName);
                break;
        }
    }
}
