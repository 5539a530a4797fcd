/*
 * Builds the page's node tree and arranges it for each layout. The constructor makes three shelves
 * and two tab menus, one menu per orientation, and OnLayoutChange shows one menu and sizes the
 * window, the pages and the shelf cells. Shelves and tabs share one index, so a number picks a
 * tab, its twin in the other menu and the shelf that both of them open.
 */
namespace Spider;

// The tabs stand over the pages in portrait, and beside them in landscape.
public sealed partial class UIThemePanel
{
    const float MenuHeight = 150, MenuWidth = 260;

    static readonly (string Icon, string Key)[] Tabs = [("background", "背景"), ("cardface", "牌面"), ("cardback", "牌背")];

    readonly ThemeShelf backgrounds, faces, backs;
    readonly ThemeShelf[] panels;
    readonly Toggle[] MenuToggles, MenuTogglesLan;
    readonly Node window, menuToggles, menuTogglesLan, pages;

    public UIThemePanel()
    {
        // The order must match Tabs and the lock keys that Init pairs with the shelves, since both
        // go by position.
        panels =
        [
            backgrounds = new ThemeShelf("background", downBtn0, OnBackgroundToggleChange) { Framed = true },
            faces = new ThemeShelf("cardFront", downBtn1, OnCardFrontToggleChange) { Active = false },
            backs = new ThemeShelf("cardBack", downBtn2, OnCardBackToggleChange) { Active = false },
        ];
        var thumbs = Resources.Atlas("thumbs");
        for (int i = 0; i < BGDefaultCount; i++)
            backgrounds.AddItem(thumbs["thumb_bg" + i.Text()]);
        for (int i = 0; i < ResoucesManager.CardFrontStyles; i++)
            faces.AddItem(thumbs["thumb_face" + i.Text()]);
        for (int i = 0; i < CBDefaultCount; i++)
            backs.AddItem(Resources.GetCardBack(i));
        backgrounds.AddLast(ThemeItem.AddButton(addBackground));
        backs.AddLast(ThemeItem.AddButton(addCardBack));

        (MenuToggles, MenuTogglesLan) = (Menu(), Menu());
        menuToggles = Kit.Row(MenuHeight, MenuToggles).Strip(1, MenuHeight).With(new EvenText());
        menuTogglesLan = new Stack(Axis.Vertical, Kit.Gap).With(MenuTogglesLan).With(new EvenText());
        pages = new Box(Surfaces.Well).With(panels);
        window = Add(Kit.Window("主题", 0, 0, new Node().With(menuToggles, menuTogglesLan, pages)));
    }

    public void OnLayoutChange(int layout, float scale)
    {
        // Compares by order, so every layout id from Landscape up gets the wide arrangement.
        bool wide = layout >= AdaptiveController.Landscape;
        (menuToggles.Active, menuTogglesLan.Active) = (!wide, wide);
        // The first face sets the cell shape for all faces, so the shelf must not be empty here.
        float faceAspect = faces.Items[0].Picture.Aspect;
        if (wide)
        {
            // A little low, to keep the close button clear of the coin counter.
            window.Sized(1560, 880).At(0, -20);
            pages.Fill(new Insets(MenuWidth + Kit.Gap, 0, 0, 0));
            // Insets the right side until a column of MenuWidth is left, and the pages begin one
            // gap beyond it. This reads the window's width, so the window must be sized first.
            menuTogglesLan.Fill(new Insets(0, 0, window.Width - 2 * Kit.Margin - MenuWidth, 0));
            faces.SetCells(3, 294, faceAspect);
        }
        else
        {
            window.Sized(1000, 1640).At(0, 0);
            pages.Fill(new Insets(0, MenuHeight + Kit.Gap, 0, 0));
            faces.SetCells(2, 372, faceAspect);
        }
        foreach (var shelf in new[] { backgrounds, backs })
            shelf.SetCells(wide ? 5 : 3, wide ? 180 : 240, ResoucesManager.CardAspect);
    }

    Toggle[] Menu()
    {
        // A group for each menu keeps the two sets of tabs apart; OnMenuToggleChange holds them in
        // step.
        var group = new ToggleGroup();
        return [.. Tabs.Select((tab, index) => Tab(index, tab.Icon, tab.Key, group))];
    }

    Toggle Tab(int index, string iconName, string key, ToggleGroup group)
    {
        var surface = new Box(Surfaces.Quiet);
        var icon = Kit.Icon(iconName, 64).At(0, 26);
        var label = Kit.Text(key, 34, FontFace.Bold).Strip(0.5f, 52, -38, 20);
        label.Wrap = false;
        var tab = new Toggle("tab" + index.Text(), group).Flexible().On(surface).With(icon, label);
        // OnMenuToggleChange sets IsOn on this tab and its twin, which leads back here. The loop
        // ends only because setting a value that is already there raises no change.
        tab.Changed += on =>
        {
            surface.Style = on ? Surfaces.Primary : Surfaces.Quiet;
            icon.Color = label.Color = Kit.InkOn(on ? Tone.Primary : Tone.Quiet);
            OnMenuToggleChange(index, on);
        };
        return tab;
    }
}
