namespace Spider;

/// <summary>What follows a rating: an invitation to say more outside the game, and then the win panel.</summary>
public abstract class UIFeedBackFollowUp : UIPanel
{
    public const string commit = "commit";

    protected UIFeedBackFollowUp(string titleKey, Node picture, string textKey, Button accept) =>
        Add(Kit.Dialog(
            Kit.Title(titleKey),
            Kit.Showpiece(picture),
            Kit.Paragraph(textKey),
            Kit.Row(accept),
            Kit.CloseButton()));

    public override void Close()
    {
        base.Close();
        if (!IsCovered)
            UI.Open(UIPanelType.win);
    }

    public override void OnButtonClick(string buttonName)
    {
        if (buttonName == commit)
            Accept(Device.Current.Settings);
        base.OnButtonClick(buttonName == commit ? CloseButton : buttonName);
    }

    protected abstract void Accept(Settings settings);
}

/// <summary>After four or five stars: opens the game's page in the store.</summary>
public sealed class UIFeedBack1Panel() : UIFeedBackFollowUp(
    "谢谢！", Kit.Picture("star_on", 200), "愿意去商店给我们评价吗？", Kit.Button(commit, "去评价", icon: "store"))
{
    const string Package = "orchardine";

    public override UIPanelType Type => UIPanelType.feedback1;

    protected override void Accept(Settings settings) => DeviceUtility.OpenLink(settings.StorePage(Package));
}

/// <summary>After one to three stars: starts a mail to the support address.</summary>
public sealed class UIFeedBack2Panel() : UIFeedBackFollowUp(
    "意见反馈", Kit.Icon("mail", 180, Palette.LightBrass), "请告诉我们哪里可以做得更好", Kit.Button(commit, "写邮件", icon: "mail"))
{
    public override UIPanelType Type => UIPanelType.feedback2;

    protected override void Accept(Settings settings) =>
        MyUtility.EmailTo(settings.SupportEmail, "Solitaire Support", "Edit My Suggestion");
}
