/*
 * Hands the arguments to whichever subcommand they name and exits with its result.
 */
using System.CommandLine;
using Tesserine.Playtest;

RootCommand root = new("Plays Tesserine without a player.")
{
    MatchesCommand.Create(),
    MonkeyCommand.Create(),
    ShotsCommand.Create(),
    BenchCommand.Create(),
    DamageCommand.Create(),
};
return root.Parse(args).Invoke();
