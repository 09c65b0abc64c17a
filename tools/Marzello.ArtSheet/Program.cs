/*
 * Draws the sprites of resources/Art whose folder and name match a pattern onto one contact sheet,
 * written as a PNG. The path is relative, so the working directory decides which art is found.
 * Faults from the catalog and from the sheet go to standard error together, and a single one makes
 * the exit code 1.
 */
using System.CommandLine;
using System.Text.RegularExpressions;
using Marzello.ArtSheet;
using SkiaSharp;

var output = new Argument<FileInfo>("output") { Description = "The PNG to write." };
var pattern = new Argument<string>("pattern")
{
    Description = "A regular expression matched against each sprite's folder/name.",
    DefaultValueFactory = _ => "",
};
var scale = new Option<float>("--scale") { DefaultValueFactory = _ => 1 };
var background = new Option<string>("--background") { DefaultValueFactory = _ => "#8fd0f8" };
var root = new RootCommand("Draws a contact sheet of the art. Run it in the repository's root.")
{
    output,
    pattern,
    scale,
    background,
};
root.SetAction(given =>
{
    var catalog = new SpriteCatalog(Path.Combine("resources", "Art"));
    // Unanchored and case-sensitive; the default empty pattern matches every sprite.
    var wanted = new Regex(given.GetRequiredValue(pattern));
    var sprites = catalog.All.Where(sprite => wanted.IsMatch($"{sprite.Folder}/{sprite.Name}")).ToList();
    var sheet = new ContactSheet(given.GetValue(scale), SKColor.Parse(given.GetRequiredValue(background)));
    var faults = catalog
        .Faults.Concat(sheet.Write(sprites, given.GetRequiredValue(output).FullName))
        .ToList();
    faults.ForEach(Console.Error.WriteLine);
    Console.WriteLine($"{sprites.Count} sprites");
    return faults.Count == 0 ? 0 : 1;
});
return root.Parse(args).Invoke();
