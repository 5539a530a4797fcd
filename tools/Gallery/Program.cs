/*
 * Hands the command line to the panels or the celebrations command.
 */
using System.CommandLine;
using Spider.Gallery;

var gallery = new RootCommand("Draws the game with no window, to artifacts/gallery.")
{
    Panels.Command(),
    Celebrations.Command(),
};
return gallery.Parse(args).Invoke();
