using System.CommandLine;
using Tesserine.Desktop;

namespace Tesserine.Playtest;

/// <summary>Saves a picture of each screen through the real renderer.</summary>
static class ShotsCommand
{
    public static Command Create()
    {
        var folder = new Argument<DirectoryInfo>("dir");
        var language = new Option<SystemLanguage>("--language");
        var theme = new Option<Theme?>("--theme");
        var only = new Option<string[]>("--only")
        {
            Description = "Areas to take, such as Menu.",
            AllowMultipleArgumentsPerToken = true,
        };
        var width = new Option<int>("--width") { DefaultValueFactory = _ => 540 };
        var height = new Option<int>("--height") { DefaultValueFactory = _ => 960 };
        var command = new Command("shots", "Reaches each screen by play and saves NAME.png.")
        {
            folder, language, theme, only, width, height,
        };
        command.SetAction(given =>
        {
            Setup.Default = TestServer.Hosted(
                new Setup { Language = $"{given.GetValue(language)}", Theme = given.GetValue(theme) });
            using var photographer = new Photographer(given.GetValue(width), given.GetValue(height));
            Run(given.GetRequiredValue(folder), given.GetValue(only) ?? [], photographer);
        });
        return command;
    }

    static void Run(DirectoryInfo folder, string[] only, Photographer photographer)
    {
        folder.Create();
        var areas = typeof(IShots).Assembly.GetTypes()
            .Where(type => type.IsClass && type.IsAssignableTo(typeof(IShots)))
            .Where(type => only.Length == 0
                || only.Any(area => type.Name.Equals($"{area}Shots", StringComparison.OrdinalIgnoreCase)));
        foreach (var area in areas)
        {
            ((IShots)Activator.CreateInstance(area)!).Take((game, name) =>
            {
                photographer.Save(game.App, Path.Combine(folder.FullName, $"{name}.png"));
                Console.WriteLine(name);
            });
        }
    }
}
