/*
 * Ties the name of a toggle to a stored setting and to what must happen at once when it changes.
 * ShowStoredOptions carries the settings to the toggles when the panel is set up; from then on a
 * change travels the other way, through OnToggleChange. Options with side effects on the running
 * game have a method of their own, and the rest are written straight to the data.
 */
namespace Spider;

// What each toggle stores and does. A toggle's name is the name of its option.
public sealed partial class UISettingsPanel
{
    /// <summary>The difficulties: one, two and four suits.</summary>
    public const string left = "left", middle = "middle", right = "right";

    /// <summary>The columns of a portrait table: in one row, or in two.</summary>
    public const string leftColumnLayout = "leftColumnLayout", rightColumnLayout = "rightColumnLayout";

    /// <summary>
    /// These strings name the toggles in the template, key the toggle dictionary and select the
    /// case in OnToggleChange, so use the constants and keep them distinct.
    /// </summary>
    public const string sound = "sound", vibration = "vibration", timemove = "time&move";
    public const string lockOrientation = "lockOrientation", autoComplete = "autoComplete", autoShrink = "autoShrink";
    public const string tapMove = "tapMove", winAni = "winAni", autoHint = "autoHint", leftHand = "leftHand";
    public const string unrestrictedDeal = "unrestrictedDeal";

    const string tipKey = "游戏难度设置将在下次开始新游戏时生效";

    /// <summary>
    /// The position is the stored difficulty: left is 0, middle 1, right 2. The template also picks
    /// the tile's face by it, so a new order would change what a saved number means.
    /// </summary>
    static readonly string[] Difficulties = [left, middle, right];

    public void OnToggleChange(string toggleName, bool on)
    {
        switch (toggleName)
        {
            case left or middle or right:
                // Picking one tile of a group also turns the former one off. Only the tile that
                // goes on counts, or the former choice could be stored.
                if (on)
                    OnDifficulty(Array.IndexOf(Difficulties, toggleName));
                break;
            case leftColumnLayout or rightColumnLayout:
                // An off event must be ignored here too: leftColumnLayout going off would
                // otherwise ask for one row just when two were chosen.
                if (on)
                    OnColumnLayout(toggleName == rightColumnLayout);
                break;
            case sound:
                Data.SettingSoundControl = on;
                Scene.Edges.Audio.MasterVolume = on ? 1 : 0;
                break;
            case vibration:
                VibrationController.SetcanVibrate(on, this);
                break;
            case timemove:
                Data.SettingTimesMoves = on;
                UI.uiTopPanel.ShowMoveAndTime(on);
                break;
            case lockOrientation:
                Data.SettingLockOrientation = on;
                // Locking applies the stored orientation, not whichever way the screen is turned
                // now; unlocking hands control back to automatic rotation.
                Device.Current.Display.Orientation = on ? Data.SettingOrientation : ScreenOrientation.AutoRotation;
                break;
            case autoComplete:
                OnAutoComplete(on);
                break;
            case autoShrink:
                Data.SettingAutoShrink = on;
                break;
            case tapMove:
                Data.SettingTapMove = on;
                break;
            case winAni:
                Data.SettingWinAnimation = on;
                break;
            case autoHint:
                Data.SettingAutoHint = on;
                break;
            case leftHand:
                Data.SettingLeftHandMode = on;
                Controller.ChangeLayout();
                UI.uiBottomPanel.ChangeLeftHandMode();
                break;
            case unrestrictedDeal:
                Data.SettingUnrestrictedDeal = on;
                break;
            default:
                Log.Error("toggleName erro :" + toggleName);
                break;
        }
    }

    public void OnAutoHideMenu(bool on) => Data.SettingAutoHideMenu = on;

    /// <summary>
    /// Needs a filled toggle dictionary, as an unknown name throws, and a stored difficulty from 0
    /// to 2. A stored 1, for example, turns on the tile named middle.
    /// </summary>
    void ShowStoredOptions()
    {
        ToggleChange(Difficulties[Data.SettingDifficulty], true);
        ToggleChange(Data.SettingColumnLayout ? rightColumnLayout : leftColumnLayout, true);
        ToggleChange(sound, Data.SettingSoundControl);
        ToggleChange(timemove, Data.SettingTimesMoves);
        ToggleChange(lockOrientation, Data.SettingLockOrientation);
        ToggleChange(vibration, Data.SettingVibation);
        ToggleChange(autoComplete, Data.SettingAutoComplete);
        ToggleChange(autoShrink, Data.SettingAutoShrink);
        ToggleChange(tapMove, Data.SettingTapMove);
        ToggleChange(winAni, Data.SettingWinAnimation);
        ToggleChange(autoHint, Data.SettingAutoHint);
        ToggleChange(leftHand, Data.SettingLeftHandMode);
        ToggleChange(unrestrictedDeal, Data.SettingUnrestrictedDeal);
    }

    void OnDifficulty(int difficulty)
    {
        Data.SettingDifficulty = difficulty;
        // The panel is not interactable while it fades in. A difficulty set then is stored, but
        // brings neither a message nor a new deal.
        if (!Interactable)
            return;
        // Outside the daily mode the current game goes on, and the toast says that the choice
        // counts from the next new game. A daily game is dealt anew at once, after the open
        // panels, this one included, have been closed.
        if (Data.Mode != DataManager.GameMode.Daily)
        {
            UI.ShowMessage(Localizer.GetString(tipKey));
            return;
        }
        UI.CloseAll();
        Controller.NewDailyGame(DailyData.GameIndex());
        Controller.ad.RefreshBanner();
    }

    static void OnColumnLayout(bool twoRows)
    {
        Data.SettingColumnLayout = twoRows;
        // The column layout concerns portrait tables only, so in landscape the choice is just
        // stored and the table is not laid out again.
        if (!AdaptiveController.Instance.IsLandscape)
            Controller.ChangeLayout();
    }

    static void OnAutoComplete(bool on)
    {
        Data.SettingAutoComplete = on;
        if (!Game.Instance.Playing)
            return;
        // With automatic completion on, the button for it is not needed. Turning it off brings the
        // button back only if the game can be finished automatically now and is not already doing
        // so.
        if (on)
            UI.uiAutonButton.Show(false);
        else if (Game.Instance.CheakCanAuto() && !Controller.gameStateMachine.IsState(GameState.AutoPlay))
            UI.uiAutonButton.Show(true);
    }
}
