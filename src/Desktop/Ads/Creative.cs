namespace Spider.Desktop;

/// <summary>A house ad: a picture of the bundle "ads", and the keys of its texts.</summary>
sealed record Creative(string PictureName, string Feature, string Headline, string Slogan)
{
    public const float Aspect = 1.5f;

    public static readonly IReadOnlyList<Creative> All =
    [
        new("ad_daily", "每日挑战", "每天一顶皇冠", "每天都有一局新挑战，集满整个月的皇冠。"),
        new("ad_themes", "主题", "打造你的牌桌", "挑选牌面、牌背和背景，还能用自己的照片。"),
        new("ad_wand", "魔棒", "无路可走？挥挥魔棒", "魔棒会找出你需要的牌，让牌局继续。"),
    ];

    public Sprite Picture => ResoucesManager.Instance.Atlas("ads")[PictureName];
}
