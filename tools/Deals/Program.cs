/*
 * Reads the options, builds one ListMaker from them and lets it work through the wanted lists in
 * turn. The first deal goes before the rest because it has a method of its own and no entry in
 * DealList.All. The invocation's result becomes the exit code.
 */
using System.CommandLine;
using Spider.Deals;

const string FirstDeal = "first";
const ulong ShippedSeed = 104;

var names = new Argument<string[]>("lists") { Description = "The lists to make; all of them if none is named." };
names.AcceptOnlyFromAmong([FirstDeal, .. DealList.All.Select(list => list.Name)]);
var root = new Option<string>("--root") { Description = "The repository.", DefaultValueFactory = _ => "." };
var seed = new Option<ulong>("--seed") { Description = "Fixes every shuffle.", DefaultValueFactory = _ => ShippedSeed };
var threads = new Option<int>("--threads")
{
    Description = "How many shuffles are solved at once.",
    DefaultValueFactory = _ => Environment.ProcessorCount,
};

var command = new RootCommand("Makes the deal lists and proves the winnable ones.") { names, root, seed, threads };
command.SetAction(given =>
{
    // A thread count of zero or less becomes one.
    var maker = new ListMaker(given.GetRequiredValue(root), given.GetValue(seed), Math.Max(1, given.GetValue(threads)));
    if (IsWanted(FirstDeal))
        maker.ProveFirstDeal();
    foreach (var list in DealList.All.Where(list => IsWanted(list.Name)))
        maker.Make(list);

    // Naming no list counts as wanting each: the pattern fails on an empty array.
    bool IsWanted(string name) => given.GetValue(names) is not [_, ..] wanted || wanted.Contains(name);
});
return command.Parse(args).Invoke();
