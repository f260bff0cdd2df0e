using System.CommandLine;
using Tesserine.Playtest;

RootCommand root = new("Plays Tesserine without a player.")
{
    ShotsCommand.Create(),
    BenchCommand.Create(),
};
return root.Parse(args).Invoke();
