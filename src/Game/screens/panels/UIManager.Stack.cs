namespace Spider;

// The panels that are open, over the mask. An overlay leaves the panel below it shown; any other hides it meanwhile.
public sealed partial class UIManager
{
    readonly Dictionary<UIPanelType, UIPanelBase> dicPanel = [];
    readonly Stack<UIPanelBase> stack = new();

    /// <summary>A panel or the calendar is up.</summary>
    public bool WhetherWindowDisplay => stack.Count > 0 || uiDaily is { IsShow: true };

    UIPanelBase Mask => GetPanel(UIPanelType.mask);

    /// <summary>The top panel's type; <see cref="UIPanelType.mask"/> when none is open.</summary>
    public UIPanelType GetTop() => stack.TryPeek(out var top) ? top.Type : UIPanelType.mask;

    /// <summary>The panel of a type, made on first use. Asking for the wrong class is a fault in the caller.</summary>
    public T GetPanel<T>(UIPanelType type) where T : UIPanelBase => (T)GetPanel(type);

    public UIPanelBase GetPanel(UIPanelType type)
    {
        if (dicPanel.TryGetValue(type, out var panel))
            return panel;
        panel = dicPanel[type] = ResoucesManager.Instance.PanelPfb(type)().Named(type.ToString());
        (type == UIPanelType.mask ? LayerMaskPanel : LayerPanel).Add(panel);
        AdaptiveElement.ApplyAll(panel);
        panel.Init();
        return panel;
    }

    public void Open(UIPanelType type)
    {
        var panel = GetPanel(type);
        if (stack.Count == 0)
        {
            // A card or a button that is being held must not play on under the mask.
            Game.Instance.CancelTouches();
            Scene.Input.Cancel();
            Game.Instance.Ticking = false;
            Mask.Open();
        }
        else if (!IsOverlay(type))
        {
            stack.Peek().Hide(covered: true);
        }
        panel.Show();
        stack.Push(panel);
        Ad.UpdateBannerNotLogic();
        AndroidAutio.Play(AndroidAutio.OpenID);
    }

    /// <summary>Closes the top panel, whose own closing may open another.</summary>
    public void Close()
    {
        if (!stack.TryPop(out var panel))
            return;
        panel.Hide();
        if (stack.TryPeek(out var top))
        {
            top.Show();
        }
        else
        {
            uIMagicButton.Show(false);
            Mask.Close();
            Ad.UpdateBannerNotLogic();
        }
        AndroidAutio.Play(AndroidAutio.CloseID);
    }

    public void CloseAll()
    {
        while (stack.Count > 0)
            Close();
    }

    /// <summary>Asks a yes-or-cancel question over what is shown. The badge says that yes plays a video.</summary>
    public void Confirm(Func<string> text, Action yes, bool showAd = false)
    {
        GetPanel<UIConfirmPanel>(UIPanelType.confirm).SetConfirmYesEvent(text, yes, showAd);
        Open(UIPanelType.confirm);
    }

    /// <summary>Closes the top panel because the player waved it away, by the mask or the Back key.</summary>
    public void Dismiss()
    {
        var top = GetTop();
        if (top == UIPanelType.magicshow && GetPanel<UIMagicShow>(top).formAuto)
            DataManager.Instance.NeedDeadCount = WaysOut.ChecksToSkip;
        Close();
        if (top == UIPanelType.newthemtip)
            OfferThemeTip();

        // The rating prompt stands in for the win panel, whose coins must not be lost.
        if (top == UIPanelType.feedback)
            Open(UIPanelType.win);
    }

    /// <summary>Invites a player who has never seen the theme page to it, at their fourth deal.</summary>
    public void OfferThemeTip()
    {
        if (DataManager.Instance is { OpenedTheme: false, RealPlayCount: 4 })
            Open(UIPanelType.themtip);
    }

    /// <summary>Invites a winner who has never seen the statistics page to it.</summary>
    public void OfferStatisticsTip()
    {
        if (DataManager.Instance is { OpenedStatistic: false, RealWinCount: > 0 })
            Open(UIPanelType.statisticstip);
    }

    static bool IsOverlay(UIPanelType type) =>
        type is UIPanelType.confirm or UIPanelType.showres or UIPanelType.getcoin;
}
