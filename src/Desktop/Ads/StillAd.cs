namespace Spider.Desktop;

/// <summary>An interstitial, or with a welcome an app-open ad. It stays until it is closed.</summary>
sealed class StillAd : AdScreen
{
    public StillAd(Creative creative, bool welcomesBack) : base(creative)
    {
        var resume = Kit.Button("continue", "返回游戏");
        resume.Clicked += Destroy;
        Footer.Add(resume.Sized(480, Kit.ButtonHeight));
        if (welcomesBack)
        {
            var welcome = Kit.Text("欢迎回来", Kit.TitleSize, FontFace.Title).Tinted(Palette.LightBrass);
            Canvas.Add(welcome.Sized(620, 96).Dock(Anchors.Top, 0, -Kit.Margin));
        }
    }
}
