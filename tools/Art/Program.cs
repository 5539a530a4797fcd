/*
 * Renders the sprites of each chosen bundle, then writes a contact sheet of them and, unless
 * previewing, the bundle itself.
 */
using Spider.Art;

// Run from the repository's root. Names pick bundles by their beginning; --preview draws only the contact sheets.
bool preview = args.Contains("--preview");
string[] names = [.. args.Where(arg => arg != "--preview")];
BundleRecipe[] recipes = [.. TableArt.Bundles(), .. ScreenArt.Bundles()];

string bundles = Directory.CreateDirectory("assets/Bundle").FullName;
string sheets = Directory.CreateDirectory("artifacts/sheets").FullName;
foreach (var recipe in recipes)
{
    // With no names given, no recipe is skipped.
    if (names.Length > 0 && !names.Any(name => recipe.Name.StartsWith(name, StringComparison.Ordinal)))
        continue;

    // Pictures render on several threads, so their Draw actions must not share changing state;
    // AsOrdered keeps the recipe's order.
    var sprites = recipe.Pictures().AsParallel().AsOrdered().Select(picture => (picture, picture.Render())).ToList();
    ContactSheet.Write(Path.Combine(sheets, recipe.Name + ".png"), sprites);
    if (!preview)
        BundleWriter.Write(Path.Combine(bundles, recipe.Name), sprites);
    Console.WriteLine($"{recipe.Name}: {sprites.Count} pictures");
}
