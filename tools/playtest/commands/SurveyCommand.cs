/*
 * Loads a race scene, or each of them for "all", stops time, switches off the scene's cameras and
 * canvases, and takes its pictures with a camera of its own. Strip runs first, with no backdrop;
 * Views then ties a backdrop to the same camera. Both move the camera through Look, which plays a
 * frame and captures it into a contact sheet.
 */
using ScrumbleDorrin.Scenes;

namespace ScrumbleDorrin.Playtest;

/// <summary>Pictures a track from end to end: as one long strip cut into rows, and as views of the size a racer has.</summary>
internal sealed class SurveyCommand(Playthrough game, TrackSite site, Camera camera)
{
    private const int STRIP_COLUMNS = 4;
    private const int STRIP_CELL = 480;
    private const float LEAST_STRIP_SIZE = 14f;
    private const float STRIP_MARGIN = 7f;
    private const int VIEW_COLUMNS = 3;
    private const int VIEW_CELL = 640;
    private const int VIEWS = 12;
    private const float VIEW_SIZE = 5.5f;
    private const float EYE_HEIGHT = 3.6f;

    public static void Execute(string what, string folder, Options options)
    {
        using var game = new Playthrough(options, draws: true);
        game.WaitForBoot();
        foreach (var scene in what == "all" ? RaceScene.Names : [what])
        {
            Grid.Load(game, scene);
            var site = Stage.Find<TrackSite>() ?? throw new PlaytestException($"Scene {scene} has no track.");
            Time.Scale = 0f;
            // This has to come before the survey's own camera is spawned, or that one would be
            // switched off too.
            Stage.FindAll<Camera>().ForEach(other => other.IsEnabled = false);
            Stage.FindAll<Canvas>().ForEach(canvas => canvas.IsEnabled = false);

            var survey = new SurveyCommand(game, site, new Camera { ClearColour = Colour.Hex("#bfe4f5") }.Spawn());
            survey.Strip(Path.Combine(folder, $"{scene}.png"));
            survey.Views(Path.Combine(folder, $"{scene}-views.png"));
        }
    }

    private void Strip(string path)
    {
        var heights = site.Track.Ground.Points.Select(point => site.GroundAt(point.X).Y).ToList();
        // Ground from -4 to 20 gives a half-height of 12 + 7 = 19 and a middle of 11.5, so the
        // picture runs from -7.5 to 30.5, with more room above the ground than below.
        camera.OrthographicSize = MathF.Max(LEAST_STRIP_SIZE, (heights.Max() - heights.Min()) / 2f + STRIP_MARGIN);
        var (width, middle) = (camera.WorldRect.Width, (heights.Max() + heights.Min() + STRIP_MARGIN) / 2f);

        using var sheet = new ContactSheet(STRIP_COLUMNS, STRIP_CELL);
        // Here x is the left edge of a cell and its caption; the next cell starts where this one
        // ends.
        for (var x = site.Layout.Main.From; x < site.Layout.Sender; x += width)
            Look(sheet, site.GroundAt(x + width / 2f) with { Y = middle }, x);
        Save(sheet, path);
    }

    private void Views(string path)
    {
        camera.OrthographicSize = VIEW_SIZE;
        var (holder, backgrounds) = (Backdrop.Holder(camera).Spawn(), site.Backgrounds);
        holder.SetPlayerCamera(camera);
        holder.InitialiseBackground(
            backgrounds.backgroundPreset, false, backgrounds.useVerticalParallax, backgrounds.minCameraY, backgrounds.maxCameraY);

        using var sheet = new ContactSheet(VIEW_COLUMNS, VIEW_CELL);
        // Dividing by one less than the count puts the first view at 0 and the last exactly on the
        // finish.
        foreach (var x in Enumerable.Range(0, VIEWS).Select(i => site.Layout.Finish * i / (VIEWS - 1)))
            Look(sheet, site.GroundAt(x) + new Vector2(0f, EYE_HEIGHT), x);
        Save(sheet, path);
    }

    private void Look(ContactSheet sheet, Vector2 centre, float x)
    {
        camera.Transform.Position = centre;
        game.Step();
        using var picture = game.RequireWindow().Capture();
        sheet.Add(picture, $"{x:0}");
    }

    private static void Save(ContactSheet sheet, string path)
    {
        sheet.Save(path);
        Console.WriteLine(path);
    }
}
