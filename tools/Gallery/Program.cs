using System.CommandLine;
using Spider.Gallery;

return new RootCommand("Draws the game with no window, to artifacts/gallery.") { Panels.Command(), Celebrations.Command() }
    .Parse(args).Invoke();
