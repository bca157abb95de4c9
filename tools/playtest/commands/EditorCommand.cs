using System.Diagnostics;
using System.Text.Json;

namespace ScrumbleDorrin.Playtest;

/// <summary>
/// Times a height change in the track editor, once warm: the edit itself, and the edit with the frame that rebuilds and
/// draws what it changed, of which the GL driver's share, and the most draw calls a frame.
/// </summary>
internal static class EditorCommand
{
    // The runtime compiles a method again, optimised, after about thirty calls, so the rebuild's code is warm only
    // after more changes than that.
    private const int WARM_UP = 60;
    private const int CHANGES = 200;

    public static void Execute(Options options)
    {
        using var game = new Playthrough(options, draws: true);
        game.WaitForBoot();
        SettingsModule.Instance.SetEditorTutorialCompleted(true);
        game.Load(SceneNames.LEVEL_EDITOR);
        game.WaitUntil("the editing view", () => Playthrough.ScreenName == nameof(LevelEditor_ScreenManager.AppScreens.Editor));
        var editor = Stage.Find<LevelEditor>() ?? throw new PlaytestException("The editor scene has no editor.");

        // Off screen a window draws only when asked; the figure must include the pixels of the frame.
        var window = game.RequireWindow();
        window.DrawsEveryFrame = true;
        var (edits, shown, driver) = (new List<double>(), new List<double>(), new List<double>());
        var calls = 0;
        for (int i = 0; i < WARM_UP + CHANGES; i++)
        {
            // Up and down in turn over the middle of the track, so that every change really moves the spline.
            editor.NavigateToMarker(8 + i % 2);
            var driverBefore = window.DriverTime;
            var clock = Stopwatch.StartNew();
            if (i / 2 % 2 == 0)
                editor.OnHeightUpButtonPressed();
            else
                editor.OnHeightDownButtonPressed();
            var edit = clock.Elapsed.TotalMilliseconds;
            game.Step();
            if (i < WARM_UP)
                continue;

            edits.Add(edit);
            shown.Add(clock.Elapsed.TotalMilliseconds);
            driver.Add((window.DriverTime - driverBefore).TotalMilliseconds);
            calls = Math.Max(calls, BenchCommand.DrawCalls());
        }

        Console.WriteLine(JsonSerializer.Serialize(new
        {
            editMsP50 = Percentile(edits, 0.5),
            editMsMax = edits.Max(),
            shownMsP50 = Percentile(shown, 0.5),
            shownMsP99 = Percentile(shown, 0.99),
            shownMsMax = shown.Max(),
            driverMsP50 = Percentile(driver, 0.5),
            drawCalls = calls,
        }));
    }

    private static double Percentile(List<double> values, double share)
    {
        var sorted = values.Order().ToList();
        return Math.Round(sorted[(int)Math.Min(sorted.Count - 1, share * sorted.Count)], 2);
    }
}
