using System.CommandLine;
using Spider.Gallery;

return new RootCommand("Draws the game with no window, to artifacts/gallery.") { Celebrations.Command() }
    .Parse(args).Invoke();
