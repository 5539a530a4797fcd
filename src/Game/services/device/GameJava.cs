namespace Spider;

/// <summary>What the game asks of its own window: the picture picker, and two questions about the system.</summary>
public static class GameJava
{
    /// <summary>What a picked picture is for.</summary>
    public const string SelectBackground = "selectGameBg", SelectCardBack = "selectCardBack";

    /// <summary>
    /// Opens the picture picker. Once a picture is stored, the node named <paramref name="gameObject"/> gets the
    /// message <paramref name="callBack"/>; a failure is told to the player instead.
    /// </summary>
    public static void OpenCam(string callBack, string gameObject, string saveName, int width, int height)
    {
        GameController.Instance.ad.NotOutGame();
        bool isBackground = saveName == SelectBackground;
        string file = isBackground ? ResoucesManager.USER_BG : ResoucesManager.USER_CB;
        var request = new PictureRequest(OwnPicture.PathOf(file), width, height)
        {
            FillsScreen = isBackground,
            Kind = Localizer.GetString("图片"),
            Permission = (Localizer.GetString("请开启权限后重试"), Localizer.GetString("取消_权限"), Localizer.GetString("授权")),
        };

        var scene = Scene.Current;
        var picking = Device.Current.PicturePicker?.Pick(request) ?? Task.FromResult(PickResult.NoPicker);
        picking.ContinueWith(_ => scene.Post(Answer), TaskContinuationOptions.ExecuteSynchronously);

        void Answer()
        {
            if (picking.Result == PickResult.Stored)
                scene.SendMessage(gameObject, callBack);
            else if (Complaint(picking.Result) is { } key)
                UIManager.Instance.ShowMessage(Localizer.GetString(key));
        }
    }

    public static bool IsInstallApp(string package) => Device.Current.App.IsInstalled(package);

    public static bool AutoRotateOn() => Device.Current.Display.AllowsRotation;

    static string? Complaint(PickResult result) => result switch
    {
        PickResult.NoPicker => "无法打开图片选择器",
        PickResult.Unusable => "无法使用此图片",
        PickResult.NotStored => "无法保存图片",
        _ => null,
    };
}
