/*
 * Decides which panel, if any, opens by itself. At launch a waiting reward comes before an update
 * offer; at the start of a deal a due update comes before the theme tip.
 */
namespace Spider;

/// <summary>The panels that open by themselves at launch and at the start of a deal.</summary>
public static class Prompts
{
    static UIManager UI => UIManager.Instance;

    public static void AtLaunch()
    {
        if (UpdateChecker.Instance.HasReward())
            UI.Open(UIPanelType.reward);
        else if (UpdateChecker.Instance.GetUpdateType()
            is UpdateType.AtLaunch or UpdateType.AtIntervals or UpdateType.Forced)
            OfferUpdate(atLaunch: true);
    }

    public static void AtDealStart()
    {
        // A due update that finds a window open is not offered now, and the theme tip is passed
        // over as well.
        if (IsUpdateDue(GameController.Instance.GameCount))
        {
            if (!UI.WhetherWindowDisplay)
                OfferUpdate(atLaunch: false);
        }
        else if (UI.GetTop() != UIPanelType.newthemtip)
        {
            UI.OfferThemeTip();
        }
    }

    /// <summary>
    /// An interval of 3 matches deal counts 0, 3 and 6. An interval of 0 matches only a count of 0,
    /// which also avoids dividing by zero.
    /// </summary>
    static bool IsUpdateDue(int deals) => UpdateChecker.Instance.GetUpdateType() switch
    {
        UpdateType.Forced => deals >= 1,
        UpdateType.AtIntervals => UpdateChecker.Instance.GetInterval() is not 0 and var interval
            ? deals % interval == 0
            : deals == 0,
        _ => false,
    };

    static void OfferUpdate(bool atLaunch)
    {
        UI.GetPanel<UIUpdatePanel>(UIPanelType.update).Setup(atLaunch);
        UI.Open(UIPanelType.update);
    }
}
