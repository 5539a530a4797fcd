/*
 * Photographs each screen that ScreenTour visits, in two window shapes on one sheet. The tour
 * calls Draw with a name and the running game, and the name becomes that of the saved picture.
 */
using System.CommandLine;

namespace Spider.Gallery;

/// <summary>One sheet for each screen, in a wide window and in a tall one.</summary>
static class Panels
{
    /// <summary>
    /// Holds both shots side by side: 1280 and 450 with three gaps of 6 need 1748.
    /// </summary>
    const int SheetWidth = 1760;

    public static Command Command()
    {
        var locale =
            new Option<string>("--locale") { Description = "Such as de-DE.", DefaultValueFactory = _ => "en-US" };
        var command = new Command("panels", "Draws every screen and panel.") { locale };
        command.SetAction(given => ScreenTour.Run(new HarnessOptions { Locale = given.GetValue(locale)! }, Draw));
        return command;
    }

    static void Draw(string name, GameHarness game)
    {
        using var sheet = new Sheet(SheetWidth);
        foreach (var (width, height) in new[] { (1280, 720), (450, 800) })
        {
            game.Reshape(width, height);
            sheet.Add(game);
        }
        sheet.Save("panel-" + name);
        game.Reshape(1280, 720);
    }
}
