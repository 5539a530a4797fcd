/*
 * Turns a template's name into a function that makes the panel. Find compares the name with the
 * identifiers of UIPanelType's members, which nameof fixes at compile time, and hands back a
 * lambda. No panel exists until the caller runs that lambda, and each run constructs a new one.
 */
using static Spider.UIPanelType;

namespace Spider;

/// <summary>Resolves the name of a panel's template to its builder.</summary>
public static class PanelTemplates
{
    /// <summary>
    /// The match is exact and minds case. Renaming a UIPanelType member renames its key here, so a
    /// caller that passes plain text must change with it. Two keys share a class: "win" builds it
    /// without experience, "win_new" with it. An unknown name, null included, throws here and not
    /// later when the builder runs.
    /// </summary>
    public static Func<UIPanelBase> Find(string name) => name switch
    {
        nameof(settings) => () => new UISettingsPanel(),
        nameof(newgame) => () => new UINewGamePanel(),
        nameof(theme) => () => new UIThemePanel(),
        nameof(statistics) => () => new UIStatisticPanel(),
        nameof(mask) => () => new UIBlackMask(),
        nameof(win) => () => new UIWinPanel(withExperience: false),
        nameof(win) + "_new" => () => new UIWinPanel(withExperience: true),
        nameof(hintnewgame) => () => new UIHintNewGamePanel(),
        nameof(feedback) => () => new UIFeedbackPanel(),
        nameof(noviceguide) => () => new UINoviceGuide(),
        nameof(confirm) => () => new UIConfirmPanel(),
        nameof(coincount) => () => new UICoinCount(),
        nameof(showres) => () => new UIShowResPanel(),
        nameof(getcoin) => () => new UIGetCoinPanel(),
        nameof(magiccount) => () => new UIMagicCount(),
        nameof(magicshop) => () => new UIMagicShop(),
        nameof(usemagic) => () => new UIUseMagicPanel(),
        nameof(feedback1) => () => new UIFeedBack1Panel(),
        nameof(feedback2) => () => new UIFeedBack2Panel(),
        nameof(themtip) => () => new UIThemTipPanel(),
        nameof(newgametip) => () => new UINewGameTipPanel(),
        nameof(statisticstip) => () => new UIStatisticTipPanel(),
        nameof(newthemtip) => () => new UINewThemTip(),
        nameof(previewthem) => () => new UIPreviewThemPanel(),
        nameof(update) => () => new UIUpdatePanel(),
        nameof(reward) => () => new UIUpdateRewardPanel(),
        nameof(level) => () => new UILevelPanel(),
        nameof(updatelevel) => () => new UIUpdateLevelPanel(),
        nameof(xpstate) => () => new UIXpState(),
        nameof(undotip) => () => new UIUndoTipPanel(),
        nameof(screentip) => () => new UIScreenTipPanel(),
        nameof(magicshow) => () => new UIMagicShow(),
        nameof(diegame) => () => new UIDieGame(),
        _ => throw new ArgumentException($"There is no template named {name}.", nameof(name)),
    };
}
