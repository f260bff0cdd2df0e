/*
 * Builds the "shots" command, which plays the game to chosen screens and writes them as PNG files.
 * Run finds the IShots classes by reflection and hands each a callback that photographs a game
 * under a given name. Once the areas are done, each subfolder of the output is joined into one
 * sheet.
 */
using System.CommandLine;
using SkiaSharp;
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
            // Set before any area runs, because the areas start their games without passing a
            // language or theme themselves.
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
        // A new IShots class is picked up without being registered, but needs a parameterless
        // constructor. "--only table" matches TableShots whatever the case; a name that matches
        // nothing is passed over silently.
        var areas = typeof(IShots).Assembly.GetTypes()
            .Where(type => type.IsClass && type.IsAssignableTo(typeof(IShots)))
            .Where(type => only.Length == 0
                || only.Any(area => type.Name.Equals($"{area}Shots", StringComparison.OrdinalIgnoreCase)));
        foreach (var area in areas)
        {
            ((IShots)Activator.CreateInstance(area)!).Take((game, name) =>
            {
                // A name may hold a slash: "table-skins/0-x" lands in a subfolder, which marks it
                // for a sheet.
                photographer.Save(game.App, Path.Combine(folder.FullName, $"{name}.png"));
                Console.WriteLine(name);
            });
        }

        // Runs last, when the subfolders are full. Subfolders left by an earlier run are sheeted
        // too.
        foreach (var pictures in folder.GetDirectories()) SaveSheet(pictures);
    }

    /// <summary>Lays the pictures of a folder side by side, in the order of their names, as one picture beside it.</summary>
    static void SaveSheet(DirectoryInfo pictures)
    {
        const int columns = 4;
        var files = pictures.GetFiles("*.png").OrderBy(file => file.Name, StringComparer.Ordinal).ToList();
        if (files.Count == 0) return;
        var shots = files.Select(file => SKBitmap.Decode(file.FullName)).ToList();
        // The first picture sets the cell size for the whole sheet, so the pictures of a folder
        // should share one size.
        var (width, height) = (shots[0].Width, shots[0].Height);
        // Rounds up: 5 pictures give (5 + 3) / 4 = 2 rows.
        int rows = (shots.Count + columns - 1) / columns;
        using var sheet = new SKBitmap(Math.Min(columns, shots.Count) * width, rows * height);
        using (var canvas = new SKCanvas(sheet))
        {
            for (int i = 0; i < shots.Count; i++)
            {
                using var image = SKImage.FromBitmap(shots[i]);
                // Fills row by row: picture 5 goes to column 1, row 1, counting from 0.
                canvas.DrawImage(image, i % columns * width, i / columns * height, SKSamplingOptions.Default);
            }
        }

        shots.ForEach(shot => shot.Dispose());
        using var file = File.Create(Path.Combine(pictures.Parent!.FullName, $"{pictures.Name}.png"));
        sheet.Encode(file, SKEncodedImageFormat.Png, 100);
        Console.WriteLine(pictures.Name);
    }
}
