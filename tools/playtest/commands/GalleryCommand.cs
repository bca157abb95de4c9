/*
 * Boots the game, takes the scenes that pass the filter and lets a scene tour call Picture with
 * each name it reaches. Picture saves a full-size PNG and adds a thumbnail to the shared contact
 * sheet, which is written out whenever it holds sixteen. Execute calls FinishSheet once more after
 * the tour for the pictures left over.
 */
namespace ScrumbleDorrin.Playtest;

/// <summary>Pictures every scene and every screen of its screen manager, and makes contact sheets of them.</summary>
internal sealed class GalleryCommand(Playthrough game, string folder, ContactSheet sheet)
{
    private const int COLUMNS = 4;
    private const int PICTURES_A_SHEET = 16;
    private const int THUMBNAIL_WIDTH = 480;
    private const float SETTLING_SECONDS = 1.5f;

    private int sheets;

    public static void Execute(string folder, Options options)
    {
        using var game = new Playthrough(options, draws: true);
        using var sheet = new ContactSheet(COLUMNS, THUMBNAIL_WIDTH);
        var gallery = new GalleryCommand(game, folder, sheet);
        var tour = new SceneTour(game);

        game.WaitForBoot();
        if (options["language"] is { } code)
            Steps.SetLanguage(code);

        // The boot scene and the loaders are only ever seen on the way to another.
        var scenes = Stage.Defined.Where(name => !name.StartsWith("Load") && name.Contains(options["only"] ?? ""));
        // The names are fixed in a list first, because each visit changes the scene while the loop
        // runs.
        foreach (var scene in scenes.ToList())
            tour.Visit(scene, gallery.Picture);
        gallery.FinishSheet();
    }

    private void Picture(string name)
    {
        game.Wait(SETTLING_SECONDS);
        game.RequireWindow().SaveCapture(Path.Combine(folder, $"{name}.png"));
        using var picture = game.RequireWindow().Capture();
        sheet.Add(picture, name);
        if (sheet.Count == PICTURES_A_SHEET)
            FinishSheet();
    }

    private void FinishSheet()
    {
        // The last call from Execute finds nothing to save when the final picture has just filled
        // a sheet.
        if (sheet.Count == 0)
            return;

        var path = Path.Combine(folder, $"sheet-{++sheets:00}.png");
        sheet.Save(path);
        Console.WriteLine(path);
    }
}
